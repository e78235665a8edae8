/*
 * Checks that the game keeps the server's time, and that day resets, countdowns and cooldowns
 * follow it. game.Clock stands for the true time, Device.DateError falsifies the device's date
 * alone, and Sleep moves the calendar while uptime stands still. Tests start a cooldown or count
 * DayChanged, disturb the clock or the GetTime replies, let game time pass with Wait and compare
 * the outcome. The abstract class holds the tests, and the sealed classes at the end run them with
 * offsets of 0, +10 and -10 hours.
 */
using VuziDadori.Game.Online.Clock;
using static VuziDadori.Tests.Game.Online.OnlinePlay;

namespace VuziDadori.Tests.Game.Online;

/// <summary>The server speaks UTC wherever the device is, so these run in three time zones.</summary>
public abstract class ServerClockTests(int hoursFromUtc)
{
    static readonly DateTime Midnight = new(2027, 3, 11);

    /// <summary>
    /// Hides the imported Player, so that a test calling it gets the class's time zone instead of
    /// UTC.
    /// </summary>
    TestGame Player() => OnlinePlay.Player(hoursFromUtc: hoursFromUtc);

    /// <summary>
    /// Brief has no days, so 27 hours read "3h: 0m" there and "1d 3h left" in TimeLeft. Both then
    /// stop at one minute.
    /// </summary>
    [Theory]
    [InlineData(27 * 3600, "3h: 0m", "1d 3h left")]
    [InlineData(3 * 3600 - 1, "2h: 59m", "2h 59m left")]
    [InlineData(3599, "59m: 59s", "59m 59s left")]
    public void A_countdown_shows_its_two_largest_units_and_stands_still_in_its_last_minute(
        int seconds,
        string brief,
        string timeLeft
    )
    {
        Check(Countdown.Brief, brief, "1m: 0s");
        Check(Countdown.TimeLeft, timeLeft, "1m 0s left");

        void Check(Func<TimeSpan, string> wording, string first, string last)
        {
            var (countdown, label) = (new Countdown(wording), new Label());
            countdown.ShowOn(label);
            countdown.Start(Midnight, Midnight.AddSeconds(-seconds));
            Assert.Equal(first, label.PlainText);
            // The query is lazy, so the ticks from 90 seconds before the end to 9 after it run
            // while Assert.Equal walks it. Tick may report true at second 0 alone, and the label
            // is read after that.
            Assert.Equal([0], Enumerable.Range(-90, 100).Where(second => countdown.Tick(Midnight.AddSeconds(second))));
            Assert.Equal(last, label.PlainText);
        }
    }

    [Fact]
    public void Now_is_the_servers_through_a_match_a_pause_and_a_change_of_the_devices_date()
    {
        using var game = Player().LaunchToMenu();
        game.Web.Drop();
        game.Device.DateError = TimeSpan.FromDays(400);
        game.StartMatch().Wait(5).Runtime.Pause();
        game.Clock.Advance(TimeSpan.FromHours(5));
        game.Runtime.Resume();

        // The expected time is read before Wait(1) runs and is therefore a second old, hence the
        // tolerance of 1.5 seconds. With every request dropped, the right time can come from
        // uptime alone.
        Assert.Equal(game.Clock.GetUtcNow().DateTime, game.Wait(1).Time.DateCurrent, TimeSpan.FromSeconds(1.5));
        // After a restart without a server the device's date is used, 400 days out, yet the stored
        // day must not move with it.
        Assert.Equal(game.Restart().Device.UtcNow, game.Time.DateCurrent);
        Assert.Equal("2027-3-10 0:0:0", game.Record.pastDate);
    }

    [Theory]
    [InlineData("slept")]
    [InlineData("slept, and woke before its network")]
    [InlineData("had its date set ahead")]
    public void When_the_devices_date_and_uptime_part_the_server_says_which_is_right(string device)
    {
        int resets = 0;
        bool slept = device.StartsWith("slept");
        using var game = Player().LaunchToMenu();
        game.Time.DayChanged += () => resets++;
        game.Time.ActiviteLuckyChestCoolDownTimer();
        // Sixteen hours from ten in the morning cross midnight and outlast the chest's three-hour
        // cooldown. Real sleep therefore brings one reset and ends the cooldown; a date merely set
        // ahead brings neither.
        var gap = TimeSpan.FromHours(16);
        if (!slept)
            game.Device.DateError = gap;
        else if (device == "slept")
            game.Sleep(gap);
        else
        {
            // The first question after waking must fail before Mend, so that the answer has to
            // come from the retry awaited below.
            game.Web.Drop("GetTime");
            game.Sleep(gap).Wait(1).Web.Mend();
        }
        game.Wait(ServerClock.RetrySeconds + 1);

        Assert.Equal(game.Clock.GetUtcNow().DateTime, game.Time.DateCurrent, TimeSpan.FromSeconds(1.5));
        Assert.Equal((slept ? 1 : 0, !slept), (resets, game.Record.isLuckyChestOnCoolDown));
    }

