/*
 * Photographs the missions screen in two launches, with the saved record rewritten before each.
 * The first record holds goals part way, the second raises the counts so that rewards wait to be
 * claimed. The claim comes last, because the cooldown picture needs the word hunt's reward to have
 * been taken.
 */
namespace VuziDadori.Tour.Chapters;

/// <summary>The three tabs of the missions screen: under way, with rewards waiting, and in the word hunt's cooldown.</summary>
sealed class MissionsChapter : Chapter
{
    public override string[] Stops =>
        ["quests", "word-hunt", "achievements", "quests-done", "word-hunt-done", "word-hunt-cooldown"];

    public override void Play(TourGame game)
    {
        game.WithProfile(record =>
        {
            (record.rankCount, record.personalBestCrowd, record.kill, record.allies) = (3, 64, 7, 180);
            record.achievementsSavedData[0].hasColected = true;
            (record.wordHuntSavedWord, record.wordHuntRewardIndex) = ("V.R.", 1);
            var set = record.SetQuests("Kill", "Magnet", "Play", "TotalSoldiers");
            (set.kill, set.magnetAmount, set.playAmount, set.totalSoldierAmount) = (1, 2, 2, 112);
        });
        game.LaunchToMenu().Tap("Missions").Wait(1).Photograph("quests");
        game.Tap("Word Hunt").Wait(1).Photograph("word-hunt");
        game.Tap("Achievements").Wait(1).Photograph("achievements").Quit();

        game.WithProfile(record =>
        {
            (record.rankCount, record.wordHuntSavedWord, record.wordHuntRewardIndex) = (15, "VARN", 7);
            // Takes up the quest set chosen in the first half and changes only three of its
            // counts, so this step relies on SetQuests having run before the first launch.
            var set = record.dailyQuestsSavedData!;
            (set.kill, set.playAmount, set.totalSoldierAmount) = (4, 3, 150);
        });
        game.LaunchToMenu().Tap("Missions").Wait(1).Photograph("quests-done");
        game.Tap("Word Hunt").Wait(1).Photograph("word-hunt-done");
        game.Tap("Claim").Tap("Tap To Continue").Wait(1).Photograph("word-hunt-cooldown");
    }
}
