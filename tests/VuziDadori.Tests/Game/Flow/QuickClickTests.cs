using VuziDadori.Game.Data;

namespace VuziDadori.Tests.Game.Flow;

public sealed class QuickClickTests
{
    const string Confirmed = "Purchase confirmed- Product: ";

    [Theory]
    [InlineData("coins_1000", 10, 0.08, 1000, false)]
    [InlineData("coins_1000", 20, 0.075, 1000, false)]
    [InlineData("coins_1000", 8, 0.375, 1000, false)]
    [InlineData("Remove adverts", 6, 0.08, 0, true)]
    public void A_run_of_clicks_on_Buy_buys_that_pack_once(
        string pack,
        int clicks,
        float gap,
        int coins,
        bool removesAdverts
    )
    {
        using var game = TestGame.AtMenu();
        var buy = BuyOf(game.Tap("Shop").Tap(pack));

        game.TapQuickly(buy, clicks, gap).Wait(1);

        // The pack beneath may open once it has been up a moment, but its dialog takes none of the run.
        var stored = game.StoredRecord;
        Assert.Equal((coins, removesAdverts), (stored.coinAmount, stored.removeAds));
        Assert.Equal(1, game.TimesLogged(Confirmed));
    }

    [Fact]
    public void On_frames_of_half_a_second_ten_quick_clicks_on_Buy_buy_that_pack_alone()
    {
        using var game = TestGame.AtMenu();
        var buy = BuyOf(game.Tap("Shop").Tap("keys_650"));

        game.OnStarvedFrames(() => game.TapQuickly(buy, 10, gap: 0.065f));
        game.Wait(1);

        Assert.Equal((650, 1), (game.StoredRecord.keyAmount, game.TimesLogged(Confirmed)));
        Assert.False(game.CanTap("Buy"));
    }

    [Fact]
    public void A_run_of_clicks_on_Buy_spends_nothing_on_the_trade_that_it_uncovers()
    {
        using var game = TestGame.AtMenu(record => record.soldierAmountCurrency = 5000);
        var buy = BuyOf(game.Tap("Shop").Tap("Trade").Tap("keys_300"));

        // Beneath the dialog's Buy lies a trade of soldiers for keys, which a click pays for at once.
        game.TapQuickly(buy, 20, gap: 0.075f).Wait(1);

        var stored = game.StoredRecord;
        Assert.Equal((300, 5000), (stored.keyAmount, stored.soldierAmountCurrency));
    }

    [Fact]
    public void The_next_purchase_where_the_last_was_clicked_takes_a_click_only_after_a_pause()
    {
        using var game = TestGame.AtMenu();
        var buy = BuyOf(game.Tap("Shop").Tap("coins_1000"));
        game.TapAt(buy).Hub.shopManagerScript.Purchase("coins_1000");

        // A player who clicks again and again because nothing seems to happen, and then once more on purpose.
        game.TapQuickly(buy, 6, gap: 0.25f).Wait(1);
        Assert.Equal((1000, 1), (game.StoredRecord.coinAmount, game.TimesLogged(Confirmed)));
        game.TapAt(buy).Wait(1);

        Assert.Equal((2000, 2), (game.StoredRecord.coinAmount, game.TimesLogged(Confirmed)));
        Assert.False(game.CanTap("Buy"));
    }

    [Fact]
    public void A_dialog_that_comes_up_under_the_pointer_takes_no_click_meant_for_what_was_there()
    {
        using var game = TestGame.AtMenu();
        var buy = BuyOf(game.Tap("Shop").Tap("coins_1000"));
        game.Tap("Cancel").Wait(0.5f).Runtime.Ui.Layout();
        Assert.Equal("coins_30000", game.Runtime.Ui.HitTest(buy)?.Enclosing<Control>()?.Name);

        // A double click on the pack beneath opens its dialog, whose Buy lies where the second click lands.
        game.TapQuickly(buy, 2).Wait(1);
        Assert.True(game.CanTap("Buy"));
        game.Tap("Cancel");

        // A press held while the dialog comes up is let go on its Buy.
        game.Runtime.Input.Move(buy);
        game.Runtime.Input.Press();
        game.Wait(1);
        game.Hub.shopManagerScript.Purchase("coins_1000");
        game.Until(() => game.CanTap("Buy")).LetGo().Wait(1);
        Assert.True(game.CanTap("Buy"));

        game.Tap("Buy").Wait(1);
        Assert.Equal((1000, 1), (game.StoredRecord.coinAmount, game.TimesLogged(Confirmed)));
    }

    [Theory]
    [InlineData(3, false, "Boosters", "Upgrade")]
    [InlineData(3, false, "Varns", "Upgrades", "Upgrade")]
    [InlineData(1, true, "Varns", "Sellumi", "Varn action")]
    public void Two_quick_clicks_on_one_button_still_do_two_things(int level, bool usesVarn, params string[] way)
    {
        using var game = TestGame.AtMenu(record => (record.coinAmount, record.keyAmount) = (100_000, 100));
        Array.ForEach(way[..^1], control => game.Tap(control));
        var button = game.Until(() => game.CanTap(way[^1])).FindControl(way[^1])!;

        game.See(button).TapQuickly(game.PixelOn(button)!.Value, 2).Wait(1);

        var varn = game.Instance<Asset_Data>().playerAsset.FindIndex(varn => varn.trideName == "Sellumi");
        var stored = game.StoredRecord;
        Assert.Equal(
            (level, usesVarn, usesVarn ? varn : 0),
            (
                stored.upgradeblesSavedData[0].progressCount,
                stored.varnsDataSavedData[varn].owned,
                game.Record.selectedVarn
            )
        );
    }

    /// <summary>Where the dialog's Buy lies, once a player has seen it.</summary>
    static Vector2 BuyOf(TestGame game)
    {
        var buy = game.Until(() => game.CanTap("Buy")).FindControl("Buy")!;
        return game.See(buy).PixelOn(buy)!.Value;
    }
}
