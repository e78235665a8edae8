/*
 * Follows the two kinds of daily reward on the Rewards screen: a nine-day calendar and cards that
 * pay after an advert. The tests move the clock, the device's date or the advert, then read the
 * cards and the stored record. Calendar turns the nine days into a string, and DaysLater closes
 * the game, moves the clock and comes back to the same screen, so a state checked after it has
 * been through a save.
 */
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Progression.DailyRewards;

namespace VuziDadori.Tests.Game.Progression;

public sealed class DailyRewardTests
{
    // In the pool: 100 coins, 1 key and 100 soldiers.
    const string CoinKeySoldier = "0,1,2";

    [Fact]
    public void The_calendar_opens_day_by_day_keeps_a_missed_day_and_ends_after_nine_claims()
    {
        using var game = TestGame.AtMenu().Tap("Rewards").UntilShown("Day 2");
        var first = Screen(game).nineDRewardHolder[0].Button;
        // The second tap lands where the claimed card was, and the balance of 100 shows that it
        // paid nothing more.
        game.Tap(first).TapAt(first.CentrePixel);
        Assert.Equal(100, game.StoredRecord.coinAmount);
        Assert.Equal("x........", Calendar(game));

        Assert.Equal("xo.......", Calendar(DaysLater(game, 1)));
        DaysLater(game, 1).Tap(Screen(game).nineDRewardHolder[2].Button);
        // Day 2 was left unclaimed when day 3 was taken, and stays open beside the newly opened
        // day 4.
        Assert.Equal("xoxo.....", Calendar(DaysLater(game, 1)));
        Assert.Equal("xoxoooooo", Calendar(DaysLater(game, 30)));

        // Two days are claimed by now, so this loop takes the other seven. Where is evaluated as
        // the loop goes, so a card is tested when its turn comes.
        foreach (var day in Screen(game).nineDRewardHolder.Where(day => day.Button.Interactable))
            game.Tap(day.Button);
        Assert.Equal("+5", game.Hub.varnsManagerScript.startBiggerAmountText.Text);
        // An empty string means that the screen holds no calendar cards any more, and going on 0
        // days is a plain restart.
        Assert.Equal("", Calendar(DaysLater(game, 0)));
        var record = game.Record;
        Assert.Equal(
            (2500, 7, 650, 5),
            (record.coinAmount, record.keyAmount, record.soldierAmountCurrency, record.startBiggerAmount)
        );
    }

    [Fact]
    public void Without_the_server_a_device_date_set_ahead_opens_no_day()
    {
        using var game = new TestGame().WithProfile();
        // The device claims to be nine days ahead and the server can't correct it, yet just the
        // first day may open.
        game.Device.DateError = TimeSpan.FromDays(9);
        game.Web.Drop();
        game.LaunchToMenu().Tap("Rewards").UntilShown("REWARDS");
        Assert.Equal("o........", Calendar(game));
    }

    /// <summary>
    /// A slot picks its entry from CoinKeySoldier, so slot 1 pays 1 key and nothing else.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 0)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 0, 0, 100)]
    public void A_daily_slot_pays_nothing_for_a_skipped_advert_and_once_for_a_watched_one(
        int slot,
        int coins,
        int keys,
        int soldiers
    )
    {
        using var game = TestGame.AtMenu(record =>
            (record.selectedDailyRewards, record.soldierAmount) = (CoinKeySoldier, 900)
        );
        game.Tap("Rewards").UntilShown("Day 2").Tap(Slot(game, slot)).SkipAdvert().Wait(2);
        Assert.Equal((0, 0, 0), Wallet());
        Assert.False(game.Shows("Claimed"));

        // After the reward the same spot is tapped again. No Skip button may appear, as that would
        // mean a second advert had started.
        game.Tap(Slot(game, slot)).WatchAdvert().Wait(2).TapAt(Slot(game, slot).CentrePixel).Wait(1);
        Assert.False(game.Shows("Skip"));
        Assert.Equal($"{soldiers}", game.Hub.fSolderText.Text);

        DaysLater(game, 0);
        Assert.Equal((coins, keys, soldiers), Wallet());
        Assert.Equal(
            [slot],
            Screen(game).dRewardHolder.Where(card => !card.Button.Interactable).Select(card => card.btnIndex)
        );

        (int, int, int) Wallet() => (game.Record.coinAmount, game.Record.keyAmount, game.Record.soldierAmountCurrency);
    }

