/*
 * Puts a random fault between the game and its server each time Change is called, and returns its
 * name for the caller to report. Earlier trouble is cleared first, so faults do not pile up.
 */
using System.Text.RegularExpressions;

namespace VuziDadori.Driver;

/// <summary>Random trouble between a game and its server. Half of all changes clear it up.</summary>
sealed partial class BadWeather(TestGame game, RandomStream dice)
{
    static readonly string[] Junk =
    [
        "",
        "-1",
        "0",
        "2147483647",
        "99999999999",
        "9999",
        "NaN",
        "|",
        ";",
        "*",
        "=",
        "\0",
        "<#FF0000>",
        "false",
        "U",
        "eSports",
    ];

    /// <returns>What it changed to.</returns>
    public string Change()
    {
        game.Web.Mend();
        game.Device.IsOnline = true;
        // Null when nothing has been sent yet, and otherwise one time in three.
        string? request = game.Web.Sent.Count > 0 && dice.Range(0, 3) > 0 ? dice.Pick(game.Web.Sent).Name : null;
        (string Name, Action Begin)[] troubles =
        [
            ("offline", () => game.Device.IsOnline = false),
            ($"drop {request}", () => game.Web.Drop(request)),
            ($"hang {request}", () => game.Web.Hang(request)),
            ($"delay {request}", () => game.Web.Delay(request, dice.Range(0f, 9))),
            ($"junk {request}", () => game.Web.Answer(request, dice.Pick(Junk) + dice.Pick(Junk))),
            ("garble", () => game.Web.Garble(Damage)),
        ];
        if (dice.Range(0, 2) == 0)
            return "fair weather";
        var (name, begin) = dice.Pick(troubles);
        begin();
        return name;
    }

    /// <summary>
    /// Matches runs of letters, digits and underscores, so the separators survive: 12|3| may become
    /// NaN|3|.
    /// </summary>
    [GeneratedRegex(@"\w+")]
    private static partial Regex Words { get; }

    // Replies that keep their form but carry wild values get furthest into the game.
    string Damage(string reply) =>
        dice.Range(0, 4) == 0
            ? reply[..dice.Range(0, reply.Length + 1)]
            : Words.Replace(reply, word => dice.Range(0, 12) == 0 ? dice.Pick(Junk) : word.Value);
}
