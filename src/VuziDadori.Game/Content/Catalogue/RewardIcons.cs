/*
 * Maps each kind of reward to its icon in one place, so that the quest, calendar, daily and word
 * tables agree.
 */
namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The picture of each kind of reward.</summary>
public static class RewardIcons
{
    /// <summary>
    /// A new kind needs an arm here before a table may use it, or building that table throws.
    /// </summary>
    public static Sprite Of(RewardType type) =>
        type switch
        {
            RewardType.coin => Icons.Coin,
            RewardType.key => Icons.Key,
            RewardType.startBig => Icons.StartBig,
            RewardType.soldier => Icons.Soldier,
            RewardType.box => Icons.Chest,
            RewardType.soldierMagnet => Icons.Magnet,
            RewardType.extraTime => Icons.ExtraTime,
            RewardType.CoinX5 => Icons.CoinX5,
            RewardType.CoinX4 => Icons.CoinX4,
            RewardType.CoinX3 => Icons.CoinX3,
            RewardType.CoinX2 => Icons.CoinX2,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
