/*
 * Buys products through the shop's own dialog and checks what reaches the stored record, the log
 * and the next launch. The central rule is that a paid order is granted once: not lost when the
 * disk or network fails, and not repeated when the store starts again. Store start-ups are
 * repeated through IAP_Manager.InitializeIAP, and disk faults come from a FailingDisk handed to
 * the game as its Files. Swapping in a fresh DiskOperations after Quit stands for the disk working
 * again at the next launch.
 */
using VuziDadori.Game.Monetisation.Purchases;
using VuziDadori.Platform.Storage;
using VuziDadori.Platform.Store;
using VuziDadori.Tests.Game.Data;

namespace VuziDadori.Tests.Game.Monetisation;

public sealed class PurchaseTests
{
    const string Confirmed = "Purchase confirmed- Product: ";

    [Fact]
    public void Each_purchase_is_granted_once_however_often_the_store_has_been_started()
    {
        using var game = TestGame.AtMenu();
        // This second start makes the store fetch its 13 products twice. If each start added its
        // own grant, two packs of 3500 coins would give 14000 instead of 7000.
        game.Instance<IAP_Manager>().InitializeIAP();
        game.Tap("Shop").Tap("coins_3500").UntilShown("Nothing is charged.").Tap("Buy");
        game.Tap("coins_3500").Tap("Buy").Tap("keys_35").Tap("Buy").Tap("Remove adverts").Tap("Buy").Wait(1);

        Assert.Equal(
            (7000, 35, true),
            (game.StoredRecord.coinAmount, game.StoredRecord.keyAmount, game.StoredRecord.removeAds)
        );
        Assert.Equal(2, game.TimesLogged("Products fetched successfully for 13 products."));
        Assert.Equal(4, game.TimesLogged(Confirmed));
        Assert.True(game.Shows("7000"));
        Assert.False(game.CanTap("Remove adverts"));

        game.Restart().Tap("Shop").UntilShown("SHOP");
        // The log carries on across a restart, so a count still at 4 means that no order was
        // confirmed again on launch.
        Assert.Equal((7000, 4), (game.Record.coinAmount, game.TimesLogged(Confirmed)));
        Assert.False(game.CanTap("Remove adverts"));
    }

    [Theory]
    [InlineData("cancelled", "UserCancelled")]
    [InlineData("offline before the dialog", "StoreUnavailable")]
    [InlineData("offline in the dialog", "StoreUnavailable")]
    [InlineData("unknown", "ProductUnavailable")]
    public void A_failed_purchase_grants_nothing_and_frees_the_shop(string fate, string reason)
    {
        using var game = TestGame.AtMenu().Tap("Shop").UntilShown("SHOP");
        game.Device.IsOnline = fate != "offline before the dialog";
        // Calling Purchase directly allows a product id for which the shop has no button.
        game.Hub.shopManagerScript.Purchase(fate == "unknown" ? "gold_bars" : "coins_1000");
        game.Wait(0.5f);
        game.Device.IsOnline = false;
        // A fate that ends the purchase before the dialog leaves no "Buy" to tap. For the others
        // the network is already gone, which fails "Buy" but must not change the reason given for
        // "Cancel".
        if (game.CanTap("Buy"))
            game.Tap(fate == "cancelled" ? "Cancel" : "Buy");

        game.Tap("Close");
        Assert.Equal(1, game.TimesLogged("Purchase failed - Product: '"));
        Assert.True(game.Logged($"PurchaseFailureReason: {reason},"));
        game.Device.IsOnline = true;
        Assert.Equal(0, game.Restart().Record.coinAmount);
    }

    [Fact]
    public void The_stores_prices_replace_the_catalogues_for_the_products_that_it_knows()
    {
        // The store knows 2 of the 13 products, so 11 fail to fetch. The second key pack is among
        // them and keeps the catalogue's $2.99.
        Product[] stock = [new("keys_10", "", "1,09 €"), new("remove_ads", "", "3,49 €")];
        using var game = new TestGame { Purchases = runtime => new LocalStore(runtime, stock, (_, _, _, _) => new()) };
        var shop = game.WithProfile().LaunchToMenu().Tap("Shop").UntilShown("SHOP").Hub.shopManagerScript;

        Assert.Equal(["1,09 €", "$2.99"], shop.keysBtnHolder[..2].Select(pack => pack.costText.Text));
        Assert.Equal("3,49 €", shop.adCostText.Text);
        Assert.True(game.Logged("Products fetch failed for 11 products"));
    }

