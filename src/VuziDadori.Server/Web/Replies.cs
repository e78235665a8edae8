/*
 * Builds the reply texts that the endpoints share; nothing is escaped, so fields must not contain
 * the separators.
 */
using System.Globalization;
using VuziDadori.Server.Boards;

namespace VuziDadori.Server.Web;

/// <summary>The grammar of the replies: "|" between fields, ";" after each row of a list.</summary>
static class Replies
{
    public const string Done = "Done";
    public const string NotJoined = "false";
    public const string NewPlayer = "new player";
    public const string Nothing = "";

    /// <summary>
    /// Numbers are not padded: five past seven ends in "7:5:0".
    /// </summary>
    public static string Time(DateTime time) => time.ToString("yyyy-M-d H:m:s", CultureInfo.InvariantCulture);

    /// <summary>
    /// A null leaves its field empty and the later ones in place: "a", null, 3 gives "a||3".
    /// </summary>
    public static string Record(params ReadOnlySpan<object?> fields) => string.Join('|', fields);

    public static string List(IEnumerable<string> rows) => string.Concat(rows.Select(row => row + ';'));

    public static string Of(Result result) => Record(result.Winner.Tier?.Code(), result.Rewards, result.Winner.Points);
}
