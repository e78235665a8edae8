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

    public void AchievementDataProcessing() => Grow(achievementsDataInUse, Catalogue.achievementAssets, _ => new());

    public void UpgradeDataProcessing() =>
        Grow(upgradeblesDataInUse, Catalogue.boostUpgradesAssets, _ => new() { progressCount = 1 });

    public void ProfilePictureDataProcessing() =>
        Grow(profilePictureDataInUse, Catalogue.profilePictureAsset, picture => new() { owned = picture.isFree });

    public void ThemeDataProcessing() =>
        Grow(themeDataInUse, Catalogue.colorPalletAsset, colour => new() { owned = colour.isFree });

    public void NineDaysRewardDataProcessing() => Grow(nineDaysRewardsDataInUse, Catalogue.nineDaysRewards, _ => new());

    public void AIPlayersDataProcessing() => Grow(aiPlayersDataInUse, Catalogue.aiPlayerNames, _ => new());

    /// <summary>Not a step of start-up: a day has three slots, however large the pool.</summary>
    public void DailyRewardDataProcessing() => Grow(dailyRewardsDataInUse, Catalogue.dailyRewardAsset, _ => new());

    void PlayerDataProcessing()
    {
        AchievementDataProcessing();
        UpgradeDataProcessing();
        ProfilePictureDataProcessing();
        ThemeDataProcessing();
        NineDaysRewardDataProcessing();
        AIPlayersDataProcessing();
        Grow(varnDataInUse, Catalogue.playerAsset, varn => new() { owned = varn.isFree });
    }

    // A longer list is left as it is: it comes from a later release, which will want its entries back.
    static void Grow<TSaved, TAsset>(List<TSaved> saved, List<TAsset> assets, Func<TAsset, TSaved> newEntry) =>
        saved.AddRange(assets.Skip(saved.Count).Select(newEntry));
}
