namespace VuziDadori.Game.Battle.Boards;

/// <summary>The order of every board: largest first, and a tie keeps the order that it had.</summary>
public static class StableSort
{
    /// <summary>Sorts in place and allocates nothing. Boards are short and nearly in order, which suits insertion.</summary>
    public static List<T> SortDescending<T>(this List<T> items, Func<T, int> key)
    {
        for (int next = 1; next < items.Count; next++)
        for (int i = next; i > 0 && key(items[i - 1]) < key(items[i]); i--)
            (items[i - 1], items[i]) = (items[i], items[i - 1]);
        return items;
    }
}
