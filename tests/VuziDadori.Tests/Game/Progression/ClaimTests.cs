/*
 * Runs the same click handler twice, as if a click were delivered twice, and checks that rewards
 * pay once and purchases charge once. The test walks to the button by control names, keeps its
 * handler, calls it twice in a row, then quits and reads the wallet from the stored record.
 */
using VuziDadori.Game.Data;
using VuziDadori.Game.Progression.Upgrades;

namespace VuziDadori.Tests.Game.Progression;

public sealed class ClaimTests
{
    [Theory]
    [InlineData(500, 0, "Missions", "Claim")]
    [InlineData(100, 0, "Missions", "Word Hunt", "Claim")]
    [InlineData(0, 8, "Missions", "Achievements", "Collect")]
    [InlineData(100, 0, "Rewards", "Claim")]
    public void A_click_that_is_delivered_twice_pays_once(int coins, int keys, params string[] way)
    {
        using var game = TestGame.AtMenu(record =>
        {
            // Progress is set far past what is needed, so the claims are ready without playing a
            // match.
            var set = record.SetQuests("Coin", "Play", "Allies", "Kill");
            set.coinAmount = set.playAmount = set.allies = set.kill = 1000;
            (record.wordHuntSavedWord, record.becomeNumberOne_WithoutDefeating) = ("VARN", 1);
        });
        Array.ForEach(way[..^1], control => game.Tap(control));
        // The last name in way is the button under test. Holding its handler lets the second call
        // arrive even if the first disables or removes the button.
        var click = ((Button)game.Until(() => game.CanTap(way[^1])).FindControl(way[^1])!).Clicked!;

        click();
        click();

        var stored = game.Quit().StoredRecord;
        Assert.Equal((coins, keys), (stored.coinAmount, stored.keyAmount));
    }

    /// <summary>
    /// Buying a varn leaves the booster a level below the top, while buying the booster lifts it to
    /// TopLevel and no further.
    /// </summary>
    [Theory]
    [InlineData(BoosterBtnData1.TopLevel - 1, "Varns", "Sellumi", "Varn action")]
    [InlineData(BoosterBtnData1.TopLevel, "Boosters", "Upgrade")]
    public void A_purchase_that_is_delivered_twice_charges_once(int level, params string[] way)
    {
        const int Wallet = 100_000;
        using var game = TestGame.AtMenu(record =>
            (record.coinAmount, record.keyAmount, record.upgradeblesSavedData[0].progressCount) = (
                Wallet,
                Wallet,
                BoosterBtnData1.TopLevel - 1
            )
        );
        var catalogue = game.Instance<Asset_Data>();
        // A varn's price comes from its condition. A booster costs its current progress count
        // times its base cost, in coins alone.
        var (coins, keys) =
            way[0] == "Varns"
                ? catalogue.playerAsset.Single(varn => varn.trideName == way[1]).condition
                : new((BoosterBtnData1.TopLevel - 1) * catalogue.boostUpgradesAssets[0].cost, 0);
        Array.ForEach(way[..^1], control => game.Tap(control));
        var click = ((Button)game.Until(() => game.CanTap(way[^1])).FindControl(way[^1])!).Clicked!;

        click();
        click();

        var stored = game.Quit().StoredRecord;
        Assert.Equal(
            (Wallet - coins, Wallet - keys, level),
            (stored.coinAmount, stored.keyAmount, stored.upgradeblesSavedData[0].progressCount)
        );
    }
}
