/*
 * Checks the boosters of a match: coin multipliers offered at its start, magnets that pull neutral
 * figures to the player, and letters collected for the word hunt. Pickups are not searched for but
 * placed on the player, and the next steps of the game let them take effect. TakeMagnet and Lure
 * do this for the magnet tests: the first returns the effect now attached to the player, the
 * second the figure to be pulled. Stock and levels are set in the game's record before the booster
 * is used.
 */
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Data;
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Tests.Game.Battle;

public sealed class BoosterTests
{
    /// <summary>
    /// Looked up on each use rather than kept, since every test runs a game of its own.
    /// </summary>
    static InGame_RewardAndBoosterManager Boosters => InGame_RewardAndBoosterManager.Instance;

    [Fact]
    public void One_owned_multiplier_can_be_taken_at_the_start_and_lasts_for_that_match()
    {
        using var game = TestGame.AtMenu();
        // The stock is set in the menu, before the match starts and makes its offer.
        game.Booster(RewardType.CoinX3).ownAmount = game.Booster(RewardType.CoinX2).ownAmount = 1;

        game.StartCalmMatch(minutes: 0)
            .Tap(Boosters.boostersBtnHolder.Single(it => it.type == RewardType.CoinX3).button);
        // Taking one multiplier withdraws the whole offer, though a CoinX2 is still owned. The
        // kill's 25 coins then become 75.
        Assert.Empty(Boosters.boostersBtnHolder);
        game.Kill(game.Rivals[0]).ContinueToMenu();
        Assert.Equal((75, 0), (game.Record.coinAmount, game.Booster(RewardType.CoinX3).ownAmount));

        game.StartCalmMatch();
        Assert.Equal(RewardType.CoinX2, Assert.Single(Boosters.boostersBtnHolder).type);
        // An offer left alone disappears within 4.1 seconds, costs nothing and leaves the
        // multiplier at 1.
        game.Wait(4.1f);
        Assert.Empty(Boosters.boostersBtnHolder);
        Assert.Equal((1, 1), (game.Match.multiplier, game.Booster(RewardType.CoinX2).ownAmount));
    }

    [Theory]
    [InlineData(1, 3, 5)]
    [InlineData(2, 4, 5)]
    [InlineData(3, 4, 10)]
    public void Each_magnet_has_its_levels_reach_and_a_timer_of_its_own(int level, float radius, int bonusSeconds)
    {
        using var game = Calm.Match().Wait(1);
        game.Booster(RewardType.soldierMagnet).progressCount = level;
        int seconds =
            bonusSeconds
            + Asset_Data
                .Instance.boostUpgradesAssets.Single(it => it.type == RewardType.soldierMagnet)
                .upgradeValuesInSecond;

        // With the first magnet taken at 0 and the second about 3 seconds later, the checks fall
        // 0.3 seconds before the first runs out, 0.4 after it, and 0.5 after the second. The gauge
        // must stay up until the later one ends.
        var first = TakeMagnet(game, 0);
        var second = TakeMagnet(game.Wait(3), 1);
        Assert.Equal(radius, first.sphereCollider.Radius);

        game.Wait(seconds - 3.3f);
        Assert.False(first.IsGone);
        game.Wait(0.7f);
        Assert.Equal((true, false, true), (first.IsGone, second.IsGone, game.Match.hud.magnetBooster.Active));
        game.Wait(3.1f);
        Assert.Equal((true, false), (second.IsGone, game.Match.hud.magnetBooster.Active));
        Assert.Equal(2, game.Record.dailyQuestsSavedData!.magnetAmount);
    }

