using System.Globalization;

namespace VuziDadori.Game.Progression.LuckyChest;

/// <summary>
/// A deal as the record keeps it while it is played, so that a restart shows the same board: the openings, then each
/// chest's prize in order, an opened one marked by a star, as in "3|250,50*,1000".
/// </summary>
public sealed record ChestDeal(int Openings, (int Prize, bool IsOpen)[] Chests)
{
    public int Opened => Chests.Count(chest => chest.IsOpen);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Openings}|{string.Join(',', Chests.Select(chest => chest.IsOpen ? $"{chest.Prize}*" : $"{chest.Prize}"))}"
        );

    /// <summary>The deal in the text, if it is one that the rules could have dealt and that is still under way.</summary>
    public static ChestDeal? Read(string? text, int chests, IReadOnlyCollection<int> prizes, int mostOpenings)
    {
        if (text?.Split('|') is not [var openingsText, var chestsText] || !IsCount(openingsText, out int openings))
            return null;
        var dealt = chestsText.Split(',').Select(Chest).ToArray();
        if (dealt.Length != chests || dealt.Any(chest => !prizes.Contains(chest.Prize)))
            return null;
        var deal = new ChestDeal(openings, dealt);
        int opened = deal.Opened;
        return openings <= mostOpenings && opened > 0 && opened < openings ? deal : null;

        (int Prize, bool IsOpen) Chest(string chest)
        {
            bool isOpen = chest.EndsWith('*');
            return (IsCount(isOpen ? chest[..^1] : chest, out int prize) ? prize : -1, isOpen);
        }
    }

    static bool IsCount(string text, out int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count);
}
