/*
 * Assembles the object that holds the game's content: lists from the table classes, icons, and the
 * props and effects that a match puts into the world. Build asks the tables in turn and keeps
 * nothing itself, so two calls give two catalogues. That matters for the shop, whose prices are
 * overwritten later: ShopTable makes new packs on every call, so a price written into one
 * catalogue does not show in another.
 */
using VuziDadori.Game.Battle.Counters;
using VuziDadori.Game.Content.Models;

namespace VuziDadori.Game.Content.Catalogue;

/// <summary>Gathers the tables into a catalogue. Each game has its own, because the store writes its prices into it.</summary>
public static class GameCatalogue
{
    /// <summary>
    /// The lists are filled during this call, so a faulty entry, such as a reward kind without a
    /// picture, throws from here. The multipliers are lambdas, so Props.Multiplier runs when one is
    /// called for, not now.
    /// </summary>
    public static Asset_Data Build() =>
        new()
        {
            playerAsset = VarnTable.Varns(),
            aiPlayerAsset = RivalTable.Designs(),
            profilePictureAsset = ProfileTable.Pictures(),
            colorPalletAsset = ProfileTable.Colours(),
            dailyQuestAssets = QuestTable.Quests(),
            dailyQuestRewardTypes = QuestTable.Rewards(),
            achievementAssets = AchievementTable.Achievements(),
            boostUpgradesAssets = BoosterTable.Boosters(),
            nineDaysRewards = RewardTable.Calendar(),
            dailyRewardAsset = RewardTable.DailyPool(),
            wordHuntAssets = WordTable.Words(),
            shopCoinAssets = ShopTable.CoinPacks(),
            shopKeyAssets = ShopTable.KeyPacks(),
            shopSoldierAssets = ShopTable.SoldierOffers(),
            eventAssetsIcon = EventTable.EventIcons(),
            eventAssets = EventTable.ColourSets(),
            aiPlayerNames = RivalTable.Names(),
            npcCounterPrefab = CounterView.Build,
            collectItemEffect = Effects.Effects.Pickup,
            iconAsset = new(
                Icons.Coin,
                Icons.Key,
                Icons.Soldier,
                Icons.Chest,
                Icons.Advert,
                Icons.Internet,
                Icons.Message
            ),
            coinPrefab = Props.Coin,
            keyPrefab = Props.Key,
            medal = Props.Medal,
            x2Multiplier = () => Props.Multiplier(2),
            x3Multiplier = () => Props.Multiplier(3),
            x4Multiplier = () => Props.Multiplier(4),
            x5Multiplier = () => Props.Multiplier(5),
            soldierPrefab = Props.SoldierToken,
        };
}
