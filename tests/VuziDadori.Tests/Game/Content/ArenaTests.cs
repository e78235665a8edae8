/*
 * Holds both arena plans to the distances that play needs. AssertPoints checks the number,
 * clearance, reach and spacing of each set of points, AssertLanes checks the room around
 * obstacles, and AssertMenuViews checks the ground between each leader's spawn and the menu
 * camera. Assert.Multiple runs all the checks on a plan even when one fails.
 */
using VuziDadori.Game.Content.Arenas;

namespace VuziDadori.Tests.Game.Content;

public sealed class ArenaTests
{
    const float Lane = 14;
    static readonly Vector2 MenuCamera = new(0, -19);

    [Fact]
    public void Both_arenas_are_what_the_rules_assume() =>
        Assert.All(
            [Arenas.Village, Arenas.Tournament],
            plan =>
                Assert.Multiple(
                    () => AssertPoints(plan, plan.LeaderSpawns, least: 16, clearance: 8, apart: 30),
                    () => AssertPoints(plan, plan.RivalWaypoints, least: 20, clearance: 5, apart: 15),
                    () => AssertPoints(plan, plan.NeutralSpawns, least: 80, clearance: 3, apart: 8),
                    () => AssertPoints(plan, plan.MagnetSpawns, least: 6, clearance: 5, apart: 30),
                    () => AssertPoints(plan, plan.LetterSpawns, least: 14, clearance: 5, apart: 15),
                    () => AssertLanes(plan),
                    () => AssertMenuViews(plan)
                )
        );

    static void AssertPoints(ArenaPlan plan, IReadOnlyList<Vector2> points, int least, float clearance, float apart)
    {
        Assert.InRange(points.Count, least, int.MaxValue);
        Assert.All(points, point => Assert.InRange(plan.Clearance(point), clearance, 100));
        Assert.All(points, point => Assert.InRange(plan.Navigation.WalkingDistance(points[0], point), 0, 300));
        // Each point finds itself at distance 0, so exactly one match means that no other point is
        // nearer than the limit.
        Assert.All(points, point => Assert.Single(points, other => Vector2.Distance(point, other) < apart));
    }

    // Convex obstacles with a lane all round each leave no dead end, and no ground that cannot be reached.
    static void AssertLanes(ArenaPlan plan) =>
        Assert.All(
            plan.Obstacles.SelectMany(obstacle => obstacle),
            corner =>
            {
                // The floor's distance is negative inside it, hence the minus sign: a corner 14
                // units in measures -14 and just passes.
                Assert.InRange(-plan.Floor.DistanceTo(corner), Lane, 200);
                // The one match is the corner's own obstacle.
                Assert.Single(plan.Obstacles, obstacle => obstacle.DistanceTo(corner) < Lane);
            }
        );

    static void AssertMenuViews(ArenaPlan plan) =>
        Assert.All(
            plan.LeaderSpawns,
            spawn =>
            {
                // 0.125 adds up exactly in binary, so share reaches 1 and nine points are checked,
                // about 2.4 units apart.
                for (float share = 0; share <= 1; share += 0.125f)
                    Assert.InRange(plan.Clearance(spawn + MenuCamera * share), 6, 100);
            }
        );
}
