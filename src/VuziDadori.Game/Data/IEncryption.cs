namespace VuziDadori.Game.Data;

/// <summary>Turns a text into a printable, enciphered one, and back.</summary>
public interface IEncryption
{
    string Encrypt(string plainText, string password);

    /// <summary>Never throws. What cannot be deciphered gives false, and the empty text.</summary>
    bool TryDecrypt(string? cipherText, string? password, out string plainText);
}
