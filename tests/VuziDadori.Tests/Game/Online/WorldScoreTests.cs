/*
 * Plays a player's week on the star board from outside the game and checks that stars won are
 * counted once, in the right week, on the device and on the server. A test usually starts a game
 * with 300 stars already won, then disturbs it through game.Web or moves the clock around WeekEnd,
 * and finally compares Save.LDScore with ScoreOnServer. The calls chain on one game object, so
 * their order is the scenario: a Drop or Delay must come before the win or restart it is meant to
 * hit, and Mend before the totals are expected to agree.
 */
using VuziDadori.Game.Online.Leaderboards;
using VuziDadori.Game.Online.Protocol;
using static VuziDadori.Tests.Game.Online.OnlinePlay;

namespace VuziDadori.Tests.Game.Online;

public sealed class WorldScoreTests
{
    [Fact]
    public void A_matchs_stars_reach_the_server_and_the_header()
    {
        using var game = Player().LaunchToMenu().Win(300).Restart().PlayMatch(minutes: 0);
        // The match decides its own reward, so it is read back from the record. Asking for more
        // than 300 below keeps a match that paid nothing from passing.
        int total = 300 + game.Record.starReward;

        Assert.True(total > 300 && game.Shows($"x{total}"));
        Assert.Equal(total, game.ScoreOnServer);
    }

