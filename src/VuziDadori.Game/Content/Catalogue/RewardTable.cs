/*
 * Lists what the calendar and the daily pool give, as pairs of kind and amount. Reward adds the
 * picture, so an entry cannot show one kind and grant another.
 */
namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The nine-day calendar and the pool of daily rewards. Their cards grant only the four kinds used here.</summary>
static class RewardTable
{
    /// <summary>
    /// The position is the day, so the order matters. Each kind grows when it returns: coins go
    /// from 100 to 400 to 2000.
    /// </summary>
    public static List<DailyRewards> Calendar() =>
        [
            Reward(RewardType.coin, 100),
            Reward(RewardType.key, 2),
            Reward(RewardType.soldier, 150),
            Reward(RewardType.coin, 400),
            Reward(RewardType.startBig, 1),
            Reward(RewardType.key, 5),
            Reward(RewardType.soldier, 500),
            Reward(RewardType.startBig, 2),
            Reward(RewardType.coin, 2000),
        ];

    public static List<DailyRewards> DailyPool() =>
        [
            Reward(RewardType.coin, 100),
            Reward(RewardType.key, 1),
            Reward(RewardType.soldier, 100),
            Reward(RewardType.coin, 200),
            Reward(RewardType.key, 3),
            Reward(RewardType.soldier, 250),
            Reward(RewardType.coin, 350),
            Reward(RewardType.startBig, 1),
        ];

    static DailyRewards Reward(RewardType type, int amount) => new(RewardIcons.Of(type), type, amount);
}
