/*
 * Plays two launches on one data folder, the first without a prepared profile and the second on a
 * record edited after the first has quit. The second game then runs on to the end. Its live record
 * is given new balances, and its settings are opened twice, the second time with the device
 * offline.
 */
namespace VuziDadori.Tour.Chapters;

/// <summary>A first launch, and then a seasoned player's menu with its settings.</summary>
sealed class MenuChapter : Chapter
{
    public override string[] Stops =>
        ["loading", "first-menu", "menu", "menu-hundreds", "menu-thousands", "settings", "language", "no-internet"];

    public override void Play(TourGame game)
    {
        game.Launch().Wait(4).Photograph("loading").UntilMenu().Wait(1).Photograph("first-menu").Quit();

        game.WithProfile(record =>
        {
            (record.rankCount, record.currentRankLvStarReward, record.personalBestCrowd) = (3, 64, 187);
            (record.coinAmount, record.keyAmount, record.soldierAmountCurrency) = (1223450, 7, 412);
        });
        game.LaunchToMenu().Wait(1).Photograph("menu");
        // The balances that most players have, which the window's own figures make wider than the tests' even ones.
        ShowBalances(game, coins: 800, keys: 945, soldiers: 412).Photograph("menu-hundreds");
        ShowBalances(game, coins: 8000, keys: 9999, soldiers: 4800).Photograph("menu-thousands");
        game.Tap("Settings").Tap("Vibration").Wait(1).Photograph("settings");
        // One Escape for each open panel, language and then settings, so that the menu's Settings
        // button can be tapped again below.
        game.Tap("Language").Wait(1).Photograph("language").Press(Key.Escape).Press(Key.Escape);

        game.Device.IsOnline = false;
        game.Tap("Settings").Wait(1).Photograph("no-internet");
    }

    static TourGame ShowBalances(TourGame game, int coins, int keys, int soldiers)
    {
        (game.Record.coinAmount, game.Record.keyAmount, game.Record.soldierAmountCurrency) = (coins, keys, soldiers);
        // The balances went straight into the live record, so the hub is told to show them before
        // the picture.
        game.Hub.RefreshWallet();
        return game.Wait(1);
    }
}
