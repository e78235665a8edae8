/*
 * Checks achievements from the counter in the record to the reward in the wallet. A record is
 * prepared just short of a goal or at it, a feat from Feats is played where progress is needed,
 * and the Achievements list and its notifications are read through the menu. Rewards are compared
 * before and after a restart, so a payment must be both single and saved.
 */
using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Game.Data;

namespace VuziDadori.Tests.Game.Progression;

public sealed class AchievementTests
{
    [Theory]
    [InlineData("people", "personalBestCrowd", Feat.GatherFifty)]
    [InlineData("Rank", "rankCount", Feat.WinAlone)]
    [InlineData("Steal", "allies", Feat.GatherFifty)]
    [InlineData("Kill", "kill", Feat.WinWithKill)]
    [InlineData("One", "becomeNumberOne_WithoutDefeating", Feat.WinAlone)]
    [InlineData("Survive", "survivedAloneInMinute", Feat.WinAlone)]
    [InlineData("Soldiers", "soldierAmount", Feat.GatherFifty)]
    public void Play_reaches_each_kind_of_achievement_and_it_pays_once(string kind, string counter, Feat feat)
    {
        // The first row of the kind is used, and its position in the catalogue is also its index
        // in achievementsSavedData.
        var (index, goal) = GameCatalogue.Build().achievementAssets.Index().First(it => it.Item.actionWord == kind);
        using var game = TestGame.AtMenu(record =>
        {
            // The counter starts one short, so the feat supplies the last of it. The field is
            // found by name at run time: renaming it breaks this test when it runs, not when it
            // compiles.
            typeof(MainGameData).GetField(counter)!.SetValue(record, goal.amountToReach - 1);
            record.currentRankLvStarReward = 49;
            // Marking the other rows as collected leaves this one as the sole source of a Collect
            // button or a notification.
            record.achievementsSavedData.ForEach(achievement => achievement.hasColected = true);
            record.achievementsSavedData[index].hasColected = false;
        });
        var missions = game.Hub.missionManagerScript;
        game.Tap("Missions").Tap("Achievements");
        Assert.True(game.Shows($"{goal.amountToReach - 1}/{goal.amountToReach}"));
        Assert.False(missions.menuNotification.Active || game.CanTap("Collect"));

        game.Tap("Close").Perform(feat);
        Assert.True(missions.menuNotification.Active && missions.achievementManager.notification.Active);
        int before = Held(game.Record);
        game.Tap("Missions").Tap("Achievements").Tap("Collect").Tap("Tap To Continue");
        Assert.False(game.CanTap("Collect"));

        game.Restart().Tap("Missions").Tap("Achievements");
        Assert.False(game.Hub.missionManagerScript.menuNotification.Active || game.CanTap("Collect"));
        Assert.Equal(before + goal.rewardAmount, Held(game.Record));

        int Held(MainGameData record) => goal.rewardType == RewardType.key ? record.keyAmount : record.coinAmount;
    }

    [Fact]
    public void Seconds_alone_add_up_over_matches_and_the_survival_rows_say_so()
    {
        using var game = TestGame.AtMenu().Perform(Feat.WinAlone).Perform(Feat.WinAlone);
        game.Tap("Missions").Tap("Achievements");
        // Two quiet matches of 60 seconds make 120 of the 150.
        Assert.True(game.Shows("120/150"));
        Assert.True(game.Shows("Survive alone 150 seconds across matches"));
    }

    [Fact]
    public void The_list_opens_on_a_reward_that_waits_far_down_it()
    {
        using var game = TestGame.AtMenu(record => record.becomeNumberOne_WithoutDefeating = 1);
        game.Tap("Missions").Tap("Achievements").Wait(0.5f);
        var list = game.Hub.missionManagerScript.achievementManager;

        Assert.NotNull(game.PixelOn(game.FindControl("Collect")!));
        // The content must be as tall as its rows, 100 for each and 10 more: 3 rows would need
        // 310.
        Assert.Equal(100 * list.achievementHolder.Count + 10, list.achievementContentHolder.Bounds.Size.Y);
        Assert.False(list.notification.Active);
        // The notification is off while the list is open and returns when the Daily tab replaces
        // it, because the reward is still uncollected.
        Assert.True(game.Tap("Daily").Shows("Achievements") && list.notification.Active);
    }
}
