/*
 * Builds the achievement rows anew on each call. Each helper fixes the id, icon, wording and kind
 * of reward for one sort of goal, so a row gives just its target and its payment. The win without
 * a kill occurs once and is written out in place.
 */
namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The achievements, easiest tier first. Rank and survival rows show their own icon as the reward; the rest a key.</summary>
static class AchievementTable
{
    public static List<MissionAsset> Achievements() =>
        [
            Crowd(50, keys: 2),
            Kills(5, keys: 2),
            Rank(2, coins: 200),
            Allies(250, keys: 2),
            Soldiers(300, keys: 2),
            Survival(30, coins: 200),
            Crowd(100, keys: 4),
            Kills(25, keys: 4),
            Rank(5, coins: 750),
            Allies(1500, keys: 4),
            Soldiers(1500, keys: 4),
            Survival(150, coins: 500),
            new("One", Icons.Peace, "Win", 1, "match without a kill", RewardType.key, 8),
            Crowd(175, keys: 6),
            Kills(100, keys: 8),
            Rank(10, coins: 2000),
            Allies(6000, keys: 8),
            Soldiers(6000, keys: 8),
            Survival(600, coins: 1000),
            Crowd(250, keys: 10),
            Kills(400, keys: 15),
            Rank(15, coins: 5000),
            Allies(25000, keys: 15),
            Soldiers(20000, keys: 15),
        ];

    /// <summary>
    /// The first text is an id of its own and need not match the helper's name, as "people" here
    /// and "Steal" in Allies show. Renaming a helper should leave it alone.
    /// </summary>
    static MissionAsset Crowd(int size, int keys) =>
        new("people", Icons.Crowd, "End a match with", size, "soldiers", RewardType.key, keys);

    static MissionAsset Kills(int count, int keys) =>
        new("Kill", Icons.Skull, "Defeat", count, "rival leaders", RewardType.key, keys);

    static MissionAsset Allies(int count, int keys) =>
        new("Steal", Icons.Allies, "Win over", count, "allies", RewardType.key, keys);

    static MissionAsset Soldiers(int count, int keys) =>
        new("Soldiers", Icons.Army, "Bring home", count, "soldiers in all", RewardType.key, keys);

    /// <summary>
    /// The wording is split round the number, as in "Defeat 5 rival leaders". Here the number ends
    /// the sentence, so the last part is empty.
    /// </summary>
    static MissionAsset Rank(int rank, int coins) =>
        new("Rank", Icons.Coin, "Reach rank", rank, "", RewardType.coin, coins);

    static MissionAsset Survival(int seconds, int coins) =>
        new("Survive", Icons.Coin, "Survive alone", seconds, "seconds across matches", RewardType.coin, coins);
}
