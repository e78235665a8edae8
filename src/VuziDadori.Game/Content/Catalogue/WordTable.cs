/*
 * Joins the hunted words to the rewards of the cards by position.
 */
namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The words of the hunt, and the rewards of a cycle's eight cards, which ride on the first eight words.</summary>
static class WordTable
{
    /// <summary>
    /// Moving a word into or out of the first eight changes which word carries which card.
    /// </summary>
    static readonly string[] Hunted =
    [
        "VARN",
        "CROWD",
        "RALLY",
        "HORN",
        "MARCH",
        "SHIELD",
        "BANNER",
        "DRUM",
        "SPEAR",
        "CROWN",
        "BRAVE",
        "CHIEF",
        "MAGNET",
        "ARENA",
        "GLORY",
        "QUEST",
        "HELM",
        "CHARGE",
        "LEGEND",
        "UNITY",
        "TORCH",
        "DADORI",
        "VILLAGE",
        "TRIUMPH",
    ];

    static readonly (RewardType Type, int Amount)[] Cards =
    [
        (RewardType.coin, 100),
        (RewardType.CoinX2, 2),
        (RewardType.key, 2),
        (RewardType.coin, 400),
        (RewardType.CoinX3, 2),
        (RewardType.key, 4),
        (RewardType.CoinX5, 1),
        (RewardType.coin, 1200),
    ];

    public static List<WordHuntAsset> Words() => [.. Hunted.Select(Entry)];

    static WordHuntAsset Entry(string word, int index)
    {
        // The remainder keeps the index in range, since there are 24 words and 8 cards: word 8,
        // "SPEAR", wraps to card 0 and gets 100 coins.
        var (type, amount) = Cards[index % Cards.Length];
        return new(word, RewardIcons.Of(type), type, amount);
    }
}
