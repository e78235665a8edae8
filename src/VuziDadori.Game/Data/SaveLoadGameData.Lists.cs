namespace VuziDadori.Game.Data;

// The working lists, which are the record's own, and their growth to the catalogue's lengths.
public sealed partial class SaveLoadGameData
{
    public List<VarnsOwnedData> varnDataInUse => gameData.varnsDataSavedData;
    public List<ProfilePictureSavedData> profilePictureDataInUse => gameData.profilePictureSavedData;
    public List<ThemeSavedData> themeDataInUse { get; } = [];
    public List<BoostUpgradeblesSavedData> upgradeblesDataInUse => gameData.upgradeblesSavedData;
    public List<AchievementsSavedData> achievementsDataInUse => gameData.achievementsSavedData;
    public List<NineDaysRewardSavedData> nineDaysRewardsDataInUse => gameData.nineDaysRewardsSavedData;
    public List<DailyRewardSavedData> dailyRewardsDataInUse => gameData.dailyRewardSavedData;
    public List<AIPlayerSavedData> aiPlayersDataInUse => gameData.offLinePlayerSavedDatas;

    /// <summary>Each draw replaces this record, so do not hold on to it.</summary>
    public DailyQuestsSavedData dailyQuestsDataInUse
    {
        get => gameData.dailyQuestsSavedData ??= new();
        set => gameData.dailyQuestsSavedData = value;
    }

    public bool AchievementDataProcessing() => Grow(achievementsDataInUse, Catalogue.achievementAssets, _ => new());

    public bool UpgradeDataProcessing() =>
        Grow(upgradeblesDataInUse, Catalogue.boostUpgradesAssets, _ => new() { progressCount = 1 });

    public bool ProfilePictureDataProcessing() =>
        Grow(profilePictureDataInUse, Catalogue.profilePictureAsset, picture => new() { owned = picture.isFree });

    public bool ThemeDataProcessing() =>
        Grow(themeDataInUse, Catalogue.colorPalletAsset, colour => new() { owned = colour.isFree });

    public bool NineDaysRewardDataProcessing() => Grow(nineDaysRewardsDataInUse, Catalogue.nineDaysRewards, _ => new());

    public bool AIPlayersDataProcessing() => Grow(aiPlayersDataInUse, Catalogue.aiPlayerNames, _ => new());

    /// <summary>Not a step of start-up: a day has three slots, however large the pool.</summary>
    public bool DailyRewardDataProcessing() => Grow(dailyRewardsDataInUse, Catalogue.dailyRewardAsset, _ => new());

    void PlayerDataProcessing()
    {
        bool[] filled =
        [
            AchievementDataProcessing(),
            UpgradeDataProcessing(),
            ProfilePictureDataProcessing(),
            ThemeDataProcessing(),
            NineDaysRewardDataProcessing(),
            AIPlayersDataProcessing(),
            Grow(varnDataInUse, Catalogue.playerAsset, varn => new() { owned = varn.isFree }),
        ];
        if (filled.Contains(false))
            Log.Error("A list of the catalogue is empty.");
    }

    /// <summary>A longer list is left as it is: it comes from a later release, which will want its entries back.</summary>
    /// <returns>False when the list is still empty, because the catalogue's is.</returns>
    static bool Grow<TSaved, TAsset>(List<TSaved> saved, List<TAsset> assets, Func<TAsset, TSaved> newEntry)
    {
        saved.AddRange(assets.Skip(saved.Count).Select(newEntry));
        return saved.Count > 0;
    }
}
