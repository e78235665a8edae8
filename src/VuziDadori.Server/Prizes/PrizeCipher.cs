/*
 * Encrypts and decrypts winners' bank details with one key, either given in the settings or kept
 * in a file in the data folder. Public calls turn the prize into owner bytes, then the private
 * Seal and Open do the AES-GCM work and fetch the key through Key. Only sealing for a prize may
 * create the key file; opening needs the one that already exists.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using VuziDadori.Server.Boards;

namespace VuziDadori.Server.Prizes;

/// <summary>Seals bank details with AES-GCM, as nonce, tag and cipher text, bound to the prize they are for.</summary>
sealed class PrizeCipher(string dataDirectory, string? keySetting)
{
    public const string KeyFileName = "prize.key";

    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    /// <summary>
    /// The nonce fills bytes 0 to 11, the tag 12 to 27, and the cipher text starts at 28, so 50
    /// plain bytes make a box of 78.
    /// </summary>
    const int HeaderSize = NonceSize + TagSize;

    readonly string keyFile = Path.Combine(dataDirectory, KeyFileName);
    /// <summary>
    /// Decoded on construction, so a malformed setting fails before anything is sealed or opened.
    /// </summary>
    readonly byte[]? givenKey = string.IsNullOrEmpty(keySetting) ? null : Decode(keySetting, "The setting PrizeKey");

    public byte[] Seal(BankAccount account, Result prize)
    {
        if (givenKey is null && !File.Exists(keyFile))
            CreateKeyFile();
        return Seal(JsonSerializer.SerializeToUtf8Bytes(account), Owner(prize));
    }

    /// <exception cref="AuthenticationTagMismatchException">The details were sealed with another key.</exception>
    public BankAccount Open(ReadOnlySpan<byte> box, Result prize) =>
        JsonSerializer.Deserialize<BankAccount>(Open(box, Owner(prize)))!;

    /// <summary>Seals the details of a prize again, for its winner under another name in the database.</summary>
    /// <exception cref="AuthenticationTagMismatchException">The details were sealed with another key.</exception>
    public byte[] Rebind(ReadOnlySpan<byte> box, string board, string oldWinner, string newWinner) =>
        Seal(Open(box, Owner(board, oldWinner)), Owner(board, newWinner));

    byte[] Seal(ReadOnlySpan<byte> plain, byte[] owner)
    {
        var box = new byte[HeaderSize + plain.Length];
        var nonce = box.AsSpan(..NonceSize);
        // GCM breaks down if a nonce is used twice with one key, so each box draws a new one,
        // written straight into its first bytes.
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(Key(), TagSize);
        aes.Encrypt(nonce, plain, box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize), owner);
        return box;
    }

    byte[] Open(ReadOnlySpan<byte> box, byte[] owner)
    {
        var plain = new byte[box.Length - HeaderSize];
        using var aes = new AesGcm(Key(), TagSize);
        aes.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain, owner);
        return plain;
    }

    static byte[] Owner(Result prize) => Owner(prize.Board, prize.Winner.Player);

    /// <summary>
    /// This is authenticated but not stored in the box, so a box copied to another board or player
    /// fails to open. Changing the format would make existing boxes unreadable.
    /// </summary>
    static byte[] Owner(string board, string player) => Encoding.UTF8.GetBytes($"{board}|{player}");

    static byte[] Decode(string text, string source)
    {
        var key = new byte[KeySize];
        // Decoding fails if the bytes overflow the buffer, which rejects long keys; the size check
        // rejects short ones.
        return Convert.TryFromBase64String(text, key, out var size) && size == KeySize
            ? key
            : throw new SetupException($"{source} must hold {KeySize} bytes in Base64.");
    }

    byte[] Key()
    {
        try
        {
            // The file is read again on each call, so a key file that was just created is picked
            // up.
            return givenKey ?? Decode(File.ReadAllText(keyFile), keyFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SetupException($"PrizeKey is not set and {keyFile} cannot be read.", e);
        }
    }

    // The key must be whole and on the disk before anything sealed with it is committed.
    void CreateKeyFile()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = keyFile + ".new";
        // A draft left by an interrupted run would make CreateNew fail.
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeySize))));
            file.Flush(flushToDisk: true);
        }
        // The move does not overwrite, so an existing key is never replaced.
        File.Move(draft, keyFile);
    }
}
