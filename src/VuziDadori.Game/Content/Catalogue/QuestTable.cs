/*
 * Holds the pool of daily quests and the kinds of reward for finishing a set. Both methods build a
 * new list on each call and keep no state. Quest entries are written out in full, while reward
 * entries go through Reward, which takes the picture from RewardIcons so that a kind looks the
 * same wherever it is offered.
 */
namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The quests that a set is drawn from, and what a finished set can pay. A set takes about five matches.</summary>
static class QuestTable
{
    /// <summary>
    /// The last three values read as one sentence, as in "Finish first in 2 matches", so the noun
    /// must agree with the number: a target of 1 needs "match". Kinds such as "Coin" appear twice
    /// with an easier and a harder target, so the first value does not identify an entry by itself.
    /// </summary>
    public static List<DailyQuestsAsset> Quests() =>
        [
            new("Coin", Icons.Coin, "Earn", 150, "coins in battle"),
            new("Coin", Icons.Coin, "Earn", 300, "coins in battle"),
            new("Play", Icons.Swords, "Play", 3, "matches"),
            new("Play", Icons.Swords, "Play", 5, "matches"),
            new("Win", Icons.Trophy, "Finish first in", 1, "match"),
            new("Win", Icons.Trophy, "Finish first in", 2, "matches"),
            new("Soldier", Icons.Crowd, "End a match with", 40, "soldiers"),
            new("Soldier", Icons.Crowd, "End a match with", 75, "soldiers"),
            new("TotalSoldiers", Icons.Army, "Bring home", 150, "soldiers in all"),
            new("TotalSoldiers", Icons.Army, "Bring home", 300, "soldiers in all"),
            new("Allies", Icons.Allies, "Win over", 150, "allies"),
            new("Allies", Icons.Allies, "Win over", 350, "allies"),
            new("Kill", Icons.Skull, "Defeat", 4, "rival leaders"),
            new("Kill", Icons.Skull, "Defeat", 8, "rival leaders"),
            new("One", Icons.Peace, "Win", 1, "match without a kill"),
            new("Survive", Icons.Survive, "Survive alone for", 20, "seconds"),
            new("CoinMultiplier", Icons.CoinX2, "Use", 1, "coin multiplier"),
            new("Ad", Icons.Advert, "Watch", 2, "reward videos"),
            new("StartBig", Icons.StartBig, "Start bigger", 2, "times"),
            new("Magnet", Icons.Magnet, "Pick up", 2, "magnets"),
            new("Magnet", Icons.Magnet, "Pick up", 4, "magnets"),
        ];

    /// <summary>
    /// Names are plural and carry no amount, since none is set here.
    /// </summary>
    public static List<DailyQuestRewardType> Rewards() =>
        [
            Reward(RewardType.coin, "Coins"),
            Reward(RewardType.key, "Keys"),
            Reward(RewardType.startBig, "Starting Soldiers"),
            Reward(RewardType.CoinX2, "x2 Coin Multipliers"),
            Reward(RewardType.CoinX3, "x3 Coin Multipliers"),
            Reward(RewardType.CoinX4, "x4 Coin Multipliers"),
        ];

    /// <summary>
    /// A kind that RewardIcons does not know throws here, while the list is being built.
    /// </summary>
    static DailyQuestRewardType Reward(RewardType type, string name) => new(type, name, RewardIcons.Of(type));
}
