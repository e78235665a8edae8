/*
 * Turns an event's settings into the terms of its runs, where a money prize takes the place of any
 * items.
 */
using VuziDadori.Server.Boards;

namespace VuziDadori.Server.Events;

/// <summary>What a run pays and to whom. <paramref name="Rewards"/> is written as a reply carries it.</summary>
sealed record Terms(int Champions, string Rewards, Tier? LowestRewarded)
{
    public const string Money = "eSports";

    public static Terms Of(EventSettings settings)
    {
        if (settings.MoneyPrizeDownTo is { } lowest)
            return new(settings.Champions, Money, lowest);

        var tiers = RewardedTiers(settings);
        // Champion "c=500" and Diamond "k=3" give "C:c=500*D:k=3" with Diamond as the lowest tier;
        // no rewards give an empty text and null.
        var table = string.Join('*', tiers.Select(tier => $"{tier.Code()}:{settings.Rewards[tier]}"));
        return new(settings.Champions, table, tiers is [.., var last] ? last : null);
    }

    public static List<Tier> RewardedTiers(EventSettings settings) =>
        [.. Enum.GetValues<Tier>().TakeWhile(tier => !string.IsNullOrEmpty(settings.Rewards.GetValueOrDefault(tier)))];
}
