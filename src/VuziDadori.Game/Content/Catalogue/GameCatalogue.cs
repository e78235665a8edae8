using VuziDadori.Game.Content.Art;
using VuziDadori.Game.Data;

namespace VuziDadori.Game.Content.Catalogue;

/// <summary>Gathers the tables into a catalogue. Each game has its own, because the store writes its prices into it.</summary>
public static class GameCatalogue
{
    public static Asset_Data Build() =>
        new()
        {
            playerAsset = VarnTable.Varns(),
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
            iconAsset = new(
                Icons.Coin,
                Icons.Key,
                Icons.Soldier,
                Icons.Chest,
                Icons.Advert,
                Icons.Internet,
                Icons.Message
            ),
        };
}
