/*
 * Drives the game through TestGame from the menu into a match and back, and checks what each
 * stretch leaves behind. The first test follows one match's rewards from the end screen into the
 * record read after a restart, the second covers requests to play that must not start a match, and
 * the third measures what single steps allocate. The class belongs to the Allocations collection,
 * so xUnit does not run it beside other classes of that collection.
 */
using VuziDadori.Game.Battle.Crowds;

namespace VuziDadori.Tests.Game.Battle;

[Collection(nameof(Allocations))]
public sealed class WholeMatchTests
{
    [Fact]
    public void A_new_player_plays_through_tutorial_and_match_and_keeps_the_rewards()
    {
        using var game = new TestGame().LaunchToMenu().StartMatch().PlayToEnd();
        var end = game.Match.end;
        // The end screen has one pair of labels for each outcome, so this flag decides which pair
        // holds the match's figures.
        bool died = end.playerDeadpanel.Active;
        int stars = int.Parse((died ? end.killedStarText : end.starRewardText).Text);
        int coins = int.Parse((died ? end.killedCoinText : end.coinRewardText).Text);

        game.ContinueToMenu();

        Assert.True(game.CanTap("Missions"));
        Assert.Empty(game.Crowds.AIPlayers);
        Assert.DoesNotContain(
            game.Runtime.Scenes.Root.Descendants(),
            node => node is { Tag: Tags.Soldier, IsLive: true }
        );
        var record = game.Restart().Record;
        Assert.True(record.firstTimeInitializeGameDone);
        Assert.InRange(stars, 1, 20);
        // With 4 kills the label must have shown 100 coins, and the saved balance must equal that
        // same figure, so the match's coins are the whole balance.
        Assert.Equal((stars, coins, 25 * record.kill), (record.starReward, record.coinAmount, coins));
    }

    [Fact]
    public void Play_is_ignored_while_a_screen_is_opening_and_starts_one_match_only()
    {
        using var game = TestGame.AtMenu().Tap("Settings").Tap("Play");
        Assert.False(game.Match.OnPlay);

        game.Tap("Close").StartMatch().Hub.QuickPlayButton();
        Assert.Equal(10, game.Match.ShortleaderboardItemHolder.Count);
    }

    [Fact]
    public void Steps_without_a_conversion_allocate_nothing()
    {
        using var game = Calm.Match();
        game.Player.WithCrowd(200);
        foreach (var rival in game.Rivals)
            (rival.WithCrowd(20).agent.Enabled, rival.capsuleCollider.Enabled) = (true, false);
        (NPC_Manager.Instance.Enabled, NPC_Manager.Instance.onPlay) = (true, false);
        game.Player.capsuleCollider.Enabled = false;

        // Past the first poll, but before the soldiers' contacts come on.
        game.Steer(Vector2.UnitX).Wait(1.2f);

        List<(int Step, long Bytes)> allocations = new(900);
        Allocations.WithoutCollections(() =>
        {
            for (int step = 0; step < 900; step++)
            {
                // The second reading comes before allocations.Add, and the list has room for all
                // 900 steps, so the bookkeeping does not count against a step.
                long before = GC.GetAllocatedBytesForCurrentThread();
                game.Runtime.Step(game.FrameSeconds);
                if (GC.GetAllocatedBytesForCurrentThread() - before is > 0 and long bytes)
                    allocations.Add((step, bytes));
            }
        });
        Assert.Empty(allocations);
    }
}
