/*
 * Builds the game's catalogue and checks its lists for the words, counts, order and colours that
 * other code relies on. AssertCovers compares the set of words in a list with the expected set,
 * while the remaining checks look at single entries or at pairs of them. The colour test hands its
 * measuring to CrowdLooks, which judges two colours under the same light.
 */
using VuziDadori.Game.Content.Art;
using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Game.Content.Models;
using VuziDadori.Game.Data;
using VuziDadori.Platform.Graphics;
using static VuziDadori.Game.Data.RewardType;

namespace VuziDadori.Tests.Game.Content;

/// <summary>Holds the catalogue against what the rules take for granted.</summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets a freshly built catalogue.
    /// </summary>
    readonly Asset_Data catalogue = GameCatalogue.Build();

    [Fact]
    public void Every_mission_measures_a_known_counter_and_pays_what_it_shows()
    {
        var (quests, achievements) = (catalogue.dailyQuestAssets, catalogue.achievementAssets);
        // Both a word missing from the quests and a word not listed here fail the test, so a new
        // kind of quest has to be added to this list too.
        AssertCovers(
            "Coin Play Win Soldier TotalSoldiers Allies Kill One Survive CoinMultiplier Ad StartBig Magnet",
            quests.Select(quest => quest.actionWord)
        );
        AssertCovers("people Rank Steal Kill One Survive Soldiers", achievements.Select(it => it.actionWord));

        // "One" counts no higher than 1.
        var targets = quests
            .Select(it => (it.actionWord, it.amountToReach))
            .Concat(achievements.Select(it => (it.actionWord, it.amountToReach)));
        // A target below 1 fails for any word. For "One" only exactly 1 passes, since a target of
        // 2 could not be reached.
        Assert.All(targets, it => Assert.InRange(it.amountToReach, 1, it.actionWord == "One" ? 1 : int.MaxValue));
        // Rank and Survive achievements may pay any reward whose icon matches their own. The
        // others must pay the reward that has the key icon, whatever picture they carry.
        Assert.All(
            achievements,
            it => Assert.Same(RewardIcons.Of(it.rewardType), it.actionWord is "Rank" or "Survive" ? it.icon : Icons.Key)
        );
    }

    [Fact]
    public void Every_list_has_the_entries_that_the_rules_reach_for()
    {
        Assert.Equal(9, catalogue.nineDaysRewards.Count);
        Assert.All(
            catalogue.nineDaysRewards.Concat(catalogue.dailyRewardAsset),
            it => Assert.True(it.rewardType is coin or key or startBig or soldier)
        );
        Assert.True(catalogue.wordHuntAssets.Count >= 8);
        Assert.All(catalogue.wordHuntAssets, word => Assert.Matches("^[A-Z]+$", word.actionWord));

        var boosters = catalogue.boostUpgradesAssets;
        // The interpolation turns the type into its name, so that AssertCovers can compare it with
        // the words.
        AssertCovers("soldierMagnet extraTime", boosters.Where(it => it.canUpgrade).Select(it => $"{it.type}"));
        AssertCovers("CoinX2 CoinX3 CoinX4 CoinX5", boosters.Where(it => it.inGameOnStart).Select(it => $"{it.type}"));

        Assert.True(catalogue.aiPlayerNames.Count >= 30);
        Assert.Distinct(catalogue.aiPlayerNames);
        Assert.Distinct(catalogue.shopCoinAssets.Concat(catalogue.shopKeyAssets).Select(pack => pack.id));
        // The cost is text and must be a whole number above zero with no leading zero: "50"
        // passes, "0" and "050" do not.
        Assert.All(catalogue.shopSoldierAssets, offer => Assert.Matches("^[1-9][0-9]*$", offer.cost));
        AssertCovers("Main Custom CBattle SearchParty", catalogue.eventAssetsIcon.Select(icon => icon.id));
        AssertCovers("Blue Green Red Purple Orange", catalogue.eventAssets.Select(set => set.colorType));
    }

    [Fact]
    public void A_new_player_owns_the_first_of_each_look_and_the_rest_follow_in_order_of_rank()
    {
        var (pictures, colours) = (catalogue.profilePictureAsset, catalogue.colorPalletAsset);
        Assert.True(catalogue.playerAsset[0].isFree && pictures[0].isFree && colours[0].isFree);
        Assert.True(pictures.Count >= 9, "The local leaderboard deals its rivals pictures from the first nine.");
        foreach (var terms in new[] { pictures.Select(it => it.condition), colours.Select(it => it.condition) })
        {
            int[] ranks = [.. terms.Select(it => it.rankAmount)];
            Assert.Equal(1, ranks[0]);
            // Equal ranks may stand side by side: 1, 1, 3 passes, but 1, 3, 2 fails.
            Assert.Equal(ranks.Order(), ranks);
        }
    }

    [Fact]
    public void Crowd_colours_stand_apart_from_each_other_from_neutrals_and_from_the_ground()
    {
        var crowds = catalogue.colorPalletAsset.Select(it => it.color).ToList();
        // The neutral figures, the village's grass and sand, and the tournament ground's two stones.
        Color[] surroundings =
        [
            Figures.NeutralColor,
            Color.Hex("#93CF62"),
            Color.Hex("#EFD49C"),
            Color.Hex("#E3BC8C"),
            Color.Hex("#EACB9F"),
        ];
        // Skipping the colours up to and including this one compares each pair once. The last
        // colour is therefore held only against the five surroundings.
        foreach (var (index, colour) in crowds.Index())
        foreach (var other in crowds.Skip(index + 1).Concat(surroundings))
            Assert.True(
                CrowdLooks.SameLightDistance(colour, other) >= CrowdLooks.LeastDistance,
                $"{colour.ToHex()} is too like {other.ToHex()}: {CrowdLooks.Describe(colour, other)}."
            );
    }

    /// <summary>
    /// Repeats in the actual words are dropped and both sides are sorted, so neither order nor
    /// number of uses matters. The expected words are not made distinct, so a word listed twice
    /// there would fail.
    /// </summary>
    static void AssertCovers(string expected, IEnumerable<string> actual) =>
        Assert.Equal(expected.Split(' ').Order(), actual.Distinct().Order());
}
