namespace VuziDadori.Game.Battle.Boosters;

/// <summary>What the player's upgrades of the magnet and of extra time come to in a match.</summary>
public static class BoosterLevels
{
    public const int SecondsPerLevel = 5;

    const int WideMagnetLevel = 2;

    public static float MagnetRadius => Of(RewardType.soldierMagnet) is (_, >= WideMagnetLevel) ? 4 : 3;

    /// <summary>The first two levels last equally long: the second widens the magnet instead.</summary>
    public static int MagnetSeconds =>
        Of(RewardType.soldierMagnet) is var (seconds, level) ? seconds + Math.Max(level - 1, 1) * SecondsPerLevel : 0;

    public static int ExtraSeconds =>
        Of(RewardType.extraTime) is var (seconds, level) ? seconds + (level - 1) * SecondsPerLevel : 0;

    static (int Seconds, int Level)? Of(RewardType type)
    {
        var boosters = Asset_Data.Instance.boostUpgradesAssets;
        int index = boosters.FindIndex(booster => booster.type == type);
        return index < 0
            ? null
            : (
                boosters[index].upgradeValuesInSecond,
                SaveLoadGameData.Instance.upgradeblesDataInUse[index].progressCount
            );
    }
}
