namespace VuziDadori.Game.Battle.Boards;

/// <summary>What each place of a board is called and what it earns. Index 0 is first place.</summary>
public static class Places
{
    static readonly int[] Stars = [20, 10, 5, 2, 2, 2, 2, 1];
    static readonly string[] Suffixes = ["st", "nd", "rd", "th"];

    public static int StarsFor(int index) => Stars[Math.Min(index, Stars.Length - 1)];

    public static string NameOf(int index) => $"{index + 1}{Suffixes[Math.Min(index, Suffixes.Length - 1)]}";
}
