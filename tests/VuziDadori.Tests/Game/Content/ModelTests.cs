/*
 * Checks the built meshes for sound geometry and the figures for their behaviour in a running
 * game. The mesh tests work on vertices and indices alone. The figure tests show one body through
 * TestGame and then change its animator parameters or its yaw and position, reading the result
 * after each change, so their steps depend on the order in which they run.
 */
using VuziDadori.Game.Content.Models;
using VuziDadori.Platform.Animation;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Tests.Game.Content;

public sealed class ModelTests
{
    [Fact]
    public void Every_model_builds_into_sound_triangles() =>
        Assert.All(
            AllModels.Meshes,
            mesh =>
            {
                Assert.NotEqual(0, mesh.TriangleCount);
                // The comparison is negated rather than turned round so that a NaN length, which
                // fails every comparison, is caught as well.
                Assert.DoesNotContain(
                    mesh.Vertices.ToArray(),
                    corner => !(Math.Abs(corner.Normal.Length() - 1) < 0.01f)
                );
            }
        );

    [Fact]
    public void A_far_soldier_is_light_and_mostly_in_its_crowds_colour_from_above() =>
        Assert.All(
            VarnLooks.All,
            look =>
            {
                var mesh = look.Soldier[Detail.Far];
                var faces = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).ToList();
                // Each face weighs as much as it shows from above, and its first corner's dye
                // stands for the whole face. Upward faces of weight 4 dyed 1 and weight 2 dyed 0
                // give 4 / 6, about 0.67, which passes.
                float dyed = faces.Sum(face => face[0].Paint.Dye * Skyward(face)) / faces.Sum(Skyward);
                Assert.True(faces.Count <= 280 && dyed > 0.5f, $"{look.Name}: {faces.Count} triangles, {dyed:P0} dyed");
            }
        );

    [Fact]
    public void A_figure_follows_its_parameters_and_comes_back_to_idle()
    {
        var body = Figures.Leader(VarnLooks.All[0]);
        using var game = TestGame.Showing(() => body);
        var animator = body.Get<Animator>();
        (Action Act, string Then)[] script =
        [
            (() => animator.SetInt("isRunning", 1), "Running"),
            (() => animator.SetInt("isRunning", 0), "Idle"),
            (() => animator.SetInt("Look", 1), "Looking Around"),
            (() => animator.SetInt("Look", 0), "Looking Around"),
            (() => game.Wait(3), "Idle"),
            (() => animator.SetBool("Dance", true), "Dancing"),
            (() => animator.Play("Selected"), "Selected"),
            (() => animator.SetBool("Dance", false), "Selected"),
            (() => game.Wait(2), "Idle"),
        ];

        // Each step starts from the state that the last one left. Clearing Look or Dance does not
        // end the current animation at once; only the waits bring the figure back to Idle.
        foreach (var (act, then) in script)
        {
            act();
            Assert.Equal(then, animator.State?.Name);
        }
    }

    [Fact]
    public void A_figure_turns_smoothly_the_short_way_but_snaps_when_placed()
    {
        var body = Figures.Neutral();
        using var game = TestGame.Showing(() => body);

        Assert.Equal(170, HeadingAfter(170), 0.1f);
        // From 170 to -170 the short way is 20 degrees, through 180. One step must land part of
        // the way along it: a snap would read 190 or -170, and the long way would fall below 170.
        Assert.InRange(HeadingAfter(-170), 172, 188);
        // The jump of 50 units is what makes the next turn a snap instead of a smooth one.
        body.Position = new Vector3(50, 0, 0);
        Assert.Equal(20, HeadingAfter(20), 0.1f);

        float HeadingAfter(float yaw)
        {
            body.Yaw = yaw;
            game.Step();
            return float.RadiansToDegrees(body.Get<FigureRenderer>().Stance().Heading);
        }
    }

    /// <summary>
    /// The upward part of the cross product is twice the area seen from above. Faces turned
    /// sideways or down count as 0, and the factor of two cancels out in the share.
    /// </summary>
    static float Skyward(Vertex[] face) =>
        Math.Max(Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Y, 0);
}
