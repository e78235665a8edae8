/*
 * Checks rays against solids, and walkers against the walls of Yard. The ray test puts a box and a
 * cylinder into an open yard and casts through the Rays system. The walker tests call Move
 * directly, without stepping the game, and compare where the walker ends up with the wall's
 * position plus the clearance.
 */
using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Physics;
using VuziDadori.Tests.Platform.Navigation;

namespace VuziDadori.Tests.Platform.Physics;

public sealed class SolidTests
{
    /// <summary>
    /// The tower's near face is at 10 - 2 = 8; at x = 1.2 it recedes to 10 - 1.6 = 8.4. The wall is
    /// 2 by 10 and turned by 90 degrees, so its face is at 19 and it reaches x = 5. Unturned it
    /// would end at x = 1 and the ray at x = 4 would miss.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 30, Layers.All, "tower", 8)]
    [InlineData(0, 1, 30, 2, "wall", 19)]
    [InlineData(0, 1, 7, Layers.All, null, 0)] // too short
    [InlineData(0, 11, 30, Layers.All, null, 0)] // over both
    [InlineData(1.2f, 9, 30, Layers.All, "tower", 8.4f)]
    [InlineData(4, 1, 30, Layers.All, "wall", 19)] // only because the wall is turned
    public void A_ray_stops_at_the_first_solid_of_its_mask(
        float x,
        float y,
        float length,
        int mask,
        string? name,
        float z
    )
    {
        using var game = Yard.Open();
        var wall = game.Put(Solid.Box(new Vector3(2, 4, 10)), new(0, 20));
        (wall.Layer, wall.Node.Name, wall.Node.Yaw) = (2, "wall", 90);
        game.Put(Solid.Cylinder(radius: 2, height: 10), new(0, 10)).Node.Name = "tower";

        var hit = game.Runtime.Game.System<Rays>().Cast(new Vector3(x, y, 0), new Vector3(x, y, length), mask);
        Assert.Equal(name, hit?.Node.Name);
        // A miss counts as 0, to match the z given in the rows that expect no name.
        Assert.Equal(z, hit?.Point.Z ?? 0, 0.01f);
    }

    [Fact]
    public void A_walker_slides_along_a_thin_fence_and_stands_still_in_a_notch()
    {
        using var game = Yard.Open();
        var walker = game.Put(new Walker(), new(-25, -10));
        // One move of 30 crosses a fence only 0.1 thick, so the path must be swept and not just
        // its end tested. The blocked part is lost while the 10 along the fence is kept, and the
        // push downwards leaves the walker grounded at height 0.
        walker.Move(new Vector3(10, -1, 30));
        Assert.Equal(0, Vector3.Distance(new Vector3(-15, 0, -5 - Yard.Clearance), walker.Node.Position), 0.02f);
        Assert.True(walker.IsGrounded);

        walker.Node.Position = new Vector3(22, 0, 35);
        walker.Move(new Vector3(0.5f, 0, 20));
        var wedged = walker.Node.Position;
        // The same push at a hundredth of its size must not creep or jitter out of the corner,
        // whose tip is at z = 46.
        walker.Move(new Vector3(0.005f, 0, 0.2f));
        Assert.Equal(0, Vector3.Distance(wedged, walker.Node.Position), 0.001f);
        Assert.True(Yard.IsOpenGround(wedged.OnGround()) && wedged.Z < 46);
    }

    /// <summary>
    /// At x = 6 the left end, 1.6 with clearance, is 4.4 away and the right end, 21, is 15 away; at
    /// x = 16 the right one is nearer. The twelve moves push 0.25 each. The first covers the 0.2 up
    /// to the wall, and the expected 2.2 comes to 0.2 for each of the other eleven.
    /// </summary>
    [Theory]
    [InlineData(6, -9.2f, 1, true, -2.2f)] // the block's left end is nearer
    [InlineData(16, -9.2f, 1, true, 2.2f)]
    [InlineData(6, -9.2f, 1, false, 0)]
    [InlineData(0, -58.8f, -1, true, 0)] // the floor's edge has no way round
    public void A_walker_pushed_square_onto_a_wall_goes_along_it_to_the_nearer_end_only_round_an_obstacle(
        float x,
        float z,
        float push,
        bool goesRound,
        float along
    )
    {
        using var game = Yard.Open();
        var walker = game.Put(new Walker { GoesRound = goesRound }, new(x, z));
        for (int move = 0; move < 12; move++)
            walker.Move(new Vector3(0, 0, push / 4));
        // The sign of the push tells which wall is meant: the hut's side at -8 or the floor's edge
        // at -60, each kept off by the clearance.
        var wall = push > 0 ? -8 - Yard.Clearance : -60 + Yard.Clearance;
        Assert.Equal(0, Vector3.Distance(new Vector3(x + along, 0, wall), walker.Node.Position), 0.02f);
    }
}
