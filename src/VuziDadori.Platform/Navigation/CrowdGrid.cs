using System.Runtime.Intrinsics;

namespace VuziDadori.Platform.Navigation;

/// <summary>Where the agents stood as the step began, and how they press on each other.</summary>
sealed class CrowdGrid
{
    /// <summary>Less than anyone can see, but enough to tell apart agents that were placed on one spot.</summary>
    const float Scatter = 1e-3f;

    const float GoldenAngle = 2.3999631f;

    static readonly Vector2[] Offsets =
    [
        .. Enumerable
            .Range(0, 64)
            .Select(i => new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle)) * Scatter),
    ];

    readonly DiscGrid grid = new();

    public void Fill(ReadOnlySpan<Agent> agents)
    {
        var discs = grid.Begin(agents.Length);
        for (int i = 0; i < agents.Length; i++)
        {
            var agent = agents[i];
            discs[i] = new Disc(
                agent.Position + Offsets[i % Offsets.Length],
                agent.Radius * AgentSystem.Packing,
                agent.Group
            );
        }
        grid.Sort();
    }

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
            var touching = others.Overlaps & Vector256.GreaterThan(distance, Vector256<float>.Zero);
            var depth = (others.Reach / distance - Vector256<float>.One) & touching;
            var (pushX, pushY) = (others.AwayX * depth, others.AwayY * depth);
            var comrade = others.InSameGroup;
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
}

/// <summary>The overlaps on one agent as pushes, and how deeply the comrades ahead of it stand in its way.</summary>
readonly record struct Press(Vector2 FromComrades, Vector2 FromStrangers, float Ahead);
