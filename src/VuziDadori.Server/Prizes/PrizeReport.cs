/*
 * Prints a header and then a row for each money prize in the store, opening the sealed bank
 * details with the configured key. A row whose details fail authentication is marked and counted,
 * and the listing goes on. Other failures, such as a missing key file, end it at once.
 */
using System.Security.Cryptography;
using VuziDadori.Server.Hosting;
using VuziDadori.Server.Storage;

namespace VuziDadori.Server.Prizes;

/// <summary>The operator's list of money-prize winners, one to a line with tabs between the columns.</summary>
static class PrizeReport
{
    public static void Print(ServerSettings settings, TextWriter output)
    {
        if (!File.Exists(Path.Combine(settings.DataDirectory, Store.FileName)))
            throw new SetupException($"There is no server database in {settings.DataDirectory}.");

        var cipher = new PrizeCipher(settings.DataDirectory, settings.PrizeKey);
        using var store = Store.Open(settings.DataDirectory, TimeProvider.System, cipher);
        var unreadable = 0;
        output.WriteLine("Board\tTier\tPoints\tPlayer\tBank\tAccount");
        foreach (var prize in store.Results.MoneyPrizes())
        {
            var account = "(not sent yet)";
            try
            {
                // Without sealed details the placeholder stays. The var pattern always matches and
                // only names the opened account.
                if (prize.SealedAccount is { } box && cipher.Open(box, prize) is var opened)
                    account = $"{Printable(opened.Bank)}\t{Printable(opened.Number)}";
            }
            catch (AuthenticationTagMismatchException)
            {
                account = "(sealed with another key)";
                unreadable++;
            }
            output.WriteLine(
                $"{prize.Board}\t{prize.Winner.Tier}\t{prize.Winner.Points}\t{prize.Winner.Name}\t{account}"
            );
        }

        // Thrown after the loop, so the readable accounts are already printed when the command
        // fails.
        if (unreadable > 0)
            throw new SetupException($"The prize key does not open {unreadable} of the accounts.");
    }

    // A player typed this: it must not forge a line or steer the operator's terminal.
    static string Printable(string text) =>
        string.Concat(text.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()));
}
