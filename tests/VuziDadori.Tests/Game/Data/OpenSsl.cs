/*
 * Enciphers and deciphers text by running the openssl command. Both directions go through Des,
 * which derives the key from the phrase in one run and applies the cipher in a second. The stored
 * form is Base64 of an 8-byte vector followed by the cipher text, and the vector serves as both
 * the salt and the IV.
 */
using System.Diagnostics;
using System.Text;

namespace VuziDadori.Tests.Game.Data;

/// <summary>The save cipher as the openssl command does it: a second opinion that shares no code with the game.</summary>
static class OpenSsl
{
    public static string Decipher(string stored, string phrase)
    {
        byte[] bytes = Convert.FromBase64String(stored);
        return Encoding.UTF8.GetString(Des("-d", phrase, bytes[..8], bytes[8..]));
    }

    public static string Encipher(string text, string phrase)
    {
        // A fixed vector gives the same output for the same text and phrase.
        byte[] vector = [1, 2, 3, 4, 5, 6, 7, 8];
        return Convert.ToBase64String([.. vector, .. Des("-e", phrase, vector, Encoding.UTF8.GetBytes(text))]);
    }

    static byte[] Des(string direction, string phrase, byte[] vector, byte[] input)
    {
        string salt = Convert.ToHexString(vector);
        byte[] key = Run(
            $"kdf -binary -keylen 8 -kdfopt digest:SHA1 -kdfopt pass:{phrase} -kdfopt hexsalt:{salt} -kdfopt iter:5000 PBKDF2",
            []
        );
        // OpenSSL 3 keeps single DES in its legacy provider. Naming that one stops the default
        // from loading by itself, so both are named.
        return Run(
            $"enc {direction} -des-cbc -provider legacy -provider default -K {Convert.ToHexString(key)} -iv {salt}",
            input
        );
    }

    static byte[] Run(string arguments, byte[] input)
    {
        using var process = Process.Start(
            new ProcessStartInfo("openssl", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
        process.StandardInput.BaseStream.Write(input);
        // Closing the input tells openssl that the data has ended.
        process.StandardInput.Close();
        using var output = new MemoryStream();
        // The output is read to its end before the wait, since a full pipe would keep the process
        // from exiting.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.ToArray();
    }
}

/// <summary>A test that needs OpenSSL 3, which only Linux can be relied on to have.</summary>
sealed class OpenSslFactAttribute : FactAttribute
{
    /// <summary>
    /// A null Skip lets the test run.
    /// </summary>
    public OpenSslFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs the openssl command, version 3.";
}
