namespace VuziDadori.Game.Battle.Boosters;

/// <summary>What the player's upgrades of the magnet and of extra time come to in a match.</summary>
public static class BoosterLevels
{
    public const int SecondsPerLevel = 5;

    const int WideMagnetLevel = 2;

    public static float MagnetRadius => Of(RewardType.soldierMagnet) is (_, >= WideMagnetLevel) ? 4 : 3;

    public static int MagnetSeconds =>
        Of(RewardType.soldierMagnet) is var (booster, level) ? SecondsAt(booster, level) : 0;

    public static int ExtraSeconds => Of(RewardType.extraTime) is var (booster, level) ? SecondsAt(booster, level) : 0;

    /// <summary>
    /// How long a booster lasts in a match at a level, which is also what its upgrade shows. The magnet's first two
    /// levels last equally long: the second widens it instead.
    /// </summary>
    public static int SecondsAt(BoostUpgradesAsset booster, int level) =>
        booster.upgradeValuesInSecond
        + SecondsPerLevel * (booster.type == RewardType.soldierMagnet ? Math.Max(level - 1, 1) : level - 1);

    static (BoostUpgradesAsset Booster, int Level)? Of(RewardType type)
    {
        var boosters = Asset_Data.Instance.boostUpgradesAssets;
        int index = boosters.FindIndex(booster => booster.type == type);
        return index < 0
            ? null
            : (boosters[index], SaveLoadGameData.Instance.upgradeblesDataInUse[index].progressCount);
    }
}
