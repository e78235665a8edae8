namespace VuziDadori.Game.Progression.Profile;

/// <summary>What a name must be for the server to take it, and for its boards' rows to stay readable.</summary>
static class PlayerName
{
    public const int Longest = 16;

    static readonly string Unnamed = new MainGameData().playername;

    public static string From(string typed) =>
        string.Concat(typed.Select(letter => char.IsWhiteSpace(letter) ? '_' : letter));

    /// <summary>What to tell the player about the name, or null when it will do.</summary>
    public static string? FindFault(string name) =>
        name.Length > Longest ? $"A name can have at most {Longest} characters"
        : name.Any(IsBarred) ? "A name can't contain | ; < or >"
        : null;

    /// <summary>
    /// A stored name that the server would refuse, made into one that it takes: as if typed, less what it bars, and cut
    /// to length. A name that the server takes is left alone. Without this, no score of the player's would reach a board.
    /// </summary>
    public static string Mend(string? stored)
    {
        if (stored is { Length: > 0 } && FindFault(stored) is null)
            return stored;
        string name = string.Concat(From(stored ?? "").Where(letter => !IsBarred(letter)));
        if (name.Length > Longest)
            name = name[..(char.IsHighSurrogate(name[Longest - 1]) ? Longest - 1 : Longest)];
        return name == "" ? Unnamed : name;
    }

    static bool IsBarred(char letter) => letter is '|' or ';' or '<' or '>' || char.IsControl(letter);
}
