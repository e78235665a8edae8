/*
 * Follows a varn from its offer to the match, using the third entry of the player assets
 * throughout as the one for sale. Wallets are set relative to its price, so the tests hold if the
 * price changes. The remaining tests cover what the varn screen must put back or refresh: the
 * player's place, the start bigger pawns and the colour of the offer.
 */
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content;
using VuziDadori.Game.Data;

namespace VuziDadori.Tests.Game.Progression;

public sealed class VarnTests
{
    const string Action = "Varn action";

    [Fact]
    public void A_bought_varn_is_paid_for_once_and_is_the_one_that_plays()
    {
        using var game = TestGame.AtMenu(record => (record.coinAmount, record.keyAmount) = (2000, 5));
        var varn = game.Instance<Asset_Data>().playerAsset[2];
        // Noted before the varn screen opens, to show later that leaving it puts the player back
        // on the same spot.
        var home = game.Player.Node.Position;
        game.Tap("Varns").Tap(varn.trideName).Tap(Action);
        var stored = game.StoredRecord;
        Assert.Equal(
            (2000 - varn.condition.costAmount, 5 - varn.condition.keyAmount),
            (stored.coinAmount, stored.keyAmount)
        );
        // Buying does not select: the varn is owned while the choice still stands at 0 until
        // Select is tapped.
        Assert.Equal((true, 0), (stored.varnsDataSavedData[2].owned, game.Record.selectedVarn));

        // Looks at another varn after selecting and leaves by Escape. The model checks below prove
        // that merely looking does not change the choice.
        game.Tap("Select").Tap("Zephrai").Press(Key.Escape);
        Assert.Equal(home, game.Player.Node.Position);
        Assert.Empty(game.Player.startBiggerPawns);

        game.StartMatch().BotPlaysUntil(() => game.Player.populationCount > 0);
        Assert.Same(varn.varnLeader().pawnModel, game.Player.soldiersHolder[0].figure.Model);
        Assert.Same(varn.varnLeader().figure.Model, game.Restart().Player.figure.Model);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void Short_of_either_currency_nothing_is_paid_and_the_shop_opens(int spareCoins, int spareKeys)
    {
        using var game = TestGame.AtMenu();
        var varn = game.Instance<Asset_Data>().playerAsset[2];
        // The chained assignment yields a tuple of the assigned values, so wallet keeps the
        // starting amounts even if the record changes. Each case is one short in one currency and
        // exact in the other.
        var wallet = (game.Record.coinAmount, game.Record.keyAmount) = (
            varn.condition.costAmount + spareCoins,
            varn.condition.keyAmount + spareKeys
        );
        game.Tap("Varns").Tap(varn.trideName).Tap(Action).Until(() => game.Hub.shopScreen.Active);
        Assert.Equal(wallet, (game.Record.coinAmount, game.Record.keyAmount));
        Assert.False(game.Record.varnsDataSavedData[2].owned);
    }

    [Fact]
    public void Start_bigger_pawns_come_back_from_the_varn_screen()
    {
        using var game = TestGame.AtMenu(record => record.startBiggerAmount = 3);
        // Grants the pawns before the varn screen is opened, so the match starts with them only if
        // closing the screen brings them back.
        game.Instance<VarnsManager>().StartBiggerReward();
        game.Tap("Varns").Tap("Close").StartMatch();
        Assert.InRange(game.Player.populationCount, 3, 6);
    }

    [Fact]
    public void The_offer_stops_looking_affordable_when_upgrades_have_used_up_the_coins()
    {
        using var game = TestGame.AtMenu();
        var varn = game.Instance<Asset_Data>().playerAsset[2];
        (game.Record.coinAmount, game.Record.keyAmount) = varn.condition;
        // The same button is checked twice: the wallet first holds the exact price, then one
        // upgrade takes coins from it. The colour must change on returning to the tab, without the
        // varn being tapped again.
        var offer = game.Hub.varnsMenuManagerScript.selectBtn;
        game.Tap("Varns").Tap(varn.trideName);
        Assert.Equal(Palette.Action, offer.Color);

        game.Tap("Upgrades").Tap("Upgrade").Tap("Varns");
        Assert.Equal(Palette.Muted, offer.Color);
    }
}
