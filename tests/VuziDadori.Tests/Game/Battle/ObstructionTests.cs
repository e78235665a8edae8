/*
 * Checks two ways of keeping a leader visible. In a small scene built here, the obstacle between
 * camera and leader takes another material; in the menu, figures that would hide the leader shrink
 * until a match starts.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Obstruction;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Tests.Game.Battle;

public sealed class ObstructionTests
{
    [Fact]
    public void Only_the_nearest_obstacle_is_see_through_until_the_view_is_clear()
    {
        Node leader = new(),
            camera = new();
        Node[] obstacles = [Obstacle("near", 0, 10), Obstacle("far", 0, 20), Obstacle("right", 10, 10)];
        camera.Add(new Cam_Obstruction { Leader = () => leader });
        // The post at (-10, 10) is solid like the obstacles but carries no ObstacleInView, so it
        // can block the view without ever turning see-through.
        using var game = TestGame.Showing(() => new Node().With([camera, leader, Post(-10, 10), .. obstacles]));

        Assert.Equal("near", SeeThroughAt(0, 30));
        Assert.Equal("right", SeeThroughAt(30, 30));
        // The line to (-30, 30) now meets the plain post. The view is still blocked, so "right"
        // stays see-through; only the clear view at (0, 5) resets it.
        Assert.Equal("right", SeeThroughAt(-30, 30));
        Assert.Equal("", SeeThroughAt(0, 5));

        string SeeThroughAt(float x, float z)
        {
            leader.Position = new Vector3(x, 0, z);
            game.Step();
            return string.Join(", ", obstacles.Where(node => node.Get<MeshRenderer>().Material != Material.Lit));
        }
    }

    [Fact]
    public void Figures_that_would_hide_the_menus_leader_shrink_away_until_the_match_begins()
    {
        using var game = TestGame.AtMenu();
        Vector3[] places = [new(0, 0, 0), new(1, 0, -14), new(12, 0, 0), new(0, 0, 12)];
        var figures = NPC_Manager.Instance.npcsHolder_Default[..places.Length];
        // With its agent off, a figure cannot walk away from the place under test.
        foreach (var (neutral, place) in figures.Zip(places))
            (neutral.agent.Enabled, neutral.Node.Position) = (false, game.Player.Node.Position + place);

        game.Wait(0.5f);
        Assert.Equal([false, false, true, true], figures.Select(neutral => neutral.figure.Stance().Size > 0));

        game.StartMatch().Step();
        Assert.All(figures, neutral => Assert.Equal(1, neutral.figure.Presence));
    }

    static Node Post(float x, float z) =>
        new Node { LocalPosition = new Vector3(x, -1, z) }
            .Add(Solid.Cylinder(2, 5))
            .Node;

    static Node Obstacle(string name, float x, float z) =>
        Post(x, z).Named(name).Showing(new Mesh(_ => { })).Add(new ObstacleInView()).Node;
}
