/*
 * Plays whole matches with the bot at the stick and checks the state before each step: crowd
 * counts match the soldiers present, figures stay off obstacles, and living rivals keep moving. A
 * second test checks that a large crowd settles once its leader stops.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Tests.Game.Battle;

public sealed class SoundnessTests
{
    /// <summary>Room for a few of a rival's pauses in a row.</summary>
    const float LongestDawdle = 12;

    /// <summary>
    /// Longer frames mean longer strides: at speed 10 a figure covers a third of a unit in 1/30
    /// second but a whole unit in 0.1.
    /// </summary>
    [Theory]
    [InlineData(1, 1 / 30f)]
    [InlineData(2, 0.1f)]
    [InlineData(3, 0.1f)]
    public void All_through_a_match_counts_are_true_figures_keep_to_open_ground_and_rivals_keep_going(
        int seed,
        float frameSeconds
    )
    {
        using var game = TestGame.AtMenu(seed: seed);
        game.FrameSeconds = frameSeconds;
        var leaders = game.StartMatch().Leaders;
        var (arena, time) = (game.Instance<NPC_Manager>(), game.Runtime.Game.Time);
        // Holds where and when each rival was last seen to have moved on by more than 3.
        var lastMoved = game.Crowds.AIPlayers.ToDictionary(
            rival => rival,
            rival => (rival.Node.Position, At: time.Now)
        );

        while (game.Match.OnPlay)
        {
            var soldiers = arena
                .Node.Children.Where(node => node is { Tag: Tags.Soldier, IsLive: true })
                .ToLookup(node => node.Get<NPC_Control>().leader);
            // Soldiers without a leader are grouped under null; a lookup gives an empty group for
            // a missing key.
            Assert.Empty(soldiers[null]);
            Assert.Equal(
                leaders.Select(leader => soldiers[leader].Count()),
                leaders.Select(leader => leader.populationCount)
            );

            // Measuring against the outlines is slow, so the figures take turns.
            var figures = leaders
                .Select(leader => leader.Node)
                .Concat(soldiers.SelectMany(crowd => crowd))
                .Concat(arena.npcsHolder_Default.Select(neutral => neutral.Node));
            // In frame 5 this picks figures 11, 27 and so on, so a figure with a steady index
            // comes up once in 16 frames.
            foreach (var figure in figures.Where((_, i) => (i + time.Frame) % 16 == 0))
                Assert.True(
                    Arenas.Village.Clearance(figure.Position.OnGround()) > 0.5f,
                    $"{figure} at {figure.Position}"
                );

            foreach (var (rival, (place, at)) in lastMoved)
                if (!rival.isAlive || Vector3.Distance(place, rival.Node.Position) > 3)
                    lastMoved[rival] = (rival.Node.Position, time.Now);
                else
                    Assert.True(time.Now - at < LongestDawdle, $"{rival.Node} is stuck at {place}");

            game.Steer(MatchBot.Choose(game)).Step();
        }
        // Rules out a match that passed only because nobody ever met.
        Assert.Contains(leaders, leader => !leader.isAlive);
    }

    [Fact]
    public void The_players_crowd_comes_to_rest_when_the_stick_is_let_go()
    {
        using var game = TestGame.AtMenu().StartMatch().Becalmed();
        game.Crowds.AIPlayers.ForEach(rival => rival.Node.Hide());
        var soldiers = game.Player.WithCrowd(250).soldiersHolder;
        // Runs towards the middle of the map, then allows six seconds for settling.
        game.Steer(Vector2.Normalize(-game.Player.Node.Position.OnGround())).Wait(4).LetGo().Wait(6);

        // Copies the positions now, so they stay fixed while the soldiers may still move.
        var places = soldiers.ConvertAll(soldier => soldier.Node.Position);
        game.Wait(1);
        Assert.InRange(
            places.Zip(soldiers, (place, soldier) => Vector3.Distance(place, soldier.Node.Position)).Max(),
            0,
            0.05f
        );
    }
}
