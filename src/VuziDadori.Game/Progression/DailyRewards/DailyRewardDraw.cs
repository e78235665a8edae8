using System.Globalization;

namespace VuziDadori.Game.Progression.DailyRewards;

/// <summary>Draws the day's three rewards from the pool. The same reward may come up more than once.</summary>
public static class DailyRewardDraw
{
    public const int Slots = 3;

    /// <summary>Fills every slot anew, unclaimed.</summary>
    public static void Draw(Asset_Data catalogue, MainGameData record, RandomStream random)
    {
        record.dailyRewardSavedData.Clear();
        record.selectedDailyRewards = "";
        Mend(catalogue, record, random);
    }

    /// <summary>Draws for each slot whose reward is absent or not in the pool. What was claimed stays claimed.</summary>
    public static void Mend(Asset_Data catalogue, MainGameData record, RandomStream random)
    {
        int pool = catalogue.dailyRewardAsset.Count;
        int[] selected = Selected(record);
        var slots = record.dailyRewardSavedData;
        for (int slot = 0; slot < Slots; slot++)
        {
            if (slot == slots.Count)
                slots.Add(new DailyRewardSavedData { index = -1 });
            if (!InPool(selected[slot]))
                selected[slot] = InPool(slots[slot].index) ? slots[slot].index : random.Range(0, pool);
            if (!InPool(slots[slot].index))
                slots[slot].index = selected[slot];
        }
        record.selectedDailyRewards = string.Join(',', selected);

        bool InPool(int index) => index >= 0 && index < pool;
    }

    /// <summary>Each slot's index in the pool, or -1 where the record names none.</summary>
    public static int[] Selected(MainGameData record)
    {
        string[] pieces = record.selectedDailyRewards.Split(',');
        return
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(slot =>
                    int.TryParse(pieces.ElementAtOrDefault(slot), CultureInfo.InvariantCulture, out int index)
                        ? index
                        : -1
                ),
        ];
    }
}
