namespace VuziDadori.Game.Battle.Hud;

/// <summary>The numbers that a match keeps rewriting, as texts that are made once.</summary>
public static class Numerals
{
    const int Kept = 1000;

    static readonly Table Plain = new(static number => $"{number}");
    static readonly Table Counts = new(static number => $"x{number}");
    static readonly Table Clocks = new(static seconds => $"{seconds / 60}:{seconds % 60:00}");

    public static string Of(int number) => Plain[number];

    /// <summary>A crowd's size on a board: "x12".</summary>
    public static string Times(int number) => Counts[number];

    public static string Clock(int seconds) => Clocks[seconds];

    sealed class Table(Func<int, string> write)
    {
        readonly string[] texts = [.. Enumerable.Range(0, Kept).Select(write)];

        public string this[int number] => number is >= 0 and < Kept ? texts[number] : write(number);
    }
}
