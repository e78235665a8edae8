using VuziDadori.Game.Progression.LuckyChest;
using VuziDadori.Game.Progression.Shop;

namespace VuziDadori.Game.Data;

/// <summary>The player's whole record. Its fields' names and order are those of the save document.</summary>
public sealed class MainGameData
{
    /// <summary>The tutorial has been played.</summary>
    public bool firstTimeInitializeGameDone;
    public string playername = "Playername";
    public int selectedVarn;
    public int selectedPicture;
    public int selectedColor;
    public int personalBestCrowd;
    public int LDLocalScore;
    public int rankCount = 1;
    public int starReward;
    public int coinAmount;
    public int keyAmount;
    public int currentRankLvStarReward;

    /// <summary>Soldiers gathered in all; <see cref="soldierAmountCurrency"/> holds those not yet spent.</summary>
    public int soldierAmount;
    public int soldierAmountCurrency;
    public int allies;
    public int kill;
    public int magnetAmount;
    public int becomeNumberOne_WithoutDefeating;
    public int survivedAloneInMinute;
    public int startBiggerAmount = 2;
    public bool removeAds;
    public int languageValue;
    public bool isMusicVolume = true;
    public bool isSoundFXvolume = true;
    public bool isVibrate = true;
    public bool isNotifcation = true;

    /// <summary>The day of the last daily reset, as a <see cref="DateTimeText"/> like every stamp here.</summary>
    public string? pastDate;

    /// <summary>The first day of the nine-day calendar.</summary>
    public string? nineDaysReward;
    public int wordHuntIndex;

    /// <summary>The hunted word, with a "." for each letter not yet found.</summary>
    public string? wordHuntSavedWord;
    public int wordHuntRewardIndex;
    public string? whCoolDownDateSpan;
    public bool isWordHuntOnCoolDown;
    public int luckyChestUsedKey;
    public string? luckyChestCoolDownDateSpan;
    public bool isLuckyChestOnCoolDown;
    public string selectedDailyRewards = "1,2,3";
    public int customPlayerAmount;
    public float difficultyLevel = 2.5f;
    public List<BoostUpgradeblesSavedData> upgradeblesSavedData = [];
    public DailyQuestsSavedData? dailyQuestsSavedData;
    public List<AchievementsSavedData> achievementsSavedData = [];
    public List<VarnsOwnedData> varnsDataSavedData = [];
    public List<NineDaysRewardSavedData> nineDaysRewardsSavedData = [];
    public List<DailyRewardSavedData> dailyRewardSavedData = [];
    public List<ProfilePictureSavedData> profilePictureSavedData = [];
    public List<AIPlayerSavedData> offLinePlayerSavedDatas = [];

    /// <summary>Stars of the world score that no answered post has carried. They go out after a restart too, and a
    /// week's end carries them into the new week.</summary>
    public int LDScoreUnsent;

    /// <summary>The keys that free-keys adverts may still give before the next daily reset.</summary>
    public int keyAdRemaining = ShopManager.FreeKeysPerDay;

    /// <summary>The lucky chest's deal once it is begun, until its last opening, as a <see cref="ChestDeal"/> writes it.</summary>
    public string? luckyChestDeal;

    /// <summary>The world score's total that the server is known to hold, by its answer to a fetch or a post.</summary>
    public int LDScoreConfirmed;

    /// <summary>The end of the week of <see cref="LDScoreConfirmed"/>, as a <see cref="DateTimeText"/>; none before the first answer.</summary>
    public string? LDScoreWeekEnd;
}
