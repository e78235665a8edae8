/*
 * Holds the checks that Calendar runs over its enabled events while it is built, so that its later
 * arithmetic and board names can rely on them. Check tries each event against the table of rules
 * in order, then looks at the list as a whole for a world event and for a board used twice. The
 * first breach ends it with a SetupException.
 */
using System.Text.RegularExpressions;
using VuziDadori.Server.Boards;

namespace VuziDadori.Server.Events;

/// <summary>Refuses, at start-up, events that would break the list's grammar or that the game cannot run.</summary>
static partial class EventRules
{
    const int Week = 7 * 24;
    const int Year = 366 * 24;
    const int MostChampions = 100;

    /// <summary>
    /// Order counts, since only the first broken rule is reported. At least one hour keeps Calendar
    /// from dividing by a zero length, and a start on a whole minute survives the stamp in a
    /// board's name, which has no seconds. RewardedTiers stops at the first empty tier, so rewards
    /// for Champion and Gold alone count 1 against 2 and are refused.
    /// </summary>
    static readonly (Func<EventSettings, bool> Holds, string Complaint)[] Rules =
    [
        (e => Identifier.IsMatch(e.Id), "needs an Id of letters, digits and underscores"),
        (e => !string.IsNullOrWhiteSpace(e.Name), "needs a Name"),
        (
            e => !$"{e.Name}{e.Info}{e.Colour}{e.Country}".Any(c => c is '|' or ';' || char.IsControl(c)),
            "has a text that holds '|', ';' or a control character"
        ),
        (e => !e.HasBoard || Identifier.IsMatch(e.Board!), "needs a Board of letters, digits and underscores"),
        (e => e.Board != Calendar.NoBoard, "must leave Board out to have none"),
        (e => e.Hours is >= 1 and <= Year, $"must last from 1 to {Year} Hours"),
        (
            e => e.UtcStart is { Year: >= 1970 and < 3000 } start && start.Ticks % TimeSpan.TicksPerMinute == 0,
            "needs a Start on a whole minute, like 2030-01-31 18:00"
        ),
        (e => e.Champions is >= 0 and <= MostChampions, $"must have from 0 to {MostChampions} Champions"),
        (e => e.MoneyPrizeDownTo is null or (>= Tier.Champion and <= Tier.Bronze), "names no tier in MoneyPrizeDownTo"),
        (
            e => Terms.RewardedTiers(e).Count == e.Rewards.Values.Count(items => !string.IsNullOrEmpty(items)),
            "must give Rewards from Champion down, with no tier skipped"
        ),
        (
            e => Terms.RewardedTiers(e).All(tier => Items.IsMatch(e.Rewards[tier])),
            "needs Rewards like c=500,k=3,2xc=1 (the items are c, k, 2xc, 3xc and 4xc)"
        ),
        (e => e.IsWorld == (e.Board == Calendar.WorldBoard), $"must be Main to use the Board {Calendar.WorldBoard}"),
        (
            e => !e.IsWorld || e is { Recurring: true, Hours: Week, UtcStart.TimeOfDay.Ticks: 0 },
            $"must recur every {Week} Hours from a midnight"
        ),
        (e => !e.IsWorld || e.MoneyPrizeDownTo is null, "cannot have a money prize"),
    ];

    /// <summary>
    /// Ends in \z because $ would let a trailing newline through.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_]+\z")]
    private static partial Regex Identifier { get; }

    /// <summary>
    /// Each comma must bring another item, so "c=500,k=3" passes and "c=500," does not.
    /// </summary>
    [GeneratedRegex(@"^(c|k|[234]xc)=[0-9]{1,7}(,(c|k|[234]xc)=[0-9]{1,7})*\z")]
    private static partial Regex Items { get; }

    public static void Check(IReadOnlyList<EventSettings> events)
    {
        foreach (var settings in events)
        foreach (var (holds, complaint) in Rules)
            if (!holds(settings))
                throw new SetupException($"The event '{settings.Name}' ({settings.Id}) {complaint}.");

        if (!events.Any(e => e.IsWorld))
            throw new SetupException("The game needs the event Main, its weekly world board.");
        // With no shared board the default pair has a null Key, and the pattern fails. Two Main
        // events would both need the world board, so they are refused here.
        if (events.Where(e => e.HasBoard).CountBy(e => e.Board!).FirstOrDefault(n => n.Value > 1).Key is { } shared)
            throw new SetupException($"Two events use the Board {shared}.");
    }
}
