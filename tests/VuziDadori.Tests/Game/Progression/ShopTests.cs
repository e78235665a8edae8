/*
 * Drives the shop through its visible controls and compares the stored record with what the screen
 * says. The trades come in pairs of cases, one with just enough currency and one a single unit
 * short. The advert test carries one game through restarts and a change of day, so its steps
 * depend on the order in which they stand.
 */
using VuziDadori.Game.Data;

namespace VuziDadori.Tests.Game.Progression;

public sealed class ShopTests
{
    [Fact]
    public void The_nudge_leads_to_a_shop_that_is_stocked_afresh()
    {
        using var game = TestGame.AtMenu();
        var shop = game.Hub.shopManagerScript;
        game.Hub.ShowShortfall(3, RewardType.key);
        // Leaves the shop on another tab by Escape and opens it again, so the checks below see a
        // second opening, not leftovers of the first.
        game.Tap("Go to shop").UntilShown("SHOP").Tap("Trade").Press(Key.Escape).Tap("Shop").UntilShown("SHOP");

        Assert.False(game.Hub.shopNavPanel.Active);
        Assert.Equal(0, shop.scrollRect.Scrolled);
        Assert.Equal(6, shop.coinContent.Children.Count);
        float small = shop.coinsBtnHolder[0].icon.Width.Units!.Value;
        // The first icon's width serves as the base for the heights: the first three icons match
        // it and the last three stand 35 units taller.
        Assert.Equal([0, 0, 0, 35, 35, 35], shop.coinsBtnHolder.Select(pack => pack.icon.Height.Units!.Value - small));
        Assert.Equal([2, 3, 4, 5], shop.boostsBtnHolder.Select(card => card.id));

        // Lays out by hand because the bounds read next must already reflect the tab just tapped.
        game.Tap("Keys").Runtime.Ui.Layout();
        Assert.True(shop.scrollRect.Bounds.Contains(shop.keysBtnHolder[^1].button.Bounds.Centre));
        Assert.True(game.Tap("Boosters").Shows("Kills pay 5 times the coins for one match."));
        Assert.False(game.CanTap("Free Coins x5") || game.CanTap("keys_10"));
    }

    [Theory]
    [InlineData(1000, 0, 5)]
    [InlineData(999, 999, 0)]
    public void Soldiers_are_traded_for_keys_when_there_are_enough_and_else_it_says_so(int soldiers, int left, int keys)
    {
        using var game = TestGame.AtMenu(record => record.soldierAmountCurrency = soldiers);
        game.Tap("Shop").Tap("soldiers_1000");
        Assert.Equal((left, keys), (game.StoredRecord.soldierAmountCurrency, game.StoredRecord.keyAmount));
        Assert.Equal(($"{left}", $"{keys}"), (game.Hub.fSolderText.Text, game.Hub.keyText.Text));
        Assert.Equal(keys == 0, game.Shows("Not enough Soldiers"));
        game.Tap("Close", within: 1.1f);
    }

    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(1, 1, 0)]
    public void A_booster_is_sold_for_its_keys_and_the_shop_is_held_meanwhile(int keys, int left, int owned)
    {
        using var game = TestGame.AtMenu(record => record.keyAmount = keys);
        game.Tap("Shop").UntilShown("SHOP").Tap("Boosters").Tap("Buy Coins x3").Press(Key.Escape);
        // Escape was pressed right after the purchase, yet nothing can be reached until the shop
        // lets go, within 2.6 seconds.
        Assert.Empty(game.ReachableControls());

        game.Until(() => game.CanTap("Packs"), within: 2.6f);
        Assert.Equal((left, owned), (game.StoredRecord.keyAmount, game.StoredRecord.upgradeblesSavedData[3].ownAmount));
        Assert.Equal(owned == 0, game.Shows("Not enough Keys"));
    }

    [Fact]
    public void Free_keys_run_out_after_ten_adverts_until_the_next_day_whatever_restarts_come_between()
    {
        // The skipped advert must pay nothing and use up nothing. The one watched next lowers the
        // offer from 20 keys to 18.
        using var game = TestGame.AtMenu().Tap("Shop").Tap("Free keys").SkipAdvert();
        game.FrameSeconds = FrameClock.LongestFrame;
        game.Tap("Free keys").WatchAdvert().Restart();
        game.Tap("Shop").UntilShown("Get up to 18 Keys");
        // Starts at 1 because one advert was watched before the restart; nine more make ten and
        // bring 18 down to 0.
        for (int advert = 1; advert < 10; advert++)
            game.Tap("Free keys").WatchAdvert();
        Assert.True(game.Shows("Get up to 0 Keys"));

        game.Tap("Close").Tap("Shop").Tap("Free keys").Wait(1);
        Assert.True(game.Shows("Out of Keys, Check back tomorrow for more keys"));
        // A running advert pauses the runtime, so this shows that none was opened.
        Assert.False(game.Runtime.IsPaused);
        game.Restart().Tap("Shop").Tap("Free keys").Wait(1);
        Assert.True(game.Shows("Out of Keys, Check back tomorrow for more keys"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        // No control is tapped here: the open shop has to notice the new day by itself.
        game.Wait(1);
        Assert.True(game.Shows("Get up to 20 Keys"));
        // Ten adverts at 2 keys made 20, and the first of the new day makes 22.
        Assert.Equal(22, game.Tap("Free keys").WatchAdvert().StoredRecord.keyAmount);
    }
}
