using VuziDadori.Game.Progression.DailyRewards;
using VuziDadori.Game.Progression.Profile;
using VuziDadori.Game.Progression.Quests;
using VuziDadori.Game.Progression.Shop;
using VuziDadori.Game.Progression.Upgrades;
using VuziDadori.Game.Progression.WordHunt;

namespace VuziDadori.Game.Data;

/// <summary>Supplies what a record lacks and replaces what the rules could not use. Every sound field is left alone.</summary>
static class ProfileRepair
{
    public static void Mend(MainGameData record, Asset_Data catalogue, RandomStream random, DateTime today)
    {
        KeepWithin(ref record.selectedVarn, catalogue.playerAsset.Count);
        KeepWithin(ref record.selectedPicture, catalogue.profilePictureAsset.Count);
        KeepWithin(ref record.selectedColor, catalogue.colorPalletAsset.Count);

        MendDayStamp(ref record.pastDate, today);
        MendDayStamp(ref record.nineDaysReward, today);
        MendCooldownStamp(ref record.whCoolDownDateSpan, record.isWordHuntOnCoolDown, today);
        MendCooldownStamp(ref record.luckyChestCoolDownDateSpan, record.isLuckyChestOnCoolDown, today);

        QuestDraw.Mend(catalogue, record, random);
        DailyRewardDraw.Mend(catalogue, record, random);
        WordDraw.Mend(catalogue, record);
        KeepProgressWithinTheRules(record);
        MendWorldScore(record);
        record.playername = PlayerName.Mend(record.playername);
    }

    // Out of these ranges a booster plays longer than its top level, the word hunt can neither pay nor cool down, or
    // adverts give more free keys in a day than the shop says.
    static void KeepProgressWithinTheRules(MainGameData record)
    {
        foreach (var booster in record.upgradeblesSavedData)
            booster.progressCount = Math.Clamp(booster.progressCount, 1, BoosterBtnData1.TopLevel);
        int lastCard = WordHuntManager.CardsFor(record.rankCount) - (record.isWordHuntOnCoolDown ? 0 : 1);
        record.wordHuntRewardIndex = Math.Clamp(record.wordHuntRewardIndex, 0, lastCard);
        record.keyAdRemaining = Math.Clamp(record.keyAdRemaining, 0, ShopManager.FreeKeysPerDay);
    }

    // A known total without its week could be last week's. Dropping it loses nothing: the server holds it.
    static void MendWorldScore(MainGameData record)
    {
        record.LDScoreUnsent = Math.Max(0, record.LDScoreUnsent);
        if (record.LDScoreConfirmed < 0 || !DateTimeText.TryParse(record.LDScoreWeekEnd, out _))
            (record.LDScoreConfirmed, record.LDScoreWeekEnd) = (0, null);
    }

    static void KeepWithin(ref int index, int count)
    {
        if (index < 0 || index >= count)
            index = 0;
    }

    static void MendDayStamp(ref string? stamp, DateTime today)
    {
        if (!DateTimeText.TryParse(stamp, out _))
            stamp = DateTimeText.DayStamp(today);
    }

    // A running cooldown is dated well back, whatever the server's time zone, so that it ends in the ordinary way.
    static void MendCooldownStamp(ref string? stamp, bool isRunning, DateTime today)
    {
        if (!DateTimeText.TryParse(stamp, out _))
            stamp = isRunning ? DateTimeText.DayStamp(today.AddDays(-2)) : null;
    }
}