    [Fact]
    public void A_figure_is_pulled_once_until_it_is_recruited_and_nothing_outlasts_the_match()
    {
        using var game = Calm.Match();
        var (magnet, _) = (TakeMagnet(game, 0), TakeMagnet(game, 1));

        // Arguments are evaluated left to right, so Lure has run its step before the list is read.
        // Two magnets reach the figure, yet it is listed once.
        Assert.Same(Lure(game), Assert.Single(game.Player.npcsList));
        game.Wait(1);
        Assert.Equal((1, 0), (game.Player.populationCount, game.Player.npcsList.Count));

        // This figure is still on its way when the player dies, so the list has something to
        // clear.
        Lure(game);
        game.BeKilledBy(game.Rivals[0]).UntilShown("DEFEATED");
        Assert.True(magnet.IsGone);
        Assert.Empty(game.Player.npcsList);
        game.ContinueToMenu().StartMatch();
        Assert.False(game.Match.hud.magnetBooster.Active);
    }

    [Fact]
    public void A_pulled_figure_never_passes_through_scenery()
    {
        using var game = Calm.Match();
        var ground = game.Runtime.Game.System<AgentSystem>().Mesh!;
        var across = new Vector2(0, 8);
        // Finds a spot off the walkable mesh with walkable ground 8 units away on both sides.
        // Player and figure go to those sides, 16 apart, so the straight way between them crosses
        // the obstacle.
        var obstacle = (
            from x in Enumerable.Range(-60, 120)
            from z in Enumerable.Range(-60, 120)
            select new Vector2(x, z)
        ).First(spot => !ground.Contains(spot) && ground.Contains(spot + across) && ground.Contains(spot - across));
        game.Player.Node.Position = (obstacle + across).AtHeight(0);
        TakeMagnet(game, 0);

        var neutral = Lure(game, distance: 2 * across.Y);

        // Without this the loop below would also pass for a figure that was never pulled and stood
        // still.
        Assert.Contains(neutral, game.Player.npcsList);
        for (int step = 0; step < 60; step++, game.Step())
            Assert.True(ground.Contains(neutral.Node.Position.OnGround()));
    }

    [Fact]
    public void A_letter_goes_into_the_saved_word_and_the_last_one_completes_it()
    {
        using var game = Calm.Match();
        string word = Asset_Data.Instance.wordHuntAssets[game.Record.wordHuntIndex].actionWord;
        // Dots stand for missing letters. With a word ABCD the saved text goes from ..CD to .BCD
        // and then to ABCD.
        game.Record.wordHuntSavedWord = $"..{word[2..]}";

        TakeLetter(1);
        Assert.Equal($".{word[1..]}", game.Record.wordHuntSavedWord);
        Assert.StartsWith($"{word[0]}<color=#F29301>{word[1]}</color>", Boosters.wHText.Text);
        Assert.False(Boosters.wHEffect.IsLive);

        TakeLetter(0);
        Assert.Equal((word, true), (game.Record.wordHuntSavedWord, Boosters.wHEffect.IsLive));
        Assert.False(game.Wait(5).Shows(word));

        void TakeLetter(int index)
        {
            Boosters.Node.Spawn(() => PickupTemplates.Letter(word[index], index)).Node.Position = game.Player
                .Node
                .Position;
            game.Wait(2);
        }
    }

    /// <summary>
    /// The pickup is moved onto the player and one step makes the contact. The effect is read as
    /// the newest child of the player's node, so nothing else may be attached in between.
    /// </summary>
    static MagnetPrefab_effect TakeMagnet(TestGame game, int pickup)
    {
        Boosters.magnetHolder[pickup].Node.Position = game.Player.Node.Position;
        game.Step();
        return game.Player.Node.Children[^1].Get<MagnetPrefab_effect>();
    }

    /// <summary>
    /// Uses the same neutral figure each time, so it is switched on again along with its agent, in
    /// case an earlier recruitment or the calm start left it off.
    /// </summary>
    static NPC_Control_Default Lure(TestGame game, float distance = 10)
    {
        var neutral = NPC_Manager.Instance.npcsHolder_Default[0];
        neutral.Node.Position = game.Player.Node.Position - new Vector3(0, 0, distance);
        neutral.Node.Active = neutral.agent.Enabled = true;
        game.Step();
        return neutral;
    }
}
