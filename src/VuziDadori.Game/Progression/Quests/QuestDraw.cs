using VuziDadori.Game.Data;

namespace VuziDadori.Game.Progression.Quests;

/// <summary>Draws a set of four quests of different kinds, and the reward for finishing it.</summary>
public static class QuestDraw
{
    static readonly int[] CoinRewards = [750, 1500, 500, 1000];

    /// <summary>Replaces the record's set with a new one, whose counters start from nothing.</summary>
    public static void NewSet(Asset_Data catalogue, MainGameData record, RandomStream random)
    {
        var set = record.dailyQuestsSavedData = new DailyQuestsSavedData();
        DrawReward(catalogue, set, random);
        set.id0 = DrawQuest(catalogue, random);
        set.id1 = DrawQuest(catalogue, random, set.id0);
        set.id2 = DrawQuest(catalogue, random, set.id0, set.id1);
        set.id3 = DrawQuest(catalogue, random, set.id0, set.id1, set.id2);
    }

    /// <summary>Draws whatever is absent or not in the catalogue, and keeps the rest with its progress.</summary>
    public static void Mend(Asset_Data catalogue, MainGameData record, RandomStream random)
    {
        if (record.dailyQuestsSavedData is not { } set)
        {
            NewSet(catalogue, record, random);
            return;
        }
        if (catalogue.dailyQuestRewardTypes.ElementAtOrDefault(set.rewardIndex) is null)
            DrawReward(catalogue, set, random);
        MendSlot(ref set.id0);
        MendSlot(ref set.id1);
        MendSlot(ref set.id2);
        MendSlot(ref set.id3);

        void MendSlot(ref int id)
        {
            if (KindOf(catalogue, id) is null)
                id = DrawQuest(catalogue, random, set.id0, set.id1, set.id2, set.id3);
        }
    }

    static void DrawReward(Asset_Data catalogue, DailyQuestsSavedData set, RandomStream random)
    {
        set.rewardIndex = random.Range(0, catalogue.dailyQuestRewardTypes.Count);
        set.rewardAmount = catalogue.dailyQuestRewardTypes[set.rewardIndex].rewardType switch
        {
            RewardType.coin => random.Pick(CoinRewards),
            RewardType.key or RewardType.startBig => random.Range(3, 5),
            RewardType.CoinX4 or RewardType.CoinX3 => random.Range(2, 4),
            RewardType.CoinX2 => random.Range(2, 5),
            _ => 0,
        };
    }

    static int DrawQuest(Asset_Data catalogue, RandomStream random, params int[] picked)
    {
        var pickedKinds = picked.Select(id => KindOf(catalogue, id)).ToList();
        var open = Enumerable
            .Range(0, catalogue.dailyQuestAssets.Count)
            .Where(id => !pickedKinds.Contains(KindOf(catalogue, id)));
        return random.Pick([.. open]);
    }

    static string? KindOf(Asset_Data catalogue, int id) =>
        catalogue.dailyQuestAssets.ElementAtOrDefault(id)?.actionWord;
}
