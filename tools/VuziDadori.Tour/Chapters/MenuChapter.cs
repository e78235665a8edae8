namespace VuziDadori.Tour.Chapters;

/// <summary>A first launch, and then a seasoned player's menu with its settings.</summary>
sealed class MenuChapter : Chapter
{
    public override string[] Stops => ["loading", "first-menu", "menu", "settings", "language", "no-internet"];

    public override void Play(TourGame game)
    {
        game.Launch().Wait(4).Photograph("loading").UntilMenu().Wait(1).Photograph("first-menu").Quit();

        game.WithProfile(record =>
        {
            (record.rankCount, record.currentRankLvStarReward, record.personalBestCrowd) = (3, 64, 187);
            (record.coinAmount, record.keyAmount, record.soldierAmountCurrency) = (1223450, 7, 412);
        });
        game.LaunchToMenu().Wait(1).Photograph("menu");
        game.Tap("Settings").Tap("Vibration").Wait(1).Photograph("settings");
        game.Tap("Language").Wait(1).Photograph("language").Press(Key.Escape).Press(Key.Escape);

        game.Device.IsOnline = false;
        game.Tap("Settings").Wait(1).Photograph("no-internet");
    }
}
