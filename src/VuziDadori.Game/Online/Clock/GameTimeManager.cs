using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Online.Leaderboards;

namespace VuziDadori.Game.Online.Clock;

/// <summary>The menu's clock: the daily reset, the end of the week and the two cooldowns, all on the server's time.</summary>
public sealed partial class GameTimeManager : ParentMono
{
    static readonly TimeSpan WordHuntWait = TimeSpan.FromHours(2),
        LuckyChestWait = TimeSpan.FromHours(3);

    /// <summary>Longer than any request waits for its reply.</summary>
    static readonly TimeSpan SlowestReply = TimeSpan.FromMinutes(1);

    /// <summary>The daily rewards are due to be drawn anew. This comes once per server day, and the handler saves.</summary>
    public event Action? DayChanged;

    public static GameTimeManager Instance => Runtime.Current.Instance<GameTimeManager>();

    /// <inheritdoc cref="ServerClock.Now"/>
    public DateTime DateCurrent => Runtime.Instance<ServerClock>().Now;

    public Countdown DailyCountdown { get; } = new(Countdown.Brief);

    public Countdown WeeklyCountdown { get; } = new(Countdown.TimeLeft);

    public Cooldown WordHuntCooldown { get; } =
        new(WordHuntWait, record => ref record.whCoolDownDateSpan, record => ref record.isWordHuntOnCoolDown);

    public Cooldown LuckyChestCooldown { get; } =
        new(
            LuckyChestWait,
            record => ref record.luckyChestCoolDownDateSpan,
            record => ref record.isLuckyChestOnCoolDown
        );

    public void ActiviteWordHuntCoolDownTime_OnClaimBtn() => WordHuntCooldown.Begin(DateCurrent);

    public void CheckForWordHuntCoolDownTimeRemaining() => WordHuntCooldown.Resume(DateCurrent);

    public void ActiviteLuckyChestCoolDownTimer() => LuckyChestCooldown.Begin(DateCurrent);

    public void CheckForLuckyChestCoolDownTimeRemaining()
    {
        if (LuckyChestCooldown.Resume(DateCurrent) is { } left)
            Log.Info($"cool down seconds = {left.TotalSeconds:0}");
    }

    /// <summary>The only way to a daily reset. The device's date brings none, since a player can set that.</summary>
    public void CheckForNextDay()
    {
        var today = DateCurrent.Date;
        if (ServerClock.Instance.Fetched is null)
            return;
        // A day stamped ahead, by a device whose date ran ahead or by one fetch from a server whose clock did, would
        // hold back every midnight, or every day of the calendar, until the true date caught up with it. A slow reply
        // can set the clock back across a midnight just passed, and that day is not ahead.
        var latest = (DateCurrent + SlowestReply).Date;
        TakeBackIfAhead(ref Record.nineDaysReward, latest, today);
        TakeBackIfAhead(ref Record.pastDate, latest, today);
        if (!DateTimeText.TryParse(Record.pastDate, out var past) || past.Date < today)
        {
            Record.pastDate = DateTimeText.DayStamp(today);
            DayChanged?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        Register(this);
        ServerClock.Instance.Reset += AimAgain;
    }

    protected override void OnDestroy() => ServerClock.Instance.Reset -= AimAgain;

    protected override void OnAfterFrame()
    {
        if (!isTimeRecieved || Save.isInitializationDone != SaveLoadGameData.Ready || InGameManager.Instance.OnPlay)
            return;

        var now = DateCurrent;
        if (DailyCountdown.Tick(now))
        {
            DailyCountdown.Start(now.Date.AddDays(1), now);
            CheckForNextDay();
        }
        if (WeeklyCountdown.Tick(now))
        {
            Log.Info("Done.................");
            LeaderboardManager.Instance.OnApplicationActive();
        }
        WordHuntCooldown.Tick(now);
        LuckyChestCooldown.Tick(now);
    }

    /// <summary>
    /// The clock has been set, maybe back: the next midnight is worked out again, and a stamp that is now ahead of the
    /// server is taken back. The time's own fetch does the rest of this itself, once the clock is set, as does the one
    /// on the way back from a match.
    /// </summary>
    void AimAgain()
    {
        var now = DateCurrent;
        DailyCountdown.Start(now.Date.AddDays(1), now);
        bool isFetching = fetch is { IsRunning: true };
        if (isFetching || Save.isInitializationDone != SaveLoadGameData.Ready || InGameManager.Instance.OnPlay)
            return;
        CheckForNextDay();
        CheckForWordHuntCoolDownTimeRemaining();
        CheckForLuckyChestCoolDownTimeRemaining();
    }

    static void TakeBackIfAhead(ref string? stamp, DateTime latest, DateTime today)
    {
        if (DateTimeText.TryParse(stamp, out var day) && day.Date > latest)
            stamp = DateTimeText.DayStamp(today);
    }
}
