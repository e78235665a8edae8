/*
 * Plays daily quests through the menu and checks the reward draw without a game. The first test
 * builds a set with one quest a single step short, performs a feat that completes it, then follows
 * the badge, the claim and the stored coins. The second calls the draw directly on a bare record,
 * repeating it until the whole range of rewards has turned up.
 */
using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Game.Data;
using VuziDadori.Game.Progression.Quests;

namespace VuziDadori.Tests.Game.Progression;

public sealed class QuestTests
{
    [Theory]
    [InlineData("Coin", "coinAmount", Feat.WinWithKill)]
    [InlineData("Play", "playAmount", Feat.WinAlone)]
    [InlineData("Win", "winAmount", Feat.WinWithKill)]
    [InlineData("Soldier", "soldierAmount", Feat.GatherFifty)]
    [InlineData("TotalSoldiers", "totalSoldierAmount", Feat.GatherFifty)]
    [InlineData("Allies", "allies", Feat.GatherFifty)]
    [InlineData("Kill", "kill", Feat.WinWithKill)]
    [InlineData("One", "becomeNumberOne_WithoutDefeating", Feat.WinAlone)]
    [InlineData("Survive", "survivedAloneInMinute", Feat.WinAlone)]
    [InlineData("CoinMultiplier", "coinMultiplierAmount", Feat.UseMultiplier)]
    [InlineData("Ad", "videoAdAmount", Feat.StartBigger)]
    [InlineData("StartBig", "startBiggerAmount", Feat.StartBigger)]
    [InlineData("Magnet", "magnetAmount", Feat.TakeMagnet)]
    public void Play_finishes_each_kind_of_quest_and_the_set_pays_once(string kind, string counter, Feat feat)
    {
        int target = GameCatalogue.Build().dailyQuestAssets.First(quest => quest.actionWord == kind).amountToReach;
        using var game = TestGame.AtMenu(record =>
        {
            string[] done = ["Coin", "Play", "Allies", "Kill"];
            // The kind under test goes first and is taken out of the rest, so that it is not
            // listed twice. The 1000 given to the other counters below leaves just one quest open.
            var set = record.SetQuests([kind, .. done.Except([kind])]);
            set.coinAmount = set.playAmount = set.allies = set.kill = 1000;
            // Must follow the line above, which would otherwise overwrite the counter when the
            // kind is itself Coin, Play, Allies or Kill.
            typeof(DailyQuestsSavedData).GetField(counter)!.SetValue(set, target - 1);
            record.upgradeblesSavedData.ForEach(booster => booster.ownAmount = 1);
            record.achievementsSavedData.ForEach(achievement => achievement.hasColected = true);
        });
        var badge = game.Hub.missionManagerScript.menuNotification;
        game.Tap("Missions").UntilShown($"{target - 1}/{target}");
        Assert.False(game.CanTap("Claim"));
        game.Tap("Close");
        Assert.False(badge.Active);

        game.Perform(feat).Tap("Missions").Tap("Close");
        Assert.True(badge.Active);
        // Read after the feat, so coins won in the match do not blur the 500 expected from the
        // claim.
        int coins = game.Record.coinAmount;
        game.Tap("Missions").Tap("Claim").Tap("Tap To Continue");
        Assert.False(game.CanTap("Claim"));
        // Claiming replaces the set at once: four rows stand at zero, so the old progress cannot
        // be claimed again.
        Assert.Equal(4, game.Showing<DailyQuestBtnData>().Count(row => row.barCounterText.Text.StartsWith("0/")));
        game.Tap("Close");
        Assert.False(badge.Active);
        Assert.Equal(coins + 500, game.StoredRecord.coinAmount);
    }

    [Fact]
    public void A_set_has_four_different_kinds_and_a_reward_worth_having()
    {
        var (catalogue, record, random) = (GameCatalogue.Build(), new MainGameData(), new RandomStream(1));
        var rewards = new SortedSet<string>();
        for (int draw = 0; draw < 500; draw++)
        {
            QuestDraw.NewSet(catalogue, record, random);
            var set = record.dailyQuestsSavedData!;
            // Compares action words rather than ids, since two entries with different ids could
            // still ask for the same thing.
            Assert.Distinct(
                new[] { set.id0, set.id1, set.id2, set.id3 }.Select(id => catalogue.dailyQuestAssets[id].actionWord)
            );
            rewards.Add($"{catalogue.dailyQuestRewardTypes[set.rewardIndex].rewardType}:{set.rewardAmount}");
        }
        // The sorted set drops repeats, and strict matching fails on a missing reward as well as
        // on an extra one. All 15 must therefore come up within the 500 draws from this seed.
        Assert.Equivalent(
            "coin:500 coin:750 coin:1000 coin:1500 key:3 key:4 startBig:3 startBig:4 CoinX2:2 CoinX2:3 CoinX2:4 CoinX3:2 CoinX3:3 CoinX4:2 CoinX4:3".Split(),
            rewards,
            strict: true
        );
    }
}
