using VuziDadori.Game.Content.Arenas.Scenery;
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Game.Content.Arenas;

/// <summary>An arena as plain data, in (x, z): its floor, what stands on it, and the points that the rules draw from.</summary>
public sealed class ArenaPlan
{
    /// <summary>How far the middle of a figure keeps from every wall.</summary>
    const float BodyRadius = 1;

    public required string Name { get; init; }

    public required Sky Sky { get; init; }

    public required Landscape Landscape { get; init; }

    public required Vector2[] Floor { get; init; }

    public required IReadOnlyList<Plot> Plots { get; init; }

    /// <summary>Placed by hand, because each is also a view for the menu camera.</summary>
    public required IReadOnlyList<Vector2> LeaderSpawns { get; init; }

    public required IReadOnlyList<Vector2> MagnetSpawns { get; init; }

    public IReadOnlyList<Vector2> RivalWaypoints => field ??= Spread(spacing: 29, clearance: 7);

    public IReadOnlyList<Vector2> NeutralSpawns =>
        field ??= [.. Spread(spacing: 15, clearance: 4).Where(IsClearOfLeaders)];

    public IReadOnlyList<Vector2> LetterSpawns =>
        field ??= [.. Spread(spacing: 30, clearance: 6).Where(IsClearOfLeaders)];

    public IReadOnlyList<Vector2[]> Obstacles => field ??= [.. Plots.Select(plot => plot.Boundary)];

    public NavigationMesh Navigation => field ??= NavigationMesh.Bake(Floor, Obstacles, BodyRadius);

    internal ArenaScenery Scenery => field ??= new ArenaScenery(this);

    public IEnumerable<Piece> Pieces => Plots.SelectMany(plot => plot.Pieces);

    /// <summary>The distance to the nearest obstacle or edge; negative where nobody can stand.</summary>
    public float Clearance(Vector2 point) =>
        Math.Min(-Floor.DistanceTo(point), Obstacles.Min(obstacle => obstacle.DistanceTo(point)));

    // A sunflower's spiral covers the ground evenly, and without rows that figures would be seen to march along.
    Vector2[] Spread(float spacing, float clearance)
    {
        const float GoldenTurn = 0.381966f;
        float reach = Floor.Max(corner => corner.Length());
        return
        [
            .. Enumerable
                .Range(1, (int)(MathF.PI * reach * reach / (spacing * spacing)))
                .Select(i => Convex.Towards(i * GoldenTurn) * spacing * MathF.Sqrt(i / MathF.PI))
                .Where(point => Clearance(point) >= clearance),
        ];
    }

    // Nothing should appear on a waiting leader, or between it and the menu camera.
    bool IsClearOfLeaders(Vector2 point) =>
        LeaderSpawns.All(spawn => Convex.DistanceToSegment(point, spawn, spawn - new Vector2(0, 14)) > 4.5f);
}