    [Theory]
    [InlineData("slept", "drops")]
    [InlineData("slept", "refuses")]
    [InlineData("had its date set ahead", "refuses")]
    public void Without_an_answer_the_server_is_asked_again_at_a_steady_pace_until_it_answers(
        string device,
        string server
    )
    {
        using var game = Player().LaunchToMenu();
        if (server == "drops")
            game.Web.Drop("GetTime");
        else
            game.Web.Refuse("GetTime", 503);
        var gap = TimeSpan.FromHours(16);
        if (device == "slept")
            game.Sleep(gap);
        else
            game.Device.DateError = gap;

        // Six or seven requests in 60 seconds mean about one in ten. Once the server answers, the
        // asking must stop, so the last count is 0.
        Assert.InRange(Asked(60), 6, 7);
        game.Web.Mend();
        Assert.InRange(Asked(ServerClock.RetrySeconds), 1, 2);
        Assert.Equal(0, Asked(60));
        Assert.Equal(game.Clock.GetUtcNow().DateTime, game.Time.DateCurrent, TimeSpan.FromSeconds(1.5));

        int Asked(float seconds)
        {
            // The count is taken before the wait, so the result covers just these seconds;
            // requests that fail are counted too.
            int before = game.Web.Count("GetTime");
            return game.Wait(seconds).Web.Count("GetTime") - before;
        }
    }

    [Fact]
    public void While_the_server_has_yet_to_confirm_a_date_set_ahead_no_wait_ends_and_no_day_opens()
    {
        int resets = 0;
        using var game = Player().LaunchToMenu();
        game.Time.DayChanged += () => resets++;
        game.Time.ActiviteLuckyChestCoolDownTimer();
        game.Web.Delay("GetTime", 5);
        game.Device.DateError = TimeSpan.FromDays(1);

        game.Wait(1).Tap("Rewards").Wait(1);
        // The reply takes five seconds, so at this point the doubtful date is unconfirmed. The
        // checks are repeated after it has arrived.
        Assert.Equal(game.Clock.GetUtcNow().DateTime, game.Time.DateCurrent, TimeSpan.FromSeconds(1.5));
        Assert.Equal((0, 1, true), (resets, Claimable(), game.Record.isLuckyChestOnCoolDown));
        game.Tap("Close").Wait(5).Tap("Rewards").Wait(1);
        Assert.Equal((0, 1, 180), (resets, Claimable(), MinutesLeft(game.Time.LuckyChestCooldown)));

        int Claimable() =>
            game.Hub.dailyRewardManagerScript.nineDRewardHolder.Count(day =>
                day.Button.Interactable && !day.checkImage.Active
            );

        // Rounding absorbs the few seconds the test itself takes, and -1 marks a countdown that
        // has no end.
        int MinutesLeft(Cooldown cooldown) =>
            (int)Math.Round((cooldown.Countdown.EndsAt - game.Time.DateCurrent)?.TotalMinutes ?? -1);
    }

