namespace VuziDadori.Game.Data;

/// <summary>
/// The one way to add to a total that only grows: a balance, a lifetime counter, a quest's progress, a score.
/// At the largest number it stops there, since a total wrapped round would make a rich player poor, or a leader last.
/// </summary>
public static class Totals
{
    /// <summary>Amounts can come from a server: one below nothing adds nothing.</summary>
    public static void Add(ref int total, int amount) => total = Sum(total, amount);

    public static int Sum(int total, int amount) => int.CreateSaturating((long)total + Math.Max(0, amount));
}
