/*
 * Builds the booster rows anew on each call through two helpers. Upgradable sets a length in
 * seconds, a coin cost and the upgrade flag, while Multiplier sets a key cost and the flags for
 * the shop and the start of a match.
 */
namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The two boosters that coins upgrade, and the four multipliers that keys buy.</summary>
static class BoosterTable
{
    public static List<BoostUpgradesAsset> Boosters() =>
        [
            Upgradable(
                RewardType.soldierMagnet,
                "Magnet",
                "Pulls nearby wanderers into your crowd.",
                seconds: 10,
                coins: 250
            ),
            Upgradable(
                RewardType.extraTime,
                "Extra Time",
                "Keeps the match going when the clock runs out.",
                seconds: 15,
                coins: 200
            ),
            Multiplier(RewardType.CoinX2, times: 2, keys: 1),
            Multiplier(RewardType.CoinX3, times: 3, keys: 2),
            Multiplier(RewardType.CoinX4, times: 4, keys: 3),
            Multiplier(RewardType.CoinX5, times: 5, keys: 4),
        ];

    static BoostUpgradesAsset Upgradable(RewardType type, string name, string description, int seconds, int coins) =>
        new(
            name,
            RewardIcons.Of(type),
            description,
            type,
            upgradeValuesInSecond: seconds,
            cost: coins,
            canUpgrade: true
        );

    /// <summary>
    /// The number of times feeds the texts alone, while the type picks the icon and is what the row
    /// stands for. The two are passed separately and must agree, as CoinX3 does with 3.
    /// </summary>
    static BoostUpgradesAsset Multiplier(RewardType type, int times, int keys) =>
        new(
            $"Coins x{times}",
            RewardIcons.Of(type),
            $"Kills pay {times} times the coins for one match.",
            type,
            ShopKeyCost: keys,
            inShop: true,
            inGameOnStart: true
        );
}