    [Theory]
    [InlineData("GetTime")]
    [InlineData("Events")]
    [InlineData("GetScoreAndPosition")]
    public void Stars_won_before_the_total_is_known_are_added_to_it_once(string failedAtStart)
    {
        using var game = Player().LaunchToMenu().Win(300);
        game.Web.Drop(failedAtStart);
        // Mend comes last, so the 20 stars are won and six seconds pass while the chosen request
        // still fails.
        game.Restart().Win(20).Wait(6).Web.Mend();

        // 300 + 20 + 5 = 325. Losing the early 20 would give 305, and adding them twice 345.
        Assert.Equal(325, game.Win(5).ScoreOnServer);
        Assert.Equal((325, 325), (game.Refetch().Save.LDScore, game.ScoreOnServer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stars_won_while_the_server_is_out_of_reach_reach_it_after_a_restart_and_only_once(bool backFirst)
    {
        using var game = Player().LaunchToMenu().Win(300);
        game.Web.Drop();
        int stars = game.PlayMatch(minutes: 0).Record.starReward;
        // With backFirst the server is back before the game closes; otherwise the restart too runs
        // without it, and the Mend after the restart brings it back.
        if (backFirst)
            game.Web.Mend();
        game.Restart().Web.Mend();
        game.Refetch();

        Assert.Equal((300 + stars, 300 + stars), (game.Save.LDScore, game.ScoreOnServer));
        // Tuple items are evaluated from left to right, so the restart and the wait are over
        // before ScoreOnServer is read. A second posting of the same stars would show here.
        Assert.Equal((300 + stars, 300 + stars), (game.Restart().Wait(1).Save.LDScore, game.ScoreOnServer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_total_whose_answer_was_lost_moves_the_server_once_whatever_restarts_follow(bool downAtRestart)
    {
        using var game = Player().LaunchToMenu().Win(300);
        // The answer is held for 30 seconds and the restart comes before it, so the game starts
        // again without knowing whether its 302 arrived.
        game.Web.Delay("Update", 30);
        game.Win(2);
        if (downAtRestart)
            game.Web.Drop();
        game.Restart();
        // The total must already be 302 before the server can be asked again: 300 would mean the 2
        // stars were lost, 304 that they were added twice.
        Assert.Equal((302, "x302"), (game.Save.LDScore, game.Hub.menuManagerScript.ldScoreText.Text));

        game.Web.Mend();
        Assert.Equal((302, 302), (game.Refetch().Save.LDScore, game.ScoreOnServer));
        Assert.Equal((302, 302), (game.Restart().Restart().Wait(1).Save.LDScore, game.ScoreOnServer));
        Assert.Equal((305, 305), (game.Win(3).Save.LDScore, game.ScoreOnServer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stars_whose_post_failed_count_once_in_the_new_week_with_or_without_a_restart_or_a_kill(bool restart)
    {
        using var game = Player().LaunchToMenu().Win(300);
        game.Web.Drop("Update");
        game.Win(2);
        if (restart)
            game.Restart();
        game.Web.Mend();
        // The clock jumps to an hour into the new week with the 2 stars still unsent. The 300 stay
        // behind in the old week and the 2 become the whole new total.
        game.SkipTo(WeekEnd.AddHours(1)).Wait(12);

        Assert.Equal((2, 2), (game.Save.LDScore, game.ScoreOnServer));
        Assert.True(game.Shows("x2"));
        Assert.Equal((2, 2), (game.KillAndRestart().Wait(1).Save.LDScore, game.ScoreOnServer));
    }

    [Theory]
    [InlineData("Events", 0)]
    [InlineData(null, 5)]
    public void Last_weeks_total_is_neither_shown_nor_kept_by_a_start_in_the_new_week(string? hung, int unsent)
    {
        using var game = Player().LaunchToMenu().Win(300);
        game.Web.Drop("Update");
        // The game is closed before the clock moves, so the week ends while nothing runs and the
        // next launch has to notice it from the stored record.
        game.Win(unsent).Quit().SkipTo(WeekEnd.AddHours(1)).Web.Hang(hung);
        game.LaunchToMenu();

        Assert.Equal($"x{unsent}", game.Hub.menuManagerScript.ldScoreText.Text);
        // The 300 belong to the confirmed part, which falls to 0. Stars whose post was dropped sit
        // in the unsent part and survive, so a header of x5 is 0 + 5.
        Assert.Equal((0, unsent), (game.StoredRecord.LDScoreConfirmed, game.StoredRecord.LDScoreUnsent));
        game.Web.Mend();
        Assert.Equal(
            (unsent, $"x{unsent}"),
            (game.Refetch().Save.LDScore, game.Hub.menuManagerScript.ldScoreText.Text)
        );
    }

    [Fact]
    public void A_week_that_ends_while_the_game_runs_takes_its_total_off_the_header_and_the_disk_at_once()
    {
        using var game = Player().LaunchToMenu().Win(300).Restart();
        game.Web.Drop();
        // The clock stops a second short of the end and the wait of three seconds crosses it. With
        // the server dropped, no reply can be what clears the total.
        game.Refetch().SkipTo(WeekEnd.AddSeconds(-1)).Wait(3);

        Assert.Equal(("x0", 0), (game.Hub.menuManagerScript.ldScoreText.Text, game.StoredRecord.LDScoreConfirmed));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(60)]
    public void Last_weeks_total_is_never_carried_over(int secondsPastTheEnd)
    {
        using var game = Player().LaunchToMenu().Win(300);
        // At -5 the win begins before the end and the wait of 8 seconds crosses it, yet the 20
        // stars are still expected in the new week, without the old 300.
        game.SkipTo(WeekEnd.AddSeconds(secondsPastTheEnd)).Win(20).Wait(8);

        Assert.Equal((20, 20), (game.Save.LDScore, game.ScoreOnServer));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Stars_won_after_a_sleep_across_the_weeks_end_go_to_the_new_week_alone(float secondsAwake)
    {
        using var game = Player().LaunchToMenu().Win(300);
        // Sleep begins an hour before the end and lasts two, so the game wakes an hour into the
        // new week. With 0 the stars are won straight after waking, with 2 after the game has run
        // for two seconds.
        game.SkipTo(WeekEnd.AddHours(-1)).Wait(1).Sleep(TimeSpan.FromHours(2)).Wait(secondsAwake).Win(20).Wait(8);

        Assert.Equal((20, 20), (game.Save.LDScore, game.ScoreOnServer));
    }

    // The server acts on the request at once, and a sleep carries its answer into the new week.
    [Theory]
    [InlineData("Update")]
    [InlineData("GetScoreAndPosition")]
    public void An_answer_that_a_sleep_carries_past_the_weeks_end_leaves_the_stars_to_the_new_week(string delayed)
    {
        using var game = Player().LaunchToMenu().Win(300).SkipTo(WeekEnd.AddHours(-1));
        game.Web.Delay(delayed, 60);
        // Fetching here puts a score request on its way before the win, so that its late answer
        // can meet the new week.
        game.Boards.GetPlayerScore();
        game.Win(20).Sleep(TimeSpan.FromHours(2)).Web.Mend();
        game.Wait(8);

        Assert.Equal((20, 20), (game.Save.LDScore, game.ScoreOnServer));
    }

    // A slow answer sets the clock back across the end, after the week has rolled and before the post is answered.
    [Fact]
    public void A_post_answered_after_its_week_was_rolled_under_it_takes_no_stars()
    {
        using var game = Player().LaunchToMenu().Win(300).SkipTo(WeekEnd.AddSeconds(-30));
        game.Web.Delay("Update", 40);
        // Counting just the written times, the post leaves 30 seconds before the end and is
        // answered 10 after it. The clock request leaves 12 before and is answered 8 after, so its
        // answer comes first.
        game.Win(20).Wait(18).Web.Delay("GetTime", 20);
        game.Refetch().Wait(40);

        Assert.Equal((20, 20), (game.Save.LDScore, game.ScoreOnServer));
    }

    [Fact]
    public void A_fetch_in_the_weeks_last_seconds_is_answered_in_that_week_while_the_post_waits_for_the_next()
    {
        using var game = Player().LaunchToMenu().Win(300);
        game.SkipTo(WeekEnd.AddSeconds(-14)).Win(10).Refetch().Open("Events");
        // 310 is 300 + 10: the old week's total is still shown, although the 10 stars turn up in
        // the next week's score once the 15 seconds have crossed the end.
        Assert.True(game.Shows("World Battle") && game.Shows("310"));

        Assert.Equal((10, 10), (game.Wait(15).Save.LDScore, game.ScoreOnServer));
    }

    [Fact]
    public void A_stale_reply_does_not_lower_the_total_and_a_lost_one_is_made_good()
    {
        using var game = Player().LaunchToMenu().Win(300);
        game.Web.Delay("GetScoreAndPosition", 4);
        // The fetch leaves before the win, so its answer, four seconds late, knows of 300 stars
        // and arrives when the game already holds 320.
        game.Refetch().Win(20).Wait(5).Web.Mend();
        Assert.Equal((320, 320), (game.Save.LDScore, game.ScoreOnServer));

        game.Web.Drop("Update");
        game.Win(10).Web.Mend();
        Assert.Equal((330, 330), (game.Refetch().Save.LDScore, game.ScoreOnServer));
    }

    /// <summary>
    /// Ends move in steps of seven days. Six days past, day 7 is a full day away and is taken; at
    /// 6.5 it is half a day away, so the end goes on to day 14; at 30 it is day 35.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(6, 7)]
    [InlineData(6.5, 14)]
    [InlineData(30, 35)]
    public void A_week_rolls_to_an_end_at_least_a_day_away(double daysPast, int daysOn) =>
        Assert.Equal(WeekEnd.AddDays(daysOn), LeaderboardManager.NextEndDate(WeekEnd, WeekEnd.AddDays(daysPast)));

    [Fact]
    public void The_countdowns_zero_rolls_the_week_once_and_the_result_keeps_last_weeks_points()
    {
        using var game = Player().LaunchToMenu().Win(612);
        game.Record.LDLocalScore = 612;
        game.SkipTo(WeekEnd.AddSeconds(-1)).Until(() => game.Boards.notification.Active);
        Assert.Equal((0, 0), (game.Save.LDScore, game.Record.LDLocalScore));
        // Single throws when there is no Reset request or more than one, which is what proves that
        // the week rolled once.
        Assert.Contains(("newEventDate", "2027-3-22 0:0:0"), game.Web.Sent.Single(it => it.Name == "Reset").Form!);

        // New points come in before the claim, so the result has to show the 612 kept from last
        // week and not the current 20.
        game.Record.LDLocalScore = 20;
        game.Win(20).Refetch().Open("Ranking").Tap("Claim");
        Assert.True(game.Shows("GOLD") && game.Shows("612 POINTS"));
        Assert.Equal((20, 20), (game.Save.LDScore, game.Record.LDLocalScore));
    }

    [Fact]
    public void A_name_is_applied_only_once_the_board_has_taken_it()
    {
        using var game = Player().LaunchToMenu().Win(300);
        Rename("Bad|name").UntilShown("Your name could not be changed");
        Assert.Equal("Ada", game.Record.playername);

        Assert.True(Rename("Zoë").Shows("Zoë"));
        Assert.Equal("Zoë", game.StoredRecord.playername);
        Assert.Contains("|Zoë|", game.Server.Ask(Requests.World.Show(game.Save.playerId)));

        TestGame Rename(string name)
        {
            // The two calls below are made directly, so the test puts up the processing screen
            // itself and takes its disappearance as the sign that the change was settled.
            game.Hub.processingDataScreen.Show();
            game.Boards.ChangeNameInWorldLeaderboard(name);
            game.Events.ChangePlayerName(name);
            return game.Until(() => !game.Shows(Processing));
        }
    }
}