    [Fact]
    public void A_clock_set_back_a_day_by_the_server_aims_every_countdown_at_its_moment_on_it()
    {
        int resets = 0;
        using var game = Player().LaunchToMenu().SkipTo(Midnight.AddMinutes(-3));
        game.Time.DayChanged += () => resets++;
        var label = new Label();
        game.Time.DailyCountdown.ShowOn(label);
        // The false reply is a day ahead of the true 23:57 on the 10th, which causes the first
        // reset. The cooldown started on that clock ends on the 12th, and must still have 180
        // minutes left when the clock goes back.
        game.Web.Answer("GetTime", "2027-3-11 23:57:0*2027-3-12 0:0:0");
        game.Refetch().Web.Mend();
        game.Time.ActiviteLuckyChestCoolDownTimer();
        Assert.Equal(1, resets);

        // The device's date parts from its uptime, and the server, asked again, is a day behind.
        game.Device.DateError = TimeSpan.FromHours(1);
        game.Wait(1);
        Assert.Equal(Midnight, game.Time.DailyCountdown.EndsAt);
        Assert.Equal(
            180,
            (game.Time.LuckyChestCooldown.Countdown.EndsAt - game.Time.DateCurrent)?.TotalMinutes ?? 0,
            0.1
        );

        // Three seconds on from 62 before midnight leaves 59, where the label rests at one minute.
        // Midnight must then reset the day again, although the false clock had already passed it.
        game.SkipTo(Midnight.AddSeconds(-62)).Wait(3);
        Assert.Equal((1, "1m: 0s"), (resets, label.PlainText));
        game.SkipTo(Midnight.AddSeconds(2)).Wait(1);
        Assert.Equal((2, "23h: 59m"), (resets, label.PlainText));
    }

    /// <summary>
    /// A match holds the reset back until the return to the menu, and a closed game makes it up at
    /// the next launch. A refetch and another launch on the same day add none, and the two later
    /// midnights bring the total to 3.
    /// </summary>
    [Theory]
    [InlineData("menu")]
    [InlineData("match")]
    [InlineData("closed")]
    public void A_midnight_resets_the_day_exactly_once(string where)
    {
        int resets = 0;
        using var game = Player();
        Launch();
        if (where == "match")
        {
            game.StartMatch().SkipTo(Midnight.AddSeconds(5)).Wait(1);
            Assert.Equal(0, resets);
            game.BeKilledBy(game.Crowds.AIPlayers[0]).ContinueToMenu();
        }
        else if (where == "menu")
            game.SkipTo(Midnight.AddSeconds(-2)).Wait(4);
        else
        {
            game.Quit().SkipTo(Midnight.AddHours(1));
            Launch();
        }
        Assert.Equal(1, resets);

        game.Refetch().Quit();
        Launch();
        Assert.Equal((1, "2027-3-11 0:0:0"), (resets, game.Record.pastDate));

        game.SkipTo(Midnight.AddDays(1).AddSeconds(2)).Wait(1).SkipTo(Midnight.AddDays(2).AddSeconds(2)).Wait(1);
        Assert.Equal(3, resets);

        void Launch()
        {
            // The handler is attached before the menu is reached, so a reset during loading is
            // counted as well.
            game.Launch().Time.DayChanged += () => resets++;
            game.UntilMenu();
        }
    }

    [Fact]
    public void A_slow_reply_that_sets_the_clock_back_across_midnight_brings_no_second_reset()
    {
        int resets = 0;
        using var game = Player().LaunchToMenu();
        game.Time.DayChanged += () => resets++;
        game.Web.Delay("GetTime", 5);
        // Midnight passes after three seconds. The reply arrives after five with the time at which
        // it was asked for, so the clock goes back and crosses midnight again within the wait.
        game.SkipTo(Midnight.AddSeconds(-3)).Refetch().Wait(12);
        Assert.Equal(1, resets);
    }

    [Fact]
    public void The_cooldowns_outlast_a_months_end_and_a_restart_and_each_ends_at_its_own_time()
    {
        var april = new DateTime(2027, 4, 1);
        // Both cooldowns start at 0:30 on 1 April: word hunt lasts two hours, to 2:30, and the
        // chest three, to 3:30. At 1:30 the chest shows "1h: 59m", as a moment of its two hours
        // has gone. 2.51 hours is just past 2:30.
        using var game = Player().SkipTo(april.AddHours(-1)).LaunchToMenu().SkipTo(april.AddMinutes(30));
        game.Time.ActiviteWordHuntCoolDownTime_OnClaimBtn();
        game.Time.ActiviteLuckyChestCoolDownTimer();
        Assert.StartsWith("2027-4-1 0:", game.StoredRecord.whCoolDownDateSpan);

        var label = new Label();
        game.SkipTo(april.AddHours(1.5)).Restart().Time.LuckyChestCooldown.Countdown.ShowOn(label);
        Assert.Equal((true, true), Flags());
        Assert.Equal("1h: 59m", label.Text);
        game.SkipTo(april.AddHours(2.51));
        Assert.Equal((false, true), Flags());
        game.Quit().SkipTo(april.AddHours(3.5)).LaunchToMenu();
        Assert.Equal((false, false), Flags());

        (bool, bool) Flags() => (game.Wait(0.1f).Record.isWordHuntOnCoolDown, game.Record.isLuckyChestOnCoolDown);
    }