    [Fact]
    public void A_store_that_was_out_of_reach_at_the_start_sells_once_the_network_is_back()
    {
        using var game = new TestGame().WithProfile();
        game.Device.IsOnline = false;
        // The network returns only after the launch, so the store's own start has already failed
        // and the purchase must work without a relaunch.
        game.LaunchToMenu().Device.IsOnline = true;
        Assert.Equal(10, game.Tap("Shop").Tap("keys_10").Tap("Buy").Wait(1).StoredRecord.keyAmount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_or_a_failed_write_at_any_step_neither_loses_nor_doubles_a_paid_order(bool crashes)
    {
        int paidButUnconfirmed = 0;
        // Each pass uses a new game and moves the fault one disk step later. The loop ends at the
        // first step that the purchase never reaches.
        for (int step = 0; ; step++)
        {
            var disk = new FailingDisk();
            using var game = new TestGame { Files = disk }
                .WithProfile()
                .LaunchToMenu();
            game.Tap("Shop").Tap("coins_1000").Until(() => game.CanTap("Buy"));
            // Armed only once the dialog is open, so that the steps counted belong to the purchase
            // and not to the launch.
            disk.FailAt(step, staysDown: crashes);
            game.Tap("Buy").Wait(0.5f);
            if (!disk.HasFailed)
                break;
            Assert.False(game.Hub.shopManagerScript.purchasingPanel.Active);
            bool isPaid = !game.Logged("Purchase failed");
            // A confirmation may only follow a stored grant; confirming earlier could lose the
            // coins if the save then failed.
            if (game.Logged(Confirmed))
                Assert.Equal(1000, game.StoredRecord.coinAmount);
            else if (isPaid)
                paidButUnconfirmed++;

            // A crash leaves the disk down until the next launch; a passing fault sees the order delivered again at once.
            game.Instance<IAP_Manager>().InitializeIAP();
            game.Wait(0.5f).Quit().Files = new DiskOperations();
            int coins = game.Launch().Wait(0.5f).StoredRecord.coinAmount;

            // A store that dies as it takes the order may have kept it without being able to say so.
            int[] sound =
                isPaid ? [1000]
                : crashes ? [0, 1000]
                : [0];
            Assert.True(sound.Contains(coins), $"Failing at step {step} left {coins} coins.");
            int confirmations = game.TimesLogged(Confirmed);
            // One more launch must change neither the coins nor the confirmations, which shows
            // that the order is settled.
            game.Quit().Launch().Wait(0.5f);
            Assert.Equal((coins, confirmations), (game.Record.coinAmount, game.TimesLogged(Confirmed)));
        }
        // Guards against a hollow pass: at least six of the failing steps must fall after payment
        // and before confirmation.
        Assert.True(paidButUnconfirmed >= 6, "The faults did not reach both the save and the confirmation.");
    }

    [Fact]
    public void An_order_left_over_from_the_last_run_is_granted_by_its_own_product()
    {
        var disk = new FailingDisk();
        using var game = new TestGame { Files = disk }
            .WithProfile()
            .LaunchToMenu();
        game.Tap("Shop").Tap("keys_35").Tap("Buy");
        disk.FailAt(0, staysDown: true);
        game.Quit().Files = new DiskOperations();
        Assert.Equal(0, game.StoredRecord.keyAmount);

        game.Device.IsOnline = false;
        game.LaunchToMenu().Device.IsOnline = true;
        // The left-over keys_35 order arrives alongside a new coins_1000 order. Granting by the
        // product now being bought would give 2000 coins and no keys instead of 1000 and 35.
        game.Tap("Shop").Tap("coins_1000").Tap("Buy").Wait(1);
        Assert.Equal((1000, 35), (game.StoredRecord.coinAmount, game.StoredRecord.keyAmount));
    }
}
