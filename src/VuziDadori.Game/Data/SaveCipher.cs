using System.Security.Cryptography;
using System.Text;

namespace VuziDadori.Game.Data;

/// <summary>
/// The stored form of a text: Base64 of a random vector followed by DES-CBC, under a key derived from the pass phrase
/// and that vector. It deters casual editing and no more, since the pass phrases ship with the game.
/// </summary>
public static class SaveCipher
{
    const int Iterations = 5000;
    const int BlockSize = 8;

    public static string Encrypt(string plainText, string password)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        if (string.IsNullOrEmpty(password))
            throw new ArgumentNullException(nameof(password));
        byte[] vector = RandomNumberGenerator.GetBytes(BlockSize);
        using var cipher = CipherFor(password, vector);
        return Convert.ToBase64String([.. vector, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector)]);
    }

    /// <summary>Now and then a wrong pass phrase passes the padding check, so the caller must still judge the text.</summary>
    public static bool TryDecrypt(string? cipherText, string? password, out string plainText)
    {
        plainText = "";
        if (string.IsNullOrEmpty(cipherText) || string.IsNullOrEmpty(password))
            return false;
        try
        {
            byte[] bytes = Convert.FromBase64String(cipherText);
            if (bytes.Length < 2 * BlockSize)
                throw new CryptographicException("The stored text is too short to hold a vector and a block.");
            byte[] vector = bytes[..BlockSize];
            using var cipher = CipherFor(password, vector);
            plainText = Encoding.UTF8.GetString(cipher.DecryptCbc(bytes.AsSpan(BlockSize), vector));
            return true;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            Console.WriteLine(exception.Message);
            return false;
        }
    }

    static DES CipherFor(string password, byte[] vector)
    {
        var cipher = DES.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, vector, Iterations, HashAlgorithmName.SHA1, BlockSize);
        return cipher;
    }
}
