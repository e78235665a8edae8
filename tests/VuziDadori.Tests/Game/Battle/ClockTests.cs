/*
 * Checks how a match ends: by the clock, by an extension bought with an advert, or by the player's
 * death, and that kills and deaths close to the end are booked in the right match. The tests
 * advance the game with Wait and Until and read the HUD, the end panels and the record. AtTheOffer
 * brings a match to the moment when extra time is offered, for the two extension tests. Waits are
 * cut close to the expected moments, so their sums matter.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Data;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Tests.Game.Battle;

public sealed class ClockTests
{
    [Fact]
    public void The_clock_turns_red_counts_the_seconds_alone_and_times_out_a_second_after_zero()
    {
        using var game = Calm.Match();
        // Coarser frames for a test that plays two whole minutes; the waits below keep at least a
        // frame's distance from each change.
        game.FrameSeconds = 0.1f;
        var time = game.Match.hud.timeText;
        Assert.Equal("2:00", time.Text);

        // Seven full seconds pass before the first soldier comes. Being alone again from 8.5
        // seconds on adds nothing, so the record ends at 7.
        game.Wait(7.5f).Player.WithCrowd(1);
        game.Wait(1).Player.WithCrowd(0);
        Assert.Equal("1:52", time.Text);
        game.Wait(82);
        Assert.Equal(("0:30", Color.White), (time.Text, time.Color));
        game.Wait(1);
        Assert.Equal(("0:29", Color.Red), (time.Text, time.Color));
        // The waits now add up to 120.8 seconds: the clock shows zero but play goes on. The next
        // 0.3 passes 121, where it stops.
        game.Wait(29.3f);
        Assert.Equal(("0:00", true), (time.Text, game.Match.OnPlay));
        Assert.False(game.Wait(0.3f).Match.OnPlay);
        Assert.Equal(
            (7, 7),
            (game.Record.survivedAloneInMinute, game.Record.dailyQuestsSavedData!.survivedAloneInMinute)
        );
    }

    [Fact]
    public void An_extension_resumes_the_match_once_for_the_boosters_seconds()
    {
        using var game = AtTheOffer(out int seconds);
        Assert.True(game.Shows($"{seconds}'"));

        game.Tap("Extra time").WatchAdvert().UntilShown("3").Wait(4.3f);
        Assert.Equal((true, $"0:{seconds}"), (game.Match.OnPlay, game.Match.hud.timeText.Text));

        // The board must follow the second time-out within 2.2 seconds, with no tap in between, so
        // a second offer can't hold it up.
        game.Until(() => !game.Match.OnPlay, within: seconds + 2)
            .Until(() => game.Match.end.finalBoard.Active, within: 2.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_extension_that_is_ignored_or_not_earned_leads_to_the_final_board(bool tapped)
    {
        using var game = AtTheOffer(out _);
        if (tapped)
            game.Tap("Extra time").SkipAdvert();

        game.PlayToEnd();

        Assert.False(game.CanTap("Extra time"));
        Assert.Equal(10, game.Match.end.ldContentHolder.Children.Count);
    }

    [Fact]
    public void Two_kills_in_one_interval_both_count_also_just_before_the_time_out()
    {
        using var game = Calm.Match(minutes: 0);

        game.Kill(game.Rivals[0]).Kill(game.Rivals[1]).Until(() => !game.Match.OnPlay);

        // The notice names the second victim, so the first kill has not swallowed it. Two kills at
        // 25 coins make the 50 below.
        Assert.True(game.Shows($"You killed \n{game.Rivals[1].Node.Name}"));
        game.ContinueToMenu();
        Assert.Equal((2, 50), (game.StoredRecord.kill, game.StoredRecord.coinAmount));
    }

    [Fact]
    public void A_death_just_before_the_time_out_ends_this_match_for_one_star_and_not_the_next()
    {
        using var game = Calm.Match(minutes: 0);
        game.Rivals[1].WithCrowd(2);
        var killer = game.Rivals[0];

        // The five seconds give the time-out its chance to open the end panel over the defeat,
        // which must not happen.
        game.BeKilledBy(killer).UntilShown("DEFEATED").Wait(5);
        Assert.True(game.Shows(killer.Node.Name) && game.Shows("#3"));
        Assert.False(game.Match.end.endpanel.Active);

        var record = game.ContinueToMenu().StoredRecord;
        // A defeat pays one star, although third place on the final board would pay 5.
        Assert.Equal((1, 1, 1), (record.starReward, record.currentRankLvStarReward, record.LDLocalScore));
        Assert.True(game.StartCalmMatch().Wait(3).Match.OnPlay);
    }

    [Fact]
    public void Word_of_a_kill_or_a_death_left_from_before_means_nothing_to_a_new_match()
    {
        using var game = TestGame.AtMenu();
        NPC_Manager.Instance.playerKilledName.Enqueue("Nobody");
        NPC_Manager.Instance.playerDead = true;

        // StartCalmMatch would call ResetMatchState from the test, so the plain start is used and
        // the game has to drop the leftovers itself.
        game.StartMatch().Becalmed().Wait(2);

        Assert.Equal((true, 0), (game.Match.OnPlay, game.Record.kill));
    }

    static TestGame AtTheOffer(out int seconds)
    {
        var game = Calm.Match(minutes: 0);
        // Level 2 adds 5 seconds to the asset's own value, which is the sum worked out below.
        game.Booster(RewardType.extraTime).progressCount = 2;
        seconds =
            Asset_Data.Instance.boostUpgradesAssets.Single(it => it.type == RewardType.extraTime).upgradeValuesInSecond
            + 5;
        return game.Until(() => game.Match.end.extendTimeText.Text != "");
    }
}
