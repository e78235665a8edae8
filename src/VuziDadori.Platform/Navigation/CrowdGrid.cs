using System.Runtime.Intrinsics;

namespace VuziDadori.Platform.Navigation;

/// <summary>Where the agents stood as the step began, and how they press on each other.</summary>
sealed class CrowdGrid
{
    /// <summary>Less than anyone can see, but enough to tell apart agents that were placed on one spot.</summary>
    const float Scatter = 0.01f;

    /// <summary>Followers want this much more or less room than each other. Equal discs would pack into ranks and files.</summary>
    const float Unevenness = 0.2f;

    readonly DiscGrid grid = new();

    /// <summary>A bit for each group. Groups 64 apart share one, which at worst delays their rest.</summary>
    ulong gathering;

    public void Fill(ReadOnlySpan<Agent> agents)
    {
        gathering = 0;
        var discs = grid.Begin(agents.Length);
        for (int i = 0; i < agents.Length; i++)
        {
            var agent = agents[i];
            gathering |= agent.IsMakingHeadway ? 1UL << agent.Group : 0;
            var whim = Whim((uint)i);
            float room = agent.IsFollower ? agent.Radius * (1 + whim.X * Unevenness) : agent.Radius;
            discs[i] = new Disc(agent.Position + whim * Scatter, room, agent.Group);
        }
        grid.Sort();
    }

    /// <summary>Whether any of the group's followers is still making its way in.</summary>
    public bool IsGathering(int group) => (gathering & (1UL << group)) != 0;

    public Press PressOn(int agent, Vector2 heading)
    {
        var self = grid[agent];
        var block = grid.Around(self);
        Vector256<float> comradesX = default,
            comradesY = default,
            strangersX = default,
            strangersY = default;
        Vector256<float> ahead = default,
            contacts = default;
        for (int row = block.FirstRow; row <= block.LastRow; row++)
        for (var (slot, end) = grid.Slots(block, row); slot < end; slot += DiscGrid.Lanes)
        {
            var others = grid.Load(slot, end, self);
            var distance = Vector256.Sqrt(others.DistanceSquared);
            var comrade = others.InSameGroup;
            var room = Vector256.ConditionalSelect(comrade, others.Reach, others.Reach * AgentSystem.StrangerRoom);
            var touching =
                others.Overlaps & Vector256.LessThan(distance, room) & Vector256.GreaterThan(distance, default);
            var depth = (room / distance - Vector256<float>.One) & touching;
            var (pushX, pushY) = (others.AwayX * depth, others.AwayY * depth);
            comradesX += pushX & comrade;
            comradesY += pushY & comrade;
            strangersX += Vector256.AndNot(pushX, comrade);
            strangersY += Vector256.AndNot(pushY, comrade);
            ahead -= Vector256.MinNative(pushX * heading.X + pushY * heading.Y, Vector256<float>.Zero) & comrade;
            contacts += Vector256<float>.One & touching;
        }

        // In a crush the pushes add up to more than the overlap, so they are scaled down by their number.
        float share = 3 / MathF.Max(3, Vector256.Sum(contacts));
        return new Press(
            new Vector2(Vector256.Sum(comradesX), Vector256.Sum(comradesY)) * share,
            new Vector2(Vector256.Sum(strangersX), Vector256.Sum(strangersY)) * share,
            Vector256.Sum(ahead)
        );
    }

    // Multiples of these two fractions of 2^32 cover the square from -1 to 1 evenly and never repeat.
    static Vector2 Whim(uint agent) =>
        new Vector2((int)(agent * 0xC13F_A9A9), (int)(agent * 0x91E1_0DA5)) * (1f / int.MaxValue);
}

/// <summary>The overlaps on one agent as pushes, and how deeply the comrades ahead of it stand in its way.</summary>
readonly record struct Press(Vector2 FromComrades, Vector2 FromStrangers, float Ahead);
