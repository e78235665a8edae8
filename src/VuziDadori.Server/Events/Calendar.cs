using System.Globalization;

namespace VuziDadori.Server.Events;

/// <summary>Works out the runs of every event from the settings and the time alone.</summary>
sealed class Calendar
{
    public const string WorldBoard = "World_Leaderboard";
    public const string NoBoard = "None";
    const string StampFormat = "yyyyMMddHHmm";

    public Calendar(IEnumerable<EventSettings> events)
    {
        Events = [.. events.Where(e => e.Enabled).OrderByDescending(e => e.IsWorld)];
        EventRules.Check(Events);
    }

    /// <summary>The world board comes first.</summary>
    public IReadOnlyList<EventSettings> Events { get; }

    public Run Week(DateTime now) => RunAt(Events[0], now);

    public IEnumerable<Run> RunsAround(DateTime now) => Events.Where(e => e.HasBoard).SelectMany(e => RunsOf(e, now));

    /// <summary>The runs of an event that are always listed: the present one, the next and the last.</summary>
    public static Run[] RunsOf(EventSettings settings, DateTime now)
    {
        var present = RunAt(settings, now);
        return settings.Recurring && !settings.IsWorld
            ? [present, RunAt(settings, present.Ends), RunAt(settings, present.Starts.AddTicks(-1))]
            : [present];
    }

    /// <summary>The run that a board's name stands for, if it has ever been announced.</summary>
    public Run? Find(string board, DateTime now)
    {
        var stamp = board[(board.LastIndexOf('_') + 1)..];
        if (!DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, default, out var starts))
            return null;

        var past = Events.Where(e => e.HasBoard && starts >= DateTime.UnixEpoch && starts <= now);
        return RunsAround(now).Concat(past.Select(e => RunAt(e, starts))).FirstOrDefault(run => run.Board == board);
    }

    static Run RunAt(EventSettings settings, DateTime moment)
    {
        var length = TimeSpan.FromHours(settings.Hours);
        var starts = settings.UtcStart;
        if (settings.Recurring)
        {
            var (runs, remainder) = Math.DivRem((moment - starts).Ticks, length.Ticks);
            starts = starts.AddTicks((remainder < 0 ? runs - 1 : runs) * length.Ticks);
        }

        var board = $"{settings.Board}_{starts.ToString(StampFormat, CultureInfo.InvariantCulture)}";
        return new(settings.Board!, board, starts, starts + length, Terms.Of(settings));
    }
}
