namespace VuziDadori.Game.Monetisation.Adverts;

/// <summary>How one rewarded slot differs from the others.</summary>
/// <param name="Excuses">When it is not ready, it loads again and tells the player.</param>
/// <param name="Reloads">It loads again as soon as the reward is earned.</param>
/// <param name="Retries">It tries again after a failed load.</param>
/// <param name="PaysOnClose">Its reward is a sight to see, so it waits until the advert has closed.</param>
public sealed record RewardedRules(
    AdUnit Unit,
    Mute Mute,
    Count Count,
    bool Excuses = false,
    bool Reloads = false,
    bool Retries = false,
    bool PaysOnClose = false
)
{
    public static readonly IReadOnlyList<RewardedRules> All =
    [
        new(AdUnit.Timeout, Mute.WhenAsked, Count.AfterReward, Reloads: true),
        new(AdUnit.Unveil, Mute.Never, Count.BeforeReward, Reloads: true),
        new(AdUnit.TimeoutExtendTime, Mute.WhenShown, Count.AfterReward, Reloads: true),
        new(AdUnit.StartStrong, Mute.Never, Count.BeforeReward, PaysOnClose: true),
        new(AdUnit.DailyReward1, Mute.WhenAsked, Count.BeforeReward, Excuses: true, Retries: true),
        new(AdUnit.DailyReward2, Mute.Never, Count.BeforeReward, Excuses: true, Retries: true),
        new(AdUnit.DailyReward3, Mute.Never, Count.AfterReward, Excuses: true, Retries: true),
        new(AdUnit.ShopFreeCoin, Mute.Never, Count.AfterReward, Excuses: true, Retries: true),
        new(AdUnit.ShopFreeKey, Mute.Never, Count.AfterReward, Excuses: true, Retries: true),
        new(AdUnit.ShopBooster1, Mute.Never, Count.Never, Retries: true),
        new(AdUnit.ShopBooster2, Mute.Never, Count.Never, Retries: true),
        new(AdUnit.ShopBooster3, Mute.Never, Count.Never, Retries: true),
    ];
}

/// <summary>When a slot mutes the adverts. Nothing ever unmutes them.</summary>
public enum Mute
{
    Never,
    WhenShown,
    WhenAsked,
}

/// <summary>When a watched advert counts towards the daily quest. A count before the reward is in the reward's save.</summary>
public enum Count
{
    Never,
    BeforeReward,
    AfterReward,
}
