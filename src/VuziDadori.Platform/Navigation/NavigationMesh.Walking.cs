namespace VuziDadori.Platform.Navigation;

public sealed partial class NavigationMesh
{
    const int MostTrianglesInAStep = 48;

    internal bool Sees(FloorPoint from, Vector2 to) => Holds(from.Triangle, to) || Trace(from, to) != Wall;

    /// <summary>Takes a short step, sliding along the walls that are in the way.</summary>
    internal FloorPoint Slide(FloorPoint from, Vector2 target) => Slide(from, target, out _);

    /// <summary>Takes a short step, sliding along the walls that are in the way, of which the one nearest the target
    /// is <paramref name="wall"/>.</summary>
    internal FloorPoint Slide(FloorPoint from, Vector2 target, out int wall)
    {
        wall = Wall;
        return Holds(from.Triangle, target)
            ? new FloorPoint(target, from.Triangle)
            : SlideAcross(from, target, out wall);
    }

    // Ends at the point nearest the target among the triangles that the step can touch. Every wall is measured against
    // the original target; deflecting the step from wall to wall would make bodies vibrate in notches.
    FloorPoint SlideAcross(FloorPoint from, Vector2 target, out int wall)
    {
        var middle = (from.Position + target) / 2;
        float reach = Vector2.Distance(middle, target) + 10 * Tolerance;
        var nearest = new NearestWall(target);
        wall = Wall;

        Span<int> found = stackalloc int[MostTrianglesInAStep];
        found[0] = from.Triangle;
        for (int visited = 0, count = 1; visited < count; visited++)
        {
            int triangle = found[visited];
            if (Holds(triangle, target))
                return new FloorPoint(target, triangle);
            for (int edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
            {
                if (edges[edge].Depth(middle) > reach || Vector2.Distance(ClosestOn(edge, middle), middle) > reach)
                    continue;
                int twin = edges[edge].Twin;
                if (twin == Wall)
                    nearest.Consider(ClosestOn(edge, target), triangle, edge);
                else if (count < found.Length && !found[..count].Contains(twin / 3))
                    found[count++] = twin / 3;
            }
        }
        wall = nearest.On;
        return nearest.Least < Vector2.DistanceSquared(from.Position, target) ? nearest.Point : from;
    }

    /// <summary>Follows a straight line to the triangle in which it ends, or to a <see cref="Wall"/>.</summary>
    int Trace(FloorPoint from, Vector2 to)
    {
        var eye = WellInside(from);
        int triangle = from.Triangle;
        for (int crossed = 0; crossed < edges.Length; crossed++)
        {
            int exit = -1;
            float soonest = float.MaxValue;
            for (int edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
            {
                float there = edges[edge].Depth(to);
                if (there >= -Tolerance)
                    continue;
                float here = edges[edge].Depth(eye);
                if (here > there && here / (here - there) < soonest)
                    (exit, soonest) = (edge, here / (here - there));
            }
            if (exit < 0)
                return triangle;
            if (edges[exit].Twin == Wall)
                break;
            triangle = edges[exit].Twin / 3;
        }
        return Wall;
    }

    // Sight from exactly on an edge is ambiguous, so it starts a hair towards the middle of the triangle.
    Vector2 WellInside(FloorPoint point)
    {
        int edge = 3 * point.Triangle;
        var middle = (edges[edge].Start + edges[edge + 1].Start + edges[edge + 2].Start) / 3;
        return Vector2.Lerp(point.Position, middle, 1 / 512f);
    }
}
