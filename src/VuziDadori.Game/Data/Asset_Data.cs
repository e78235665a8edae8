/*
 * Holds the design lists, model factories and shared icons in one object that other code reaches
 * through Instance. The fields are required, so whoever constructs it has to set each one or the
 * code does not compile. OnCreate passes the object to RegisterPersistent, and Instance asks the
 * current runtime for it by type.
 */
using VuziDadori.Game.Battle.Counters;
using VuziDadori.Game.Content.Effects;

namespace VuziDadori.Game.Data;

/// <summary>The catalogue: the game's design data. The saved lists follow it by index, so entries are only ever appended.</summary>
public sealed class Asset_Data : ParentMono
{
    public required List<PlayerVarnsAsset> playerAsset;
    public required List<AIPlayerVarnsAsset> aiPlayerAsset;
    public required List<ProfilePictureAsset> profilePictureAsset;
    /// <summary>
    /// An entry that sets no family is grouped by its own colorCode, as that is the default.
    /// </summary>
    public required List<ColorPalletAsset> colorPalletAsset;
    public required List<DailyQuestsAsset> dailyQuestAssets;
    public required List<DailyQuestRewardType> dailyQuestRewardTypes;
    public required List<MissionAsset> achievementAssets;
    public required List<BoostUpgradesAsset> boostUpgradesAssets;
    public required List<DailyRewards> nineDaysRewards;
    public required List<DailyRewards> dailyRewardAsset;
    public required List<WordHuntAsset> wordHuntAssets;
    public required List<ShopAsset> shopCoinAssets;
    public required List<ShopAsset> shopKeyAssets;
    /// <summary>
    /// The cost text of these entries is a number of soldiers, not a store price.
    /// </summary>
    public required List<ShopAsset> shopSoldierAssets;
    public required List<EventAssetIcon> eventAssetsIcon;
    public required List<EventAsset> eventAssets;
    public required List<string> aiPlayerNames;
    public required Func<NpcCounterUI> npcCounterPrefab;
    public required Effect collectItemEffect;
    public required IconAsset iconAsset;

    // The reveal's models
    public required Func<Node> coinPrefab;
    public required Func<Node> keyPrefab;
    public required Func<Node> medal;
    public required Func<Node> x2Multiplier;
    public required Func<Node> x3Multiplier;
    public required Func<Node> x4Multiplier;
    public required Func<Node> x5Multiplier;
    public required Func<Node> soldierPrefab;

    /// <summary>
    /// Looked up on each read and not cached here, so it follows whatever Runtime.Current is at
    /// that moment.
    /// </summary>
    public static Asset_Data Instance => Runtime.Current.Instance<Asset_Data>();

    protected override void OnCreate() => RegisterPersistent(this);
}
