namespace VuziDadori.Platform.Navigation;

/// <summary>The walkable ground as triangles, in (x, z). It never changes once baked, so games can share one.</summary>
public sealed partial class NavigationMesh
{
    const int Wall = -1;

    /// <summary>How far outside a triangle a point still counts as in it: bodies slide exactly along walls.</summary>
    const float Tolerance = 1e-4f;

    // Triangle t owns edges 3t to 3t + 2, anticlockwise.
    readonly Edge[] edges;
    readonly int[] walls;

    /// <summary>For each wall, the walls that meet it at its end and at its start, going round the same outline.</summary>
    readonly int[] wallAfter,
        wallBefore;

    /// <summary>For each edge, whether it is a wall round an obstacle, rather than the floor's own edge.</summary>
    readonly bool[] isObstacle;

    NavigationMesh(Vector2[] points)
    {
        var edgeBetween = Enumerable.Range(0, points.Length).ToDictionary(edge => (points[edge], points[Next(edge)]));
        edges = new Edge[points.Length];
        for (int edge = 0; edge < edges.Length; edge++)
        {
            var (start, end) = (points[edge], points[Next(edge)]);
            var along = Vector2.Normalize(end - start);
            edges[edge] = new Edge(
                start,
                new Vector2(-along.Y, along.X),
                edgeBetween.GetValueOrDefault((end, start), Wall)
            );
        }
        walls = [.. Enumerable.Range(0, edges.Length).Where(edge => edges[edge].Twin == Wall)];
        (wallAfter, wallBefore, isObstacle) = FollowOutlines();
        (corners, cornerAt) = FindCorners();
        (cornerDistances, nextCorners) = LinkCorners();
    }

    /// <summary>Bakes the floor less the obstacles, keeping <paramref name="clearance"/> from both outlines.</summary>
    /// <remarks>Outlines may wind either way, and obstacles may overlap each other and the floor's edge.</remarks>
    public static NavigationMesh Bake(
        IReadOnlyList<Vector2> floor,
        IEnumerable<IReadOnlyList<Vector2>> obstacles,
        float clearance
    ) => new(FloorTriangulation.Of(floor, obstacles, clearance));

    /// <summary>Whether a body may stand here. Every such point can be reached from every other.</summary>
    public bool Contains(Vector2 point) => TriangleAt(point) >= 0;

    /// <summary>The point itself when a body may stand there, or else the nearest where one may.</summary>
    public Vector2 Nearest(Vector2 point) => Locate(point).Position;

    /// <summary>Whether the straight line between two points stays on the mesh.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => Sees(Locate(from), to);

    internal FloorPoint Locate(Vector2 point)
    {
        if (TriangleAt(point) is >= 0 and int triangle)
            return new FloorPoint(point, triangle);
        var nearest = new NearestWall(point);
        foreach (int wall in walls)
            nearest.Consider(ClosestOn(wall, point), wall / 3, wall);
        return nearest.Point;
    }

    /// <summary>Locates a point much faster when it lies in sight of a known one.</summary>
    internal FloorPoint Locate(Vector2 point, FloorPoint near)
    {
        if (near.Triangle < 0)
            return Locate(point);
        int triangle = Holds(near.Triangle, point) ? near.Triangle : Trace(near, point);
        return triangle == Wall ? Locate(point) : new FloorPoint(point, triangle);
    }

    static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    int TriangleAt(Vector2 point)
    {
        for (int triangle = 0; triangle < edges.Length / 3; triangle++)
            if (Holds(triangle, point))
                return triangle;
        return -1;
    }

    bool Holds(int triangle, Vector2 point) =>
        edges[3 * triangle].Depth(point) >= -Tolerance
        && edges[3 * triangle + 1].Depth(point) >= -Tolerance
        && edges[3 * triangle + 2].Depth(point) >= -Tolerance;

    Vector2 ClosestOn(int edge, Vector2 point)
    {
        var start = edges[edge].Start;
        var along = edges[Next(edge)].Start - start;
        return start + along * Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
    }

    /// <summary>A side of a triangle. Its twin is the same side as the neighbour has it, or <see cref="Wall"/>.</summary>
    readonly record struct Edge(Vector2 Start, Vector2 Inward, int Twin)
    {
        public float Depth(Vector2 point) => (point.X - Start.X) * Inward.X + (point.Y - Start.Y) * Inward.Y;
    }

    struct NearestWall(Vector2 target)
    {
        public float Least { get; private set; } = float.MaxValue;

        public FloorPoint Point { get; private set; }

        /// <summary>The wall on which the point lies, if any.</summary>
        public int On { get; private set; } = Wall;

        public void Consider(Vector2 position, int triangle, int wall = Wall)
        {
            float squared = Vector2.DistanceSquared(position, target);
            if (squared < Least)
                (Least, Point, On) = (squared, new FloorPoint(position, triangle), wall);
        }
    }
}
