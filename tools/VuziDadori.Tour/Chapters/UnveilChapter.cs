/*
 * Puts one reveal after another on the unveil stage within a single launch. The rank-up comes from
 * the saved record, the rewards from direct calls to UnveilManager. Each is dismissed with a tap
 * before the next begins.
 */
using VuziDadori.Game.Data;
using VuziDadori.Game.Flow.Unveil;

namespace VuziDadori.Tour.Chapters;

/// <summary>A rank-up, and each model that a reward can put on the stage.</summary>
sealed class UnveilChapter : Chapter
{
    static readonly (string Stop, RewardType Type, int Amount)[] Rewards =
    [
        ("reward", RewardType.coin, 750),
        ("reward-key", RewardType.key, 3),
        ("reward-soldier", RewardType.startBig, 4),
        ("reward-multiplier", RewardType.CoinX3, 2),
    ];

    /// <summary>
    /// The reward stops come from the table that Play loops over, so a new row brings both its stop
    /// and its picture.
    /// </summary>
    public override string[] Stops => ["rank-up", .. Rewards.Select(reward => reward.Stop), "no-reward"];

    public override void Play(TourGame game)
    {
        game.WithProfile(record => record.currentRankLvStarReward = 50).LaunchToMenu();
        game.UntilShown("Tap To Continue").Photograph("rank-up").Tap("Tap To Continue");
        foreach (var (stop, type, amount) in Rewards)
        {
            game.Instance<UnveilManager>().UnveilItem(0, type, amount);
            game.UntilShown("Tap To Continue").Photograph(stop).Tap("Tap To Continue");
        }
        game.Hub.Start(game.Instance<UnveilManager>().Show_LeaderboardNoReward());
        game.Wait(2).Photograph("no-reward");
    }
}
