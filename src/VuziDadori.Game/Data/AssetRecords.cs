using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Rivals;

namespace VuziDadori.Game.Data;

// The entries of the catalogue's lists.

/// <summary>A playable varn: the name of the people and of their warriors, and the price.</summary>
public sealed record PlayerVarnsAsset(
    string trideName,
    string warriorName,
    Func<Player> varnLeader,
    Sprite icon,
    bool isFree,
    ConditionPlayer condition
);

/// <summary>A look that rivals can have once the player has reached the rank.</summary>
public sealed record AIPlayerVarnsAsset(Func<AIPlayer> varnLeader, int rankLevel);

/// <summary>A varn's price, in coins and keys together.</summary>
public sealed record ConditionPlayer(int costAmount, int keyAmount);

/// <summary>A profile picture.</summary>
public sealed record ProfilePictureAsset(bool isFree, Sprite Image, PictionThemeCondition condition);

/// <summary>A crowd colour; <c>colorCode</c> is the same colour as "#RRGGBB".</summary>
public sealed record ColorPalletAsset(bool isFree, Color color, string colorCode, PictionThemeCondition condition)
{
    /// <summary>Colours of one family share a hue and differ in lightness, which sun and shade then wash out.</summary>
    public string family { get; init; } = colorCode;
}

/// <summary>The rank from which a picture or colour is offered, and its price in coins.</summary>
public sealed record PictionThemeCondition(int rankAmount, int costAmount);

/// <summary>A quest. Its action word names the counter that it measures; its sentence goes round the target.</summary>
public sealed record DailyQuestsAsset(
    string actionWord,
    Sprite icon,
    string description_Pre,
    int amountToReach,
    string description_su
);

/// <summary>A kind of reward for a finished set of quests.</summary>
public sealed record DailyQuestRewardType(RewardType rewardType, string rewardName, Sprite icon);

/// <summary>An achievement: a target for a lifetime counter, which pays once.</summary>
public sealed record MissionAsset(
    string actionWord,
    Sprite icon,
    string description_Pre,
    int amountToReach,
    string description_su,
    RewardType rewardType,
    int rewardAmount
);

/// <summary>A booster. <c>cost</c> is the coin price of its first upgrade, <c>ShopKeyCost</c> its price in the shop.</summary>
public sealed record BoostUpgradesAsset(
    string boostName,
    Sprite Icon,
    string description,
    RewardType type,
    int upgradeValuesInSecond = 0,
    int cost = 0,
    int ShopKeyCost = 0,
    bool inShop = false,
    bool inGameOnStart = false,
    bool canUpgrade = false
);

/// <summary>A reward of the calendar or of the daily pool.</summary>
public sealed record DailyRewards(Sprite icon, RewardType rewardType, int rewardAmount);

/// <summary>A word to hunt, and the reward of the card at the same position.</summary>
public sealed record WordHuntAsset(string actionWord, Sprite icon, RewardType rewardType, int rewardAmount);

/// <summary>A coin pack, a key pack, or an offer of keys for soldiers.</summary>
public sealed record ShopAsset(string id, Sprite Icon, int reward, string cost)
{
    /// <summary>A pack's price, which the store overwrites with its own; for an offer, the soldiers to pay.</summary>
    public string cost { get; set; } = cost;
}

/// <summary>The icon of the event with this id.</summary>
public sealed record EventAssetIcon(string id, Sprite Icon);

/// <summary>The colours of the cards of events that name this <c>colorType</c>.</summary>
public sealed record EventAsset(
    string colorType,
    Color frameColor,
    Color bodyColor,
    Color dividerColor,
    Color leaderboardColor,
    Color btnColor,
    Color joinTournamentColor,
    Color tournamentHasEndedColor
);

/// <summary>The small pictures that rows and pop-ups share.</summary>
public sealed record IconAsset(
    Sprite coin,
    Sprite key,
    Sprite soldier,
    Sprite chestBox,
    Sprite ads,
    Sprite internet,
    Sprite message
);
