/*
 * Checks the planned walking distance over a baked mesh and then the agents that walk by it. The
 * first test bakes a square with one block, so its lengths can be worked out by hand; the others
 * use the mesh of Yard. The agent tests open a game on that mesh, put agents on it, give them
 * destinations and step the game, reading RemainingDistance and the node's position as they go.
 */
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Tests.Platform.Navigation;

public sealed class RoutingTests
{
    /// <summary>
    /// The clearance of 1 grows the block from 9 to 10 and shrinks the floor from 30 to 29. The
    /// first walk thus goes from (-20, 0) to the corner (-10, 10), 14.142 long, then 20 along the
    /// side and 14.142 down again. A goal at x = -7 is cut short at -10, and one at 90 at 29.
    /// </summary>
    [Theory]
    [InlineData(-20, 0, 20, 0, 2 * 14.142f + 20)] // round two corners
    [InlineData(-20, 0, 0, 20, 28.284f)] // grazing one
    [InlineData(-10, 5, 10, 5, 5 + 20 + 5)] // along the walls
    [InlineData(-20, 0, -7, 0, 10)] // the goal is inside the block
    [InlineData(20, 0, 90, 0, 9)] // the goal is off the floor
    public void The_walk_past_a_block_is_the_shortest(float x, float z, float toX, float toZ, float length)
    {
        static Vector2[] Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
        var mesh = NavigationMesh.Bake(Square(30), [Square(9)], clearance: 1);
        Assert.Equal(length, mesh.WalkingDistance(new(x, z), new(toX, toZ)), 0.01f);
    }

    [Fact]
    public void No_way_by_a_third_point_is_shorter_than_the_planned_one()
    {
        // Makes 2000 triples. A detour by any middle point bounds the direct way from above, so a
        // poor route shows up without knowing the true shortest length; 0.1 is left for rounding.
        foreach (var three in Yard.Places(6000, seed: 1).Chunk(3))
        {
            float direct = Yard.Mesh.WalkingDistance(three[0], three[2]);
            float byThird =
                Yard.Mesh.WalkingDistance(three[0], three[1]) + Yard.Mesh.WalkingDistance(three[1], three[2]);
            Assert.True(direct <= byThird + 0.1f, $"{direct} against {byThird} for {string.Join(' ', three)}");
        }
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void Everybody_arrives_by_nearly_the_promised_distance_and_keeps_to_open_ground(float frameSeconds)
    {
        using var game = Yard.Open(frameSeconds);
        var walks = Yard.Places(400, seed: 2)
            .Chunk(2)
            .Select(ends =>
            {
                var agent = game.Put(new Agent { Speed = 12, IsLeader = true }, ends[0]);
                agent.SetDestination(ends[1].AtHeight(0));
                // RemainingDistance is read before any step, so the route must be known as soon as
                // the destination is set. A walk of 60 at speed 12 takes 5 s and is due by 5.6 s.
                return (Agent: agent, Goal: ends[1], Due: agent.RemainingDistance / agent.Speed * 1.08f + 0.2f);
            })
            .ToList();

        for (float now = 0; walks.Count > 0; now += frameSeconds)
        {
            game.Step();
            // Arrivals are taken out before the check, so a walker that has just reached its goal
            // is no longer held to its due time.
            walks.RemoveAll(walk => Vector2.Distance(walk.Agent.Node.Position.OnGround(), walk.Goal) < 0.1f);
            foreach (var (agent, goal, due) in walks)
                Assert.True(
                    now < due && Yard.IsOpenGround(agent.Node.Position.OnGround()),
                    $"At {agent.Node.Position}, for {goal}"
                );
        }
    }

    [Fact]
    public void Strangers_who_share_goals_and_a_slit_all_get_within_half_a_unit()
    {
        using var game = Yard.Open();
        var agents = Yard.Places(150, seed: 3).Select(place => game.Put(new Agent(), place)).ToList();
        // The slit between the fence's end at x = 0 and the hut at 2.6 leaves centres only x = 1
        // to 1.6. Goals lie beyond both of its ends, so the crowd has to pass through it both
        // ways.
        for (int i = 0; i < agents.Count; i++)
            agents[i].SetDestination(new Vector3(1.3f, 0, i % 2 == 0 ? 3 : -11));

        game.Until(
            () =>
            {
                // Whoever has arrived is hidden, which makes room at the shared goal and also ends
                // the wait once nobody is live.
                agents.Where(agent => agent.RemainingDistance < 0.5f).ToList().ForEach(agent => agent.Node.Hide());
                return agents.All(agent => !agent.IsLive);
            },
            within: 40
        );
    }

    [Fact]
    public void The_remaining_distance_follows_destinations_and_placements_at_once()
    {
        using var game = Yard.Open();
        var agent = game.Put(new Agent(), new(0, 10));
        Assert.Equal(0, agent.RemainingDistance);
        agent.SetDestination(new Vector3(10, 0, 10));
        Assert.Equal(10, agent.RemainingDistance, 0.01f);
        agent.Node.Position = new Vector3(10, 0, -12);
        // The straight line of 22 is blocked by the hut. The way round its left side, by (1.6, -9)
        // and (1.6, 1), is about 8.9 + 10 + 12.3 = 31.2.
        Assert.InRange(agent.RemainingDistance, 28, 34);

        // Switching the agent off drops its destination, so after switching it on again it has
        // nothing left to walk and stays put.
        agent.Enabled = false;
        agent.Enabled = true;
        game.Wait(1);
        Assert.Equal((0, new Vector3(10, 0, -12)), (agent.RemainingDistance, agent.Node.Position));
    }

    [Fact]
    public void A_sealed_goal_leads_to_the_nearest_reachable_point()
    {
        using var game = Yard.Open();
        var agent = game.Put(new Agent { Speed = 20 }, new(50, 50));
        agent.SetDestination(Yard.InThePen.AtHeight(0));
        game.Until(() => agent.RemainingDistance < 0.1f, within: 12);
        // The goal itself is open ground, but the huts around it leave gaps too narrow for the
        // clearance. The walk ends outside the ring, in the crook between two huts.
        Assert.InRange(Vector2.Distance(agent.Node.Position.OnGround(), Yard.InThePen), 6, 9);
    }
}
