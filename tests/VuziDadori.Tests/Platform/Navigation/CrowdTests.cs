/*
 * Runs a leader and its followers through the test yard and judges the crowd by positions alone.
 * Muster puts them all on one spot and has the followers sent to the leader's place every frame,
 * so a test only steers the leader. The helpers then take the positions on the ground and measure
 * how close, how smooth or how still the crowd is. Several frame lengths are tried, because the
 * behaviour has to hold at all of them.
 */
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Tests.Platform.Navigation;

public sealed class CrowdTests
{
    [Theory]
    [InlineData(5, 14, 1 / 60f)]
    [InlineData(300, 14, 1 / 60f)]
    [InlineData(200, 11, 1 / 30f)]
    [InlineData(120, 11, 0.1f)]
    public void A_crowd_follows_through_the_yard_then_gathers_and_comes_to_rest(
        int size,
        float speed,
        float frameSeconds
    )
    {
        using var game = Yard.Open(frameSeconds);
        var (leader, followers) = Muster(game, size, speed);
        foreach (
            var stop in new Vector3[]
            {
                new(-30, 0, 30),
                new(22, 0, 42),
                new(55, 0, -55),
                new(-10, 0, 8),
                new(-2, 0, 38),
            }
        )
        {
            leader.SetDestination(stop);
            // The condition also checks on each frame that no follower has left open ground. The
            // limit is worked out once, after the new destination is set: 55 units at speed 11
            // allow 5 * 1.1 + 0.3 = 5.8 seconds.
            game.Until(
                () =>
                {
                    Assert.All(followers, each => Assert.True(Yard.IsOpenGround(each.Node.Position.OnGround())));
                    return leader.RemainingDistance < 0.01f;
                },
                within: leader.RemainingDistance / leader.Speed * 1.1f + 0.3f
            );
        }

        // The last leg leads through the slit, which a large crowd takes in single file.
        AssertComesToRest(game, followers, within: 4 + size / 6);
        Assert.Equal(0, leader.RemainingDistance, 0.01f);
        // Nobody is left behind: each stands next to the leader, or to a comrade who is nearer to it.
        var outwards = Places([leader, .. followers.OrderBy(each => each.RemainingDistance)]);
        // Starts at 1 because the leader comes first and has nobody nearer, and Min throws on an
        // empty sequence. The lower bound catches agents standing inside each other.
        for (int i = 1; i < outwards.Length; i++)
            Assert.InRange(outwards.Take(i).Min(nearer => Vector2.Distance(nearer, outwards[i])), 1.4f, 4.4f);
    }

    [Fact]
    public void Followers_made_on_one_spot_spread_out_even_at_speed_zero()
    {
        using var game = Yard.Open();
        var (_, followers) = Muster(game, 40, speed: 0);
        game.Wait(3);
        // With no speed of their own, only being pushed apart can move them. The upper bound keeps
        // the push from scattering them.
        Assert.InRange(LeastGap(Places(followers)), 2, 3.6f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 55.1f)]
    [InlineData(1 / 46f)]
    public void A_running_crowd_faces_its_way_without_a_shiver_and_halts_with_its_leader(float frameSeconds)
    {
        using var game = Yard.Open(frameSeconds);
        var (leader, followers) = Muster(game, 40, speed: 14);
        game.Wait(2);
        leader.SetDestination(new Vector3(-50, 0, 8));
        // The way is about 60 units, some 5.5 seconds at speed 11, so the samples below are taken
        // in mid-run.
        game.Wait(2.5f);
        var before = Places(followers);
        game.Step();
        var now = Places(followers);
        game.Step();
        var next = Places(followers);
        // Compares two successive steps of the same follower: steady running gives 0, while jitter
        // gives a large difference even when the average speed is right.
        for (int i = 0; i < followers.Length; i++)
        {
            // A shiver is ten times this; slipping into a gap is about half of it.
            Assert.InRange(Vector2.Distance(next[i] - now[i], now[i] - before[i]), 0, 0.05f);
            // The run goes almost straight along negative x, a yaw of about -90, and 35 degrees
            // are allowed to either side.
            Assert.InRange(followers[i].Node.Yaw, -125, -55);
        }
        leader.ClearDestination();
        AssertComesToRest(game, followers, within: 3);
    }

    /// <summary>
    /// Everybody starts on the same spot, so a test that needs an orderly crowd must first wait for
    /// it to spread.
    /// </summary>
    static (Agent Leader, Agent[] Followers) Muster(TestGame game, int size, float speed)
    {
        Vector2 start = new(10, 12);
        var leader = game.Put(
            new Agent
            {
                Speed = 11,
                Group = 1,
                IsLeader = true,
            },
            start
        );
        Agent[] followers =
        [
            .. Enumerable.Range(0, size).Select(_ => game.Put(new Agent { Speed = speed, Group = 1 }, start)),
        ];
        // Runs on after the leader halts, so the followers keep being sent to where it stands and
        // must come to rest on their own.
        leader.Node.EachFrame(node => Array.ForEach(followers, each => each.SetDestination(node.Position)));
        return (leader, followers);
    }

    /// <summary>
    /// Allows the given time for settling, then lets nobody drift more than 0.03 in the next
    /// second. The yard test grants 4 + size / 6 in whole numbers, so 4 seconds for 5 followers and
    /// 54 for 300.
    /// </summary>
    static void AssertComesToRest(TestGame game, Agent[] agents, float within)
    {
        game.Wait(within);
        var settled = Places(agents);
        game.Wait(1);
        Assert.InRange(settled.Zip(Places(agents), Vector2.Distance).Max(), 0, 0.03f);
    }

    static Vector2[] Places(Agent[] agents) => [.. agents.Select(agent => agent.Node.Position.OnGround())];

    /// <summary>
    /// Pairs each place only with those before it, which covers every pair once and never compares
    /// a place with itself. Needs at least two places, as Min throws when there are no pairs.
    /// </summary>
    static float LeastGap(Vector2[] places) =>
        places.SelectMany((place, i) => places.Take(i).Select(other => Vector2.Distance(place, other))).Min();
}
