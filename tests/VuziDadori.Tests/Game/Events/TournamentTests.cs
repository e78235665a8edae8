/*
 * Plays tournament matches and follows their stars to the server's event standing and their coins
 * to the stored record. Entering goes in from the menu, Lose plays one match to a death worth a
 * single star, and ServerScore asks the server itself, so the tests compare what arrived and not
 * just what the screen says. Failures are brought in through the test web, the device's online
 * switch, the clock and the disk, and have to be set before the step that meets them.
 */
using VuziDadori.Game.Data;
using VuziDadori.Game.Events.Tournament;
using VuziDadori.Game.Online.Protocol;
using VuziDadori.Tests.Game.Data;

namespace VuziDadori.Tests.Game.Events;

public sealed class TournamentTests
{
    const string NotSent = "Your latest stars could not be sent";

    [Fact]
    public void Two_matches_leave_the_sum_on_the_server_the_coins_in_the_wallet_and_the_events_screen_open()
    {
        using var game = TestGame.AtMenu(record => record.upgradeblesSavedData!.ForEach(it => it.ownAmount = 1));
        // Seven stars are on the board before the first match, so the final sum shows that new
        // stars are added to a standing and do not replace it.
        game.Server.Ask(Requests.Event.Update(PlayerId(game), Board(game), "Me", 7));
        int coins = game.Restart().Record.coinAmount;

        game.OpenEvents().Battle(TournamentScene.Name).UntilTournamentMatch(minutes: 0).Becalmed();
        Assert.Equal(9, game.Crowds.AIPlayers.Count(rival => rival.difficultDelayLevel == 2.5f));
        // The profile owns one of each upgrade, and still no button can be reached during the
        // match.
        Assert.DoesNotContain(game.ReachableControls(), control => control is Button);
        game.Kill(game.Crowds.AIPlayers[0]).PlayToEnd().Tap("Double").WatchAdvert().Tap("Continue");
        // Continue has already been tapped, so this direct call is a second press. The coins must
        // stay at 25 more, not 50.
        game.Match.ContinueBtn();
        Assert.Equal(coins + 25, game.StoredRecord.coinAmount);

        Lose(game.Tap("Play again")).Tap("Back").UntilMenu();
        // The 7 stars from before, 40 from the doubled win and 1 from the death make 48, on the
        // server and on the event's card alike.
        Assert.Equal((7 + 40 + 1, 48), (ServerScore(game), game.Card(TournamentScene.Name).EData.score));
        Assert.True(game.Hub.eventScreen.Active);
        Assert.Equal($"{coins + 25}", game.Hub.coinText.Text);
        // Tournament stars belong to the event alone, so the ordinary star counters stay at zero.
        Assert.Equal((0, 0), (game.Record.starReward, game.Instance<SaveLoadGameData>().LDScore));
        // The three entries come from the first menu, the restart and the return from the
        // tournament. A fourth would mean that the menu was set up twice.
        Assert.Equal(3, game.LogEntries.Count(entry => entry.Text == "Menu is up."));

        // The menu that has come back is a whole one: it leads into the tournament again, and into its own match.
        Assert.Equal(49, ServerScore(Lose(game.Battle(TournamentScene.Name)).Tap("Back").UntilMenu()));
        Assert.NotEqual(0, game.Tap("Close").PlayMatch(minutes: 0).Record.starReward);
    }

    [Fact]
    public void A_match_closed_on_its_results_keeps_its_coins_and_its_doubled_stars_in_the_event()
    {
        using var game = Entering().UntilTournamentMatch(minutes: 0).Becalmed();
        int coins = game.Record.coinAmount;
        game.Kill(game.Crowds.AIPlayers[0]).PlayToEnd().Tap("Double").WatchAdvert();
        // The coins are in the stored record before Continue is pressed, which is why closing the
        // game on the results loses nothing.
        Assert.Equal(coins + 25, game.StoredRecord.coinAmount);

        game.Restart().OpenEvents();
        Assert.Equal((40, 40), (ServerScore(game), game.Card(TournamentScene.Name).EData.score));
        Assert.Equal(coins + 25, game.Record.coinAmount);
    }

    [Fact]
    public void Each_match_can_be_extended_once_and_an_advert_left_early_strands_nothing()
    {
        using var game = Entering().UntilTournamentMatch(minutes: 0).Becalmed();
        game.Tap("Extra time").WatchAdvert().Until(() => game.Match.OnPlay).Becalmed();
        // The extended time has run out here, and the offer must not come a second time in the
        // same match.
        Assert.False(game.Until(() => !game.Match.OnPlay, within: 60).Wait(1).CanTap("Extra time"));

        // A new match brings the offer back, so the limit is one for each match.
        game.PlayToEnd().Tap("Continue").Tap("Play again").UntilTournamentMatch(minutes: 0).Becalmed();
        int before = ServerScore(game);
        game.Tap("Extra time").SkipAdvert().PlayToEnd().Tap("Double").SkipAdvert();
        // Neither advert was seen to its end, so the gain stays within 20, where the doubled win
        // in the tests above brings 40. The score from before is taken off because the first match
        // has already posted its stars.
        Assert.InRange(ServerScore(game.Tap("Continue")) - before, 1, 20);
    }

