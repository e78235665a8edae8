using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>
/// Keeps <c>LDScore</c> and the server's weekly total in step, from any scene. The server takes totals and not
/// increments, so one is sent only when it counts on from this week's. Requests go one at a time, so none overtakes.
/// </summary>
public sealed class WorldScore : ParentMono
{
    const int Tries = 3;
    const float RetrySeconds = 2;

    /// <summary>A total sent this close to the week's end could arrive in the next week.</summary>
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(15);

    /// <summary>The part of the score that the server has given or been sent. The rest is stars won since.</summary>
    int counted;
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

    /// <summary>Sends the score, to which a match has just added its stars.</summary>
    public void Send(int score)
    {
        Log.Info($"Score = {score}");
        Save.LDScore = score;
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
        Save.LDScore = isPostDue ? Save.LDScore - counted : 0;
        (counted, countedUntil) = (0, default);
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
        counted = IsCountedThisWeek ? Math.Max(counted, standing.Score) : standing.Score;
        (fetchedAt, countedUntil) = (askedAt, week);
        Save.LDScore = int.CreateSaturating((long)counted + wonSince);
        (isFetchDue, isPostDue) = (false, Save.LDScore > standing.Score);
        Received?.Invoke(standing with { Score = Save.LDScore });
    }

    IEnumerator<Wait> Post()
    {
        (counted, isPostDue) = (Save.LDScore, false);
        var posting = this.Tell(Requests.World.Update(Save.playerId, Save.gameData.playername, counted));
        yield return Wait.Until(() => !posting.IsRunning);
    }
}
