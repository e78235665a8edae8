using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Game.Data;

namespace VuziDadori.Driver;

/// <summary>Prepares a profile's quests, for a script that cannot take whatever is drawn.</summary>
public static class QuestStaging
{
    /// <summary>Gives the record a fresh set with the easiest quest of each of four kinds, for 500 coins.</summary>
    public static DailyQuestsSavedData SetQuests(this MainGameData record, params string[] kinds)
    {
        var quests = GameCatalogue.Build().dailyQuestAssets;
        int[] ids = [.. kinds.Select(kind => quests.FindIndex(quest => quest.actionWord == kind))];
        return record.dailyQuestsSavedData = new()
        {
            rewardAmount = 500,
            id0 = ids[0],
            id1 = ids[1],
            id2 = ids[2],
            id3 = ids[3],
        };
    }
}
