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
        using var game = TestGame.Showing(() => new Node().With([camera, leader, Post(-10, 10), .. obstacles]));

        Assert.Equal("near", SeeThroughAt(0, 30));
        Assert.Equal("right", SeeThroughAt(30, 30));
        Assert.Equal("right", SeeThroughAt(-30, 30));
        Assert.Equal("", SeeThroughAt(0, 5));

        string SeeThroughAt(float x, float z)
        {
            leader.Position = new Vector3(x, 0, z);
            game.Step();
            return string.Join(", ", obstacles.Where(node => node.Get<MeshRenderer>().Material != Material.Lit));
        }
    }

    static Node Post(float x, float z) =>
        new Node { LocalPosition = new Vector3(x, -1, z) }
            .Add(Solid.Cylinder(2, 5))
            .Node;

    static Node Obstacle(string name, float x, float z) =>
        Post(x, z).Named(name).Showing(new Mesh(_ => { })).Add(new ObstacleInView()).Node;
}
