/*
 * Lists the varns a player can own, cheapest first. Varn ties together the look, the portrait and
 * the price, using one index for the first two.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Models;

namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The playable varns. The second is a few matches away, the last about a month.</summary>
static class VarnTable
{
    /// <summary>
    /// The numbers must follow the order of VarnLooks.All, which RivalTable also pairs by position.
    /// </summary>
    public static List<PlayerVarnsAsset> Varns() =>
        [
            Varn(0, "Dadori", "Hearth Guards", coins: 0, keys: 0),
            Varn(1, "Korvash", "Ridge Raiders", coins: 300, keys: 0),
            Varn(2, "Sellumi", "Dawn Striders", coins: 800, keys: 2),
            Varn(3, "Brakka", "Stone Breakers", coins: 1500, keys: 4),
            Varn(4, "Ithrel", "Moon Wardens", coins: 2500, keys: 6),
            Varn(5, "Ozmun", "Ember Keepers", coins: 4000, keys: 10),
            Varn(6, "Quillon", "Oath Blades", coins: 6000, keys: 14),
            Varn(7, "Nerivo", "Tide Callers", coins: 8000, keys: 18),
            Varn(8, "Mossik", "Root Walkers", coins: 11000, keys: 24),
            Varn(9, "Zephrai", "Storm Dancers", coins: 15000, keys: 30),
        ];

    /// <summary>
    /// The portrait is fetched at once but the look when the lambda runs, so an index without a
    /// look fails later than one without a portrait. A varn is free when both prices are zero.
    /// </summary>
    static PlayerVarnsAsset Varn(int look, string name, string warriors, int coins, int keys) =>
        new(
            name,
            warriors,
            () => CrowdTemplates.Player(VarnLooks.All[look]),
            Icons.VarnPortraits[look],
            isFree: coins == 0 && keys == 0,
            new(coins, keys)
        );
}
