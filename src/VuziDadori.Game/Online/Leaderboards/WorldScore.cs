using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>
/// Keeps the world score (<c>LDScore</c>) and the server's weekly total in step, from any scene. The record holds the
/// score in two parts: the total that the server is known to hold, with its week, and the stars that no answered post
/// has carried. The server keeps a player's highest total, so sending a total twice is harmless, while adding stars
/// twice is not: stars whose answer was lost are told apart from new ones by the server's total in the same week.
/// Requests go one at a time, so none overtakes another.
/// </summary>
public sealed class WorldScore : ParentMono
{
    const int Tries = 3;
    const float RetrySeconds = 2;

    /// <summary>The world board runs from midnight to midnight a week later, and again.</summary>
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>A total sent this close to the week's end could arrive in the next week.</summary>
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(15);

    bool isFetchDue,
        isPostDue;
    Routine? exchange;

    // The record's week as last parsed, since every frame asks whether it has ended.
    (string? Text, DateTime? End) confirmedWeek;

    /// <summary>The server has told where the player stands, or the week has ended and the score is the stars alone.</summary>
    public event Action<Standing>? Received;

    public static WorldScore Instance => Runtime.Current.Instance<WorldScore>();

    /// <summary>An end of the board's week, once the event list has told it; long past before that.</summary>
    public DateTime WeekEnd
    {
        get;
        set
        {
            field = value;
            if (isPostDue)
                Begin();
        }
    }

    /// <summary>A fetch has been asked for, and has neither succeeded nor failed for good.</summary>
    public bool IsFetching => isFetchDue;

    // A total counted last week must not go out once a sleep may have carried the week to its end.
    static DateTime Now => ServerClock.Instance.Latest;

    /// <summary>The week of the total that the server is known to hold.</summary>
    DateTime? ConfirmedWeek
    {
        get
        {
            if (confirmedWeek.Text != Record.LDScoreWeekEnd)
                confirmedWeek = (
                    Record.LDScoreWeekEnd,
                    DateTimeText.TryParse(Record.LDScoreWeekEnd, out var end) ? end : null
                );
            return confirmedWeek.End;
        }
    }

    bool IsCountedThisWeek => ConfirmedWeek is { } week && WeekOf(Now) == week;

    bool IsWeekClosing => WeekOf(Now) is { } end && end - Now < ClosingTime;

    /// <summary>Adds a match's stars to the score. They go out with the next <see cref="PostSoon"/>, or after a restart.</summary>
    public void Add(int stars) => Totals.Add(ref Record.LDScoreUnsent, stars);

    /// <summary>
    /// Sends the score, to which a match has just added its stars, once this week's total is known: at once, after a
    /// fetch, or after the week's last seconds.
    /// </summary>
    public void PostSoon()
    {
        isPostDue = true;
        Begin();
    }

    public void Fetch()
    {
        isFetchDue = true;
        Begin();
    }

    /// <summary>
    /// Drops last week's total, and stores the record without it. Stars that no answered post carried count in the new
    /// week, and go out.
    /// </summary>
    public void StartNewWeek(DateTime lastWeeksEnd)
    {
        if (ConfirmedWeek > lastWeeksEnd)
            return;
        if (ConfirmedWeek is not null)
        {
            (Record.LDScoreConfirmed, Record.LDScoreWeekEnd) = (0, null);
            Save.SaveGameData();
            Received?.Invoke(new Standing(Save.LDScore, 0, ""));
        }
        if (Record.LDScoreUnsent > 0)
            PostSoon();
    }

    protected override void OnCreate() => RegisterPersistent(this);

    // A total goes as soon as its week has ended by the game's clock, in any scene and with or without the server, so
    // that neither the record nor the header holds it into the new week.
    protected override void OnFrame()
    {
        if (ConfirmedWeek is { } week && week <= ServerClock.Instance.Now)
            StartNewWeek(week);
    }

    /// <summary>The end of the week that holds the moment, on the board's weekly round from an end that is known.</summary>
    DateTime? WeekOf(DateTime moment)
    {
        if ((WeekEnd != default ? WeekEnd : ConfirmedWeek) is not { } end)
            return null;
        return end + Week * (Math.Floor((moment - end) / Week) + 1);
    }

    void Begin()
    {
        if (exchange is not { IsRunning: true })
            exchange = Start(Exchange());
    }

    IEnumerator<Wait> Exchange()
    {
        while (isFetchDue || isPostDue)
        {
            // Without a week to put it in, a total could not be told from last week's. The event list tells one.
            if (WeekOf(Now) is null)
            {
                isFetchDue = false;
                yield break;
            }
            isFetchDue |= !IsCountedThisWeek;
            for (int tries = 0; isFetchDue && tries < Tries; tries++)
            {
                if (tries > 0)
                    yield return Wait.RealSeconds(RetrySeconds);
                yield return Wait.For(GetScore());
            }
            if (isFetchDue)
            {
                // The stars stay due, and go out after the next fetch that succeeds.
                isFetchDue = false;
                yield break;
            }

            if (isPostDue && IsWeekClosing)
                yield return Wait.Until(() => !IsWeekClosing || isFetchDue);
            else if (isPostDue)
                yield return Wait.For(Post());
        }
    }

    IEnumerator<Wait> GetScore()
    {
        var askedAt = Now;
        yield return this.Ask(Requests.World.GetScoreAndPosition(Save.playerId), out var reply);
        if (
            reply.Read(Replies.WorldStanding) is not { } standing
            || WeekOf(askedAt) is not { } week
            || week != WeekOf(Now)
        )
            yield break;

        Log.Info($"Player's Leaderboard Score = {reply}");
        // In the same week the server's total already holds whatever it took of the stars, lost answers and all.
        int total =
            week == ConfirmedWeek
                ? Math.Max(standing.Score, Save.LDScore)
                : Totals.Sum(standing.Score, Record.LDScoreUnsent);
        Confirm(standing.Score, total, week);
        (isFetchDue, isPostDue) = (false, total > standing.Score);
        Received?.Invoke(standing with { Score = Save.LDScore });
    }

    IEnumerator<Wait> Post()
    {
        isPostDue = false;
        var (total, week) = (Save.LDScore, ConfirmedWeek);
        yield return this.Ask(Requests.World.Update(Save.playerId, Record.playername, total), out var reply);
        reply.LogReply();
        // An answer that comes in another week may have been taken in either: its stars stay unconfirmed.
        if (reply.Succeeded && week is { } sent && sent == ConfirmedWeek && sent == WeekOf(Now))
            Confirm(Math.Max(total, Record.LDScoreConfirmed), Save.LDScore, sent);
    }

    /// <summary>Notes the total that the server holds within the score, and stores the record if that changed.</summary>
    void Confirm(int taken, int total, DateTime week)
    {
        var (confirmed, unsent, weekEnd) = (taken, total - taken, DateTimeText.Format(week));
        if ((Record.LDScoreConfirmed, Record.LDScoreUnsent, Record.LDScoreWeekEnd) == (confirmed, unsent, weekEnd))
            return;
        (Record.LDScoreConfirmed, Record.LDScoreUnsent, Record.LDScoreWeekEnd) = (confirmed, unsent, weekEnd);
        Save.SaveGameData();
    }
}
