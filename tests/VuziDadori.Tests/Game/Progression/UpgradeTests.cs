using VuziDadori.Game.Data;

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
        var upgrade = game.Until(() => game.CanTap("Upgrade")).FindControl("Upgrade")!;
        for (int press = 0; press < 7; press++)
            game.Tap(upgrade);

        var stored = game.StoredRecord;
        Assert.Equal(
            (6, 100_000 - 15 * magnet.cost),
            (stored.upgradeblesSavedData[0].progressCount, stored.coinAmount)
        );
        Assert.True(game.Shows($"{magnet.upgradeValuesInSecond + 25}s"));
    }

    [Fact]
    public void Only_owned_multipliers_are_listed_and_a_short_wallet_opens_the_shop()
    {
        using var game = TestGame.AtMenu(record => record.upgradeblesSavedData[3].ownAmount = 2);
        game.Tap("Boosters").UntilShown("BOOSTERS").Wait(1);
        Assert.Equal(["Coins x3"], game.Texts.Where(text => text.StartsWith("Coins x")));

        game.Tap("Upgrade").Until(() => game.Hub.shopScreen.Active);
        Assert.Equal((1, 0), (game.Record.upgradeblesSavedData[0].progressCount, game.Record.coinAmount));
    }
}