    [Fact]
    public void A_cooldown_keeps_its_length_through_a_launch_without_the_server_and_the_first_fetch_after()
    {
        using var game = Player().LaunchToMenu();
        game.Time.ActiviteWordHuntCoolDownTime_OnClaimBtn();
        game.Web.Drop();
        game.Quit().Clock.Advance(TimeSpan.FromMinutes(30));
        game.LaunchToMenu().Time.CheckForWordHuntCoolDownTimeRemaining();
        game.Time.ActiviteLuckyChestCoolDownTimer();
        // Word hunt has used 30 of its 120 minutes while the game was closed; the chest has just
        // started. The first fetch must change neither.
        Assert.Equal((90, 180), MinutesLeft());

        game.Web.Mend();
        game.Refetch();
        Assert.Equal((90, 180), MinutesLeft());

        (int, int) MinutesLeft() => (Left(game.Time.WordHuntCooldown), Left(game.Time.LuckyChestCooldown));

        int Left(Cooldown cooldown) =>
            (int)Math.Round((cooldown.Countdown.EndsAt - game.Time.DateCurrent)?.TotalMinutes ?? -1);
    }

    [Fact]
    public void Day_stamps_ahead_of_the_server_are_taken_back_and_hold_back_no_midnight()
    {
        int resets = 0;
        using var game = Player().LaunchToMenu();
        game.Time.DayChanged += () => resets++;
        // One false reply stamps the day as the 20th. If that stamp stayed after the true time
        // returned, the midnight of the 11th would look long past and bring no reset.
        game.Web.Answer("GetTime", "2027-3-20 10:0:0*2027-3-21 0:0:0");
        game.Refetch().Web.Mend();
        // And a first day that the device dated ahead, apart from the day of the last reset.
        game.Record.nineDaysReward = "2027-3-12 0:0:0";
        Assert.Equal((1, "2027-3-20 0:0:0"), (resets, game.Record.pastDate));

        game.Refetch();
        Assert.Equal(("2027-3-10 0:0:0", "2027-3-10 0:0:0"), (game.Record.pastDate, game.Record.nineDaysReward));
        game.SkipTo(Midnight.AddSeconds(2)).Wait(1);
        Assert.Equal((2, "2027-3-11 0:0:0"), (resets, game.Record.pastDate));
    }

    [Fact]
    public void A_profile_begun_before_any_fetch_is_dated_by_the_servers_calendar()
    {
        // Five in the morning in UTC, the evening before west of it.
        using var game = new TestGame().InZone(hoursFromUtc).SkipTo(Midnight.AddHours(5));
        Assert.Equal("2027-3-11 0:0:0", game.WithProfile().LaunchToMenu().Record.nineDaysReward);
    }

    /// <summary>
    /// 31 February cannot be read, so the cooldown ends and EndsAt is null. The far future is cut
    /// to the chest's full 180 minutes.
    /// </summary>
    [Theory]
    [InlineData("2027-2-31 9:0:0", null)]
    [InlineData("9999-12-31 23:59:59", 180)]
    public void An_unreadable_stamp_has_expired_and_one_from_the_future_waits_no_longer_than_usual(
        string stamp,
        int? minutesLeft
    )
    {
        using var game = Player().LaunchToMenu();
        (game.Record.luckyChestCoolDownDateSpan, game.Record.isLuckyChestOnCoolDown) = (stamp, true);
        game.Time.CheckForLuckyChestCoolDownTimeRemaining();

        Assert.Equal(minutesLeft is not null, game.Record.isLuckyChestOnCoolDown);
        Assert.Equal(
            minutesLeft,
            (game.Time.LuckyChestCooldown.Countdown.EndsAt - game.Time.DateCurrent)?.TotalMinutes
        );
    }
}

public sealed class ServerClockTestsInUtc() : ServerClockTests(0);

/// <summary>
/// From 14:00 UTC the local date is already the next day, so a reset at local midnight would come
/// ten hours early.
/// </summary>
public sealed class ServerClockTestsEastOfUtc() : ServerClockTests(+10);

/// <summary>
/// Local midnight falls at 10:00 UTC, ten hours after the server's.
/// </summary>
public sealed class ServerClockTestsWestOfUtc() : ServerClockTests(-10);