    [Fact]
    public void An_advert_that_is_not_ready_says_so_and_leaves_the_card_armed()
    {
        using var game = TestGame.AtMenu().Tap("Rewards").UntilShown("Day 2");
        // Slot 1 shows the DailyReward2 advert, so destroying it makes that card fail while it is
        // otherwise ready.
        game.Instance<Ads_Manager>().Rewarded(AdUnit.DailyReward2).Destroy();
        game.Tap(Slot(game, 1)).UntilShown("Ad not ready yet");
        Assert.False(game.Shows("Claimed"));

        game.Wait(6).Tap(Slot(game, 1)).WatchAdvert();
        Assert.True(game.StoredRecord.dailyRewardSavedData[1].claimed);
    }

    [Fact]
    public void Midnight_renews_the_open_screen_and_nothing_else_that_day_does()
    {
        using var game = new TestGame().WithProfile(record =>
            record.dailyRewardSavedData.ForEach(slot => slot.claimed = true)
        );
        // Midnight is now 100 seconds away. The countdown reads 1m: 5s after 35 of them, within
        // the 40 allowed, and the other 65 fit in the 70 allowed next.
        game.Clock.Advance(TimeSpan.FromHours(14) - TimeSpan.FromSeconds(100));
        game.LaunchToMenu();
        var badge = Screen(game).menuNotification;
        Assert.False(badge.Active);
        game.Tap("Rewards").UntilShown("1m: 5s", within: 40);
        Assert.False(Slot(game, 0).Interactable);

        game.UntilShown("23h: 59m", within: 70).Tap(Slot(game, 0)).WatchAdvert();
        Assert.Equal("oo.......", Calendar(game));
        game.Tap("Close");
        Assert.True(badge.Active);

        // The day's drawn rewards must come back unchanged after a match and a restart, or
        // restarting would be a way to draw again.
        string drawn = game.Record.selectedDailyRewards;
        var record = game.Wait(1).InQuietMatch(() => { }).Restart().Record;
        Assert.Equal(drawn, record.selectedDailyRewards);
        Assert.Equal([true, false, false], record.dailyRewardSavedData.Select(slot => slot.claimed));
        Assert.DoesNotContain(DaysLater(game, 1).StoredRecord.dailyRewardSavedData, slot => slot.claimed);
    }

    [Fact]
    public void An_advert_that_runs_across_midnight_pays_its_own_card_and_leaves_the_new_day_whole()
    {
        using var game = TestGame.AtMenu(record => record.selectedDailyRewards = CoinKeySoldier);
        // The day changes after the card was drawn and before it is tapped, so the advert belongs
        // to yesterday's card.
        game.Tap("Rewards").UntilShown("Day 2").See(Slot(game, 0)).Clock.Advance(TimeSpan.FromDays(1));
        game.Tap(Slot(game, 0)).WatchAdvert().Wait(1);

        Assert.Equal(("2027-3-11 0:0:0", 100), (game.StoredRecord.pastDate, game.StoredRecord.coinAmount));
        // The 100 coins are paid but no slot is marked, since a mark would use up a card of the
        // new day.
        Assert.DoesNotContain(game.StoredRecord.dailyRewardSavedData, slot => slot.claimed);
    }

    [Fact]
    public void A_profile_begun_on_a_device_whose_date_ran_ahead_is_renewed_at_the_next_midnight()
    {
        using var game = new TestGame();
        game.Device.DateError = TimeSpan.FromDays(1);
        game.WithProfile(record => record.dailyRewardSavedData.ForEach(slot => slot.claimed = true)).LaunchToMenu();
        // At launch the date is still the one the profile was begun on, so the claims must stand
        // until a day has passed.
        Assert.All(game.Record.dailyRewardSavedData, slot => Assert.True(slot.claimed));

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.DoesNotContain(game.Wait(1).Record.dailyRewardSavedData, slot => slot.claimed);
        Assert.Equal("oo.......", Calendar(game.Tap("Rewards").UntilShown("REWARDS")));
    }

    /// <summary>
    /// Goes through game.Hub at each call, so it can be used again after DaysLater has relaunched
    /// the game.
    /// </summary>
    static DailyRewardManager Screen(TestGame game) => game.Hub.dailyRewardManagerScript;

    static Button Slot(TestGame game, int slot) => Screen(game).dRewardHolder[slot].Button;

    /// <summary>A mark for each day: x is claimed, o can be claimed, and a dot is still locked.</summary>
    static string Calendar(TestGame game) =>
        string.Concat(
            Screen(game)
                .nineDRewardHolder.Select(day =>
                    day.checkImage.Active ? 'x'
                    : day.Button.Interactable ? 'o'
                    : '.'
                )
        );

    /// <summary>
    /// Time passes while the game is closed, so the new days are found at launch and not by a
    /// running countdown. It ends with the Rewards screen open, ready for Calendar.
    /// </summary>
    static TestGame DaysLater(TestGame game, int days)
    {
        game.Quit().Clock.Advance(TimeSpan.FromDays(days));
        return game.LaunchToMenu().Tap("Rewards").UntilShown("REWARDS");
    }
}
