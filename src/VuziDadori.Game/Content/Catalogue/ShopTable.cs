/*
 * Lists the coin packs, key packs and soldier offers, each with an id, a picture, an amount and a
 * price as text.
 */
namespace VuziDadori.Game.Content.Catalogue;

/// <summary>What the shop sells, smallest first. A pack's price here shows until the store has given its own.</summary>
static class ShopTable
{
    /// <summary>
    /// A constant, unlike the pack prices, so nothing can replace it at run time.
    /// </summary>
    public const string AdRemovalPrice = "$2.99";

    /// <summary>
    /// Bigger packs give more for the money: about 1010 coins a dollar in the first, 1625 in the
    /// last.
    /// </summary>
    public static List<ShopAsset> CoinPacks() =>
        [
            new("coins_1000", Icons.CoinPacks[0], 1000, "$0.99"),
            new("coins_3500", Icons.CoinPacks[1], 3500, "$2.99"),
            new("coins_6500", Icons.CoinPacks[2], 6500, "$4.99"),
            new("coins_14000", Icons.CoinPacks[3], 14000, "$9.99"),
            new("coins_30000", Icons.CoinPacks[4], 30000, "$19.99"),
            new("coins_65000", Icons.CoinPacks[5], 65000, "$39.99"),
        ];

    /// <summary>
    /// Each pack holds a hundredth of the coins sold at the same price.
    /// </summary>
    public static List<ShopAsset> KeyPacks() =>
        [
            new("keys_10", Icons.KeyPacks[0], 10, "$0.99"),
            new("keys_35", Icons.KeyPacks[1], 35, "$2.99"),
            new("keys_65", Icons.KeyPacks[2], 65, "$4.99"),
            new("keys_140", Icons.KeyPacks[3], 140, "$9.99"),
            new("keys_300", Icons.KeyPacks[4], 300, "$19.99"),
            new("keys_650", Icons.KeyPacks[5], 650, "$39.99"),
        ];

    /// <summary>
    /// The cost is a bare number without a currency sign, and the id repeats the cost, not the
    /// reward.
    /// </summary>
    public static List<ShopAsset> SoldierOffers() =>
        [
            new("soldiers_250", Icons.SoldierOffers[0], reward: 1, cost: "250"),
            new("soldiers_1000", Icons.SoldierOffers[1], reward: 5, cost: "1000"),
            new("soldiers_2500", Icons.SoldierOffers[2], reward: 15, cost: "2500"),
        ];
}
