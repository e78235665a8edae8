namespace VuziDadori.Tour.Chapters;

/// <summary>The rewards screen on the third day, a whole deal of lucky chests, the screen once the calendar is over,
/// and a chest that the keys do not reach.</summary>
sealed class RewardsChapter : Chapter
{
    public override string[] Stops =>
        ["daily-rewards", "lucky-chest", "lucky-chest-spent", "daily-rewards-later", "keys-short"];

    public override void Play(TourGame game)
    {
        game.WithProfile(record => (record.rankCount, record.keyAmount) = (5, 12));
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.LaunchToMenu().Tap("Rewards").Tap("Claim").Wait(1).Photograph("daily-rewards");
        game.Tap("Lucky Chest").Tap("Chest 5").Wait(1).Photograph("lucky-chest");
        game.Tap("Chest 1").Tap("Chest 9").Wait(1).Photograph("lucky-chest-spent").Quit();

        game.WithProfile(record => record.nineDaysRewardsSavedData.ForEach(day => day.claimed = true));
        game.LaunchToMenu().Tap("Rewards").Tap("Claim").WatchAdvert().Wait(1).Photograph("daily-rewards-later").Quit();

        game.WithProfile(record => (record.isLuckyChestOnCoolDown, record.keyAmount) = (false, 1));
        game.LaunchToMenu().Tap("Rewards").Tap("Lucky Chest").Tap("Chest 2").Wait(1).Photograph("keys-short");
    }
}
