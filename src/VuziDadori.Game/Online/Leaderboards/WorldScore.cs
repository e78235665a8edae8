using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>
/// Keeps <c>LDScore</c> and the server's weekly total in step, from any scene. The server takes totals and not
/// increments, so one is sent only when it counts on from this week's. Requests go one at a time, so none overtakes.
/// The stars that the server has not yet taken are kept in the record, so that a restart does not lose them.
/// </summary>
public sealed class WorldScore : ParentMono
{
    const int Tries = 3;
    const float RetrySeconds = 2;

    /// <summary>A total sent this close to the week's end could arrive in the next week.</summary>
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(15);

    /// <summary>The part of the score that the server has given or been sent. The rest is stars won since.</summary>
    int counted;

    /// <summary>This week's total as the server has told it or taken it.</summary>
    int confirmed;
    DateTime fetchedAt,
        countedUntil;
    bool isFetchDue,
        isPostDue;
    Routine? exchange;

    /// <summary>The server has told where the player stands.</summary>
    public event Action<Standing>? Received;

    public static WorldScore Instance => Runtime.Current.Instance<WorldScore>();

    /// <summary>Long past until the event list has told it.</summary>
    public DateTime WeekEnd { get; set; }

    /// <summary>A fetch has been asked for, and has neither succeeded nor failed for good.</summary>
    public bool IsFetching => isFetchDue;

    // A total counted last week must not go out once a sleep may have carried the week to its end.
    static DateTime Now => ServerClock.Instance.Latest;

    bool IsCountedThisWeek => Now < countedUntil;

    bool IsWeekClosing => Now < WeekEnd && WeekEnd - Now < ClosingTime;

    /// <summary>Adds a match's stars to the score. They are sent with the next <see cref="Send"/>, or after a restart.</summary>
    public void Add(int stars)
    {
        Totals.Add(ref Save.LDScore, stars);
        KeepUnsent();
    }

    /// <summary>Sends the score, to which a match has just added its stars.</summary>
    public void Send(int score)
    {
        Log.Info($"Score = {score}");
        Save.LDScore = score;
        KeepUnsent();
        isPostDue = true;
        Begin();
    }

    public void Fetch()
    {
        isFetchDue = true;
        Begin();
    }

    /// <summary>Drops the total if it is last week's. Stars still waiting to be sent count in the new week.</summary>
    public void StartNewWeek(DateTime lastWeeksEnd)
    {
        if (fetchedAt >= lastWeeksEnd)
            return;
        // Only a score not yet sent runs ahead of what was counted: stars booked, or kept from before a restart.
        Save.LDScore = Math.Max(0, Save.LDScore - counted);
        (counted, confirmed, countedUntil) = (0, 0, default);
        KeepUnsent();
    }

    protected override void OnCreate() => RegisterPersistent(this);

    void Begin()
    {
        if (exchange is not { IsRunning: true })
            exchange = Start(Exchange());
    }

    IEnumerator<Wait> Exchange()
    {
        while (isFetchDue || isPostDue)
        {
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
        var (askedAt, week) = (Now, WeekEnd);
        yield return this.Ask(Requests.World.GetScoreAndPosition(Save.playerId), out var reply);
        bool mayBeLastWeeks = askedAt < week && week <= Now;
        if (reply.Read(Replies.WorldStanding) is not { } standing || mayBeLastWeeks)
            yield break;

        Log.Info($"Player's Leaderboard Score = {reply}");
        int wonSince = Save.LDScore - counted;
        (counted, confirmed) = IsCountedThisWeek
            ? (Math.Max(counted, standing.Score), Math.Max(confirmed, standing.Score))
            : (standing.Score, standing.Score);
        (fetchedAt, countedUntil) = (askedAt, week);
        Save.LDScore = int.CreateSaturating((long)counted + wonSince);
        (isFetchDue, isPostDue) = (false, Save.LDScore > standing.Score);
        StoreUnsent();
        Received?.Invoke(standing with { Score = Save.LDScore });
    }

    IEnumerator<Wait> Post()
    {
        (counted, isPostDue) = (Save.LDScore, false);
        var (total, week) = (counted, countedUntil);
        yield return this.Ask(Requests.World.Update(Save.playerId, Save.gameData.playername, total), out var reply);
        reply.LogReply();
        if (!reply.Succeeded || week != countedUntil)
            yield break;
        confirmed = Math.Max(confirmed, total);
        StoreUnsent();
    }

    /// <summary>Stores the record once the server has taken stars that it kept, so that none is sent twice.</summary>
    void StoreUnsent()
    {
        if (KeepUnsent())
            Save.SaveGameData();
    }

    /// <summary>Notes in the record the stars that the server does not yet have, and returns whether that changed.</summary>
    bool KeepUnsent()
    {
        int unsent = Math.Max(0, Save.LDScore - confirmed);
        if (Save.gameData.LDScoreUnsent == unsent)
            return false;
        Save.gameData.LDScoreUnsent = unsent;
        return true;
    }
}