    [Fact]
    public void A_second_press_of_either_button_changes_nothing()
    {
        using var game = Lose(Entering());
        var flow = game.Tap("Play again").Instance<CB_GameManager>();
        // The handlers are called directly while the first press is still being carried out. If
        // either were obeyed, a second load or a return to the menu would cut across the new
        // match.
        flow.PlayAgainBtn();
        flow.BackToMenuFromGamePlay();
        game.UntilTournamentMatch().Becalmed().Wait(6);
        // A leaderboard filled twice would hold more than ten rows.
        Assert.Equal(10, game.Match.ShortleaderboardItemHolder.Count);

        Lose(game).Tap("Back");
        // Back has been chosen, so a late Play again must not bring up the starting screen.
        flow.PlayAgainBtn();
        game.Wait(3);
        Assert.False(flow.startingScreen.Active);
        // Two matches were lost, so two updates are due. A repeated press that posted again would
        // raise the count.
        Assert.Equal(2, game.UntilMenu().Web.Count("Update"));
    }

    [Fact]
    public void A_total_won_offline_is_posted_on_the_retry()
    {
        using var game = Entering().UntilTournamentMatch();
        game.Device.IsOnline = false;
        Assert.Equal(0, Lose(game).UntilShown("NO INTERNET").Web.Count("Update"));

        game.Device.IsOnline = true;
        // The star was won while offline. Try again posts that same total, with no further match
        // played.
        game.Tap("Try again").UntilShown("Your stars are on the leaderboard.");
        Assert.Equal(1, ServerScore(game));
    }

    [Fact]
    public void An_unsent_total_gets_a_last_try_when_the_window_closes()
    {
        using var game = Entering();
        game.Web.Drop("Update");
        Lose(game).UntilShown("Not sent yet. We'll try again when you leave.").Web.Mend();
        // Restart closes the running game first, and the last try happens on that way out. The web
        // is mended by then, so the star arrives.
        Assert.Equal(1, ServerScore(game.Restart()));
    }

    [Fact]
    public void Stars_won_after_the_events_end_are_not_said_to_count()
    {
        using var game = Entering().UntilTournamentMatch();
        // The clock jumps while the match is running, so the event is open at the start and over
        // when the stars are won.
        game.Clock.Advance(TimeSpan.FromDays(2));
        Lose(game).UntilShown("The event has ended, so the latest stars don't count.");
    }

    /// <summary>
    /// The first match's star is sent before the web hangs, and the second match wins one more. If
    /// the web recovers both are held, making 2. If not, the standing stays at 1 and Back must give
    /// up waiting within 30 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void An_earlier_post_does_not_stand_for_a_later_one_and_back_never_waits_for_ever(bool recovers, int held)
    {
        using var game = Lose(Entering()).Tap("Play again");
        game.Web.Hang();
        Lose(game).Tap("Back");
        if (recovers)
            game.Web.Mend();

        // The two cases end differently, with the notice or with the match's manager gone, so
        // either one stops the wait. The next line tells which it was.
        game.Until(() => game.Shows(NotSent) || game.Runtime.Find<CB_GameManager>() is null, within: 30);
        Assert.Equal(!recovers, game.Shows(NotSent));
        Assert.Equal(held, ServerScore(game.UntilMenu()));
        // A sent total leads back to the events screen, an unsent one to the plain menu.
        Assert.Equal((recovers, !recovers), (game.Hub.eventScreen.Active, game.CanTap("Play")));
    }

    [Fact]
    public void Started_in_the_scene_it_is_a_practice_that_tells_of_a_failed_save_and_leads_to_the_menu()
    {
        var disk = new FailingDisk();
        using var game = new TestGame { Files = disk }.WithProfile(record => record.playername = "Amara");
        Assert.Equal("Amara", game.Launch(TournamentScene.Name).Player.Node.Name);

        // The disk starts to fail only after the launch, so the profile loads normally and it is
        // the save after the match that fails.
        disk.FailAt(0, staysDown: true);
        Lose(game).UntilShown("Your progress could not be saved").UntilShown("Practice");
        disk.Recover();
        Assert.True(game.Tap("Back").UntilMenu().Hub.eventScreen.Active);
        // A match started in the scene itself is practice, so nothing is posted.
        Assert.Equal(0, game.Web.Count("Update"));
    }

    /// <summary>
    /// Returns once the battle is chosen, before the match is ready. Callers wait with
    /// UntilTournamentMatch, as Lose does itself.
    /// </summary>
    static TestGame Entering() => TestGame.AtMenu().OpenEvents().Battle(TournamentScene.Name);

    /// <summary>Plays the next match for the one star that a death leaves, and presses Continue.</summary>
    static TestGame Lose(TestGame game) =>
        game.UntilTournamentMatch().Becalmed().BeKilledBy(game.Crowds.AIPlayers[0]).Tap("Continue");

    static string PlayerId(TestGame game) => game.Instance<SaveLoadGameData>().playerId;

    static string Board(TestGame game) => game.Server.Running("Crown Clash").leaderboardName;

    static int ServerScore(TestGame game) =>
        Replies
            .EventStanding(game.Server.Ask(Requests.Event.GetScoreAndPlayerCount(PlayerId(game), Board(game))))!
            .Score;
}
