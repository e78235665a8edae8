/*
 * Checks booster upgrades from both screens that offer them, the boosters list and the varn
 * screen's upgrades tab. The way parameter holds the taps that lead there, so one test body serves
 * both. Price and level are read from the stored record, while the duration shown in the menu is
 * held against a magnet picked up in a real match.
 */
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Data;
using VuziDadori.Game.Progression.Upgrades;

namespace VuziDadori.Tests.Game.Progression;

public sealed class UpgradeTests
{
    [Theory]
    [InlineData("Boosters")]
    [InlineData("Varns", "Upgrades")]
    public void Each_level_costs_one_price_more_until_the_sixth(params string[] way)
    {
        using var game = TestGame.AtMenu(record => record.coinAmount = 100_000);
        var magnet = game.Instance<Asset_Data>().boostUpgradesAssets[0];
        Array.ForEach(way, control => game.Tap(control));
        // Keeps the control itself, so all seven presses land on the same row and not on whatever
        // carries the label Upgrade by then.
        var upgrade = game.Until(() => game.CanTap("Upgrade")).FindControl("Upgrade")!;
        for (int press = 0; press < 7; press++)
            game.Tap(upgrade);

        var stored = game.StoredRecord;
        // Levels start at 1 and the steps cost 1, 2, 3, 4 and 5 times the base price, 15 in all.
        // The last two presses must neither raise the level nor take coins.
        Assert.Equal(
            (6, 100_000 - 15 * magnet.cost),
            (stored.upgradeblesSavedData[0].progressCount, stored.coinAmount)
        );
        Assert.True(game.Shows($"{magnet.upgradeValuesInSecond + 25}s"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_magnets_level_shows_the_seconds_that_it_lasts_in_a_match(int level)
    {
        using var game = TestGame.AtMenu(record => record.upgradeblesSavedData[0].progressCount = level);
        var row = game.Tap("Boosters").Until(() => game.CanTap("Upgrade")).Showing<BoosterBtnData1>()[0];
        Assert.Equal("Magnet", row.titleText.Text);
        string shown = row.secondsText.Text;
        game.Tap("Close");

        game.StartMatch().Becalmed().WalkInto(game.Showing<BoosterMagnet_IngamePlay_Prefab>()[0]);
        var magnet = game.Until(() => game.Showing<MagnetPrefab_effect>().Count > 0).Showing<MagnetPrefab_effect>()[0];
        // Uses the game's own clock, the one the effect runs on. Rounding below absorbs the frame
        // or so lost in noticing its start and end.
        double taken = game.Runtime.Game.Time.Now;
        game.Until(() => magnet.IsGone, within: 60);
        Assert.Equal(shown, $"{Math.Round(game.Runtime.Game.Time.Now - taken)}s");
    }

    [Theory]
    [InlineData("Boosters")]
    [InlineData("Varns", "Upgrades")]
    public void A_short_wallet_opens_the_shop_and_a_multiplier_bought_there_joins_those_listed(params string[] way)
    {
        // Two owned Coins x3 still make one row, and the single key pays for the Coins x2 bought
        // later. No coins are given, so the first upgrade is out of reach.
        using var game = TestGame.AtMenu(record =>
            (record.upgradeblesSavedData[3].ownAmount, record.keyAmount) = (2, 1)
        );
        Array.ForEach(way, control => game.Tap(control));
        game.Until(() => game.CanTap("Upgrade"));
        Assert.Equal(["Coins x3"], Listed());

        game.Tap("Upgrade").UntilShown("SHOP");
        Assert.Equal((1, 0), (game.Record.upgradeblesSavedData[0].progressCount, game.Record.coinAmount));

        game.Tap("Boosters").Tap("Buy Coins x2").Tap("Close");
        Assert.Equal(["Coins x2", "Coins x3"], Listed());

        // Reads the texts afresh at each call, so the second check sees the list after the
        // purchase. The comparison is ordered: x2 has to come before x3.
        IEnumerable<string> Listed() => game.Texts.Where(text => text.StartsWith("Coins x"));
    }
}
