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
        var picked = new DQVariable(catalogue.dailyQuestAssets, random);
        (set.id0, set.id1, set.id2, set.id3) = (picked.Draw(), picked.Draw(), picked.Draw(), picked.Draw());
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
        var picked = new DQVariable(catalogue.dailyQuestAssets, random);
        picked.index.AddRange(new[] { set.id0, set.id1, set.id2, set.id3 }.Where(IsListed));
        (set.id0, set.id1, set.id2, set.id3) = (Mended(set.id0), Mended(set.id1), Mended(set.id2), Mended(set.id3));

        bool IsListed(int id) => id >= 0 && id < catalogue.dailyQuestAssets.Count;

        int Mended(int id) => IsListed(id) ? id : picked.Draw();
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
}
