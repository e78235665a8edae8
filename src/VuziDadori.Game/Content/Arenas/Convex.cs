/*
 * Supplies the plane geometry behind plots, floors, clearance and shadows. Hull builds a polygon
 * in the corner order that DistanceTo relies on, and both decide sides with Leftward. Corners in
 * clockwise order would make DistanceTo report inner points as outside.
 */
namespace VuziDadori.Game.Content.Arenas;

/// <summary>Convex polygons on the ground, in (x, z), with their corners anticlockwise as seen from above.</summary>
public static class Convex
{
    /// <summary>
    /// The half step centres an edge, not a corner, on +x: eight sides start at 22.5 degrees.
    /// Corners lie on the radius, so the edges run slightly inside it.
    /// </summary>
    public static Vector2[] Circle(Vector2 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + Towards((i + 0.5f) / sides) * radius)];

    /// <summary>The unit vector at a share of a full turn from +x.</summary>
    public static Vector2 Towards(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        return [.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))];

        static IEnumerable<Vector2> Chain(IEnumerable<Vector2> points)
        {
            List<Vector2> chain = [];
            foreach (var point in points)
            {
                // Drops the last corner while it makes no left turn, which also removes duplicates
                // and points along a straight edge.
                while (chain is [.., var a, var b] && Leftward(a, b, point) <= 0)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }
            // The last point begins the other chain, so keeping it would repeat that corner.
            return chain.SkipLast(1);
        }
    }

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(this Vector2[] polygon) =>
        polygon.Select((corner, i) => (corner, polygon[(i + 1) % polygon.Length]));

    /// <summary>How far the point lies outside the polygon; negative inside it.</summary>
    public static float DistanceTo(this Vector2[] polygon, Vector2 point)
    {
        float nearest = float.MaxValue;
        bool isInside = true;
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            nearest = Math.Min(nearest, DistanceToSegment(point, from, to));
            isInside &= Leftward(from, to, point) >= 0;
            from = to;
        }
        return isInside ? -nearest : nearest;
    }

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        // The floor under the divisor makes a segment of no length give 0, and so the distance to
        // its start.
        float along = Vector2.Dot(point - from, to - from) / Math.Max(Vector2.DistanceSquared(from, to), 1e-9f);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(along, 0, 1)));
    }

    static float Leftward(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
