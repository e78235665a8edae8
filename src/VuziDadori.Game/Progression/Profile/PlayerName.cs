namespace VuziDadori.Game.Progression.Profile;

/// <summary>What a name must be for the server to take it, and for its boards' rows to stay readable.</summary>
static class PlayerName
{
    public const int Longest = 16;

    public static string From(string typed) =>
        string.Concat(typed.Select(letter => char.IsWhiteSpace(letter) ? '_' : letter));

    /// <summary>What to tell the player about the name, or null when it will do.</summary>
    public static string? FindFault(string name) =>
        name.Length > Longest ? $"A name can have at most {Longest} characters"
        : name.Any(letter => letter is '|' or ';' or '<' or '>' || char.IsControl(letter))
            ? "A name can't contain | ; < or >"
        : null;
}
