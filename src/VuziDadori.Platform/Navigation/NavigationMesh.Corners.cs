using static VuziDadori.Platform.Navigation.GroundPlane;

namespace VuziDadori.Platform.Navigation;

// A shortest path runs straight from corner to corner, so the paths between all pairs of corners are baked, and a
// query only has to choose among the corners that its two ends can see.
public sealed partial class NavigationMesh
{
    internal const int NoCorner = -1;

    const float WaypointOffset = 0.6f;
    const int MostCornersInSight = 256;

    readonly Corner[] corners;

    /// <summary>For each edge, the corner at its start.</summary>
    readonly int[] cornerAt;

    // Both are indexed [last corner][first corner].
    readonly float[][] cornerDistances;
    readonly short[][] nextCorners;

    /// <summary>The length of the shortest walk between two points.</summary>
    public float WalkingDistance(Vector2 from, Vector2 to)
    {
        var (start, goal) = (Locate(from), Locate(to));
        var (first, last) = Sees(start, goal.Position) ? (NoCorner, NoCorner) : FindWayRound(start, goal);
        return Length(start.Position, first, last, goal.Position);
    }

    internal ref readonly Corner CornerOf(int corner) => ref corners[corner];

    internal int CornerAfter(int corner, int last) => corner == last ? NoCorner : nextCorners[last][corner];

    internal float Length(Vector2 from, int first, int last, Vector2 to) =>
        first == NoCorner
            ? Vector2.Distance(from, to)
            : Vector2.Distance(from, corners[first].Tip)
                + cornerDistances[last][first]
                + Vector2.Distance(corners[last].Tip, to);

    /// <summary>The first and last corners of the shortest path between two points that cannot see each other.</summary>
    internal (int First, int Last) FindWayRound(FloorPoint start, FloorPoint goal)
    {
        var firsts = CornersInSight(start, stackalloc Sighting[MostCornersInSight]);
        var lasts = CornersInSight(goal, stackalloc Sighting[MostCornersInSight]);
        var best = (NoCorner, NoCorner);
        float shortest = float.MaxValue;
        foreach (var last in lasts)
        {
            if (last.Distance + Vector2.Distance(corners[last.Corner].Tip, start.Position) >= shortest)
                continue;
            var distances = cornerDistances[last.Corner];
            foreach (var first in firsts)
            {
                float length = first.Distance + distances[first.Corner] + last.Distance;
                if (length < shortest)
                    (shortest, best) = (length, (first.Corner, last.Corner));
            }
        }
        return best;
    }

    (Corner[], int[]) FindCorners()
    {
        List<Corner> found = [];
        int[] at = [.. edges.Select(_ => NoCorner)];
        List<int> fan = [];
        foreach (int wall in walls)
        {
            // Turn about the wall's end, from triangle to triangle, as far as the wall that leaves it.
            fan.Clear();
            fan.Add(Next(wall));
            while (edges[fan[^1]].Twin != Wall)
                fan.Add(Next(edges[fan[^1]].Twin));
            var (arriving, leaving) = (edges[wall], edges[fan[^1]]);
            if (Cross(arriving.Inward, leaving.Inward) >= 0)
                continue;
            var offset = Vector2.Normalize(arriving.Inward + leaving.Inward) * WaypointOffset;
            var waypoint = Slide(new FloorPoint(leaving.Start, wall / 3), leaving.Start + offset);
            foreach (int edge in fan)
                at[edge] = found.Count;
            found.Add(new Corner(leaving.Start, arriving.Inward, leaving.Inward, waypoint));
        }
        return ([.. found], at);
    }

    (float[][], short[][]) LinkCorners()
    {
        var links = corners.Select(Links).ToArray();
        var distances = new float[corners.Length][];
        var next = new short[corners.Length][];
        PriorityQueue<int, float> open = new();
        for (int last = 0; last < corners.Length; last++)
        {
            Array.Fill(distances[last] = new float[corners.Length], float.PositiveInfinity);
            next[last] = new short[corners.Length];
            open.Enqueue(last, distances[last][last] = 0);
            while (open.TryDequeue(out int corner, out float distance))
            {
                if (distance > distances[last][corner])
                    continue;
                foreach (var (neighbour, length) in links[corner])
                {
                    if (distance + length >= distances[last][neighbour])
                        continue;
                    next[last][neighbour] = (short)corner;
                    open.Enqueue(neighbour, distances[last][neighbour] = distance + length);
                }
            }
        }
        return (distances, next);
    }

    // Looks from just off the tip, from where both of the corner's own walls can be seen to their ends.
    Sighting[] Links(Corner corner)
    {
        var eye = Locate(Vector2.Lerp(corner.Tip, corner.Waypoint.Position, 1 / 16f), corner.Waypoint);
        var seen = CornersInSight(eye, new Sighting[corners.Length * 2], skylineOnly: false);
        foreach (ref var each in seen)
            each = each with { Distance = Vector2.Distance(corner.Tip, corners[each.Corner].Tip) };
        return seen.ToArray();
    }
}
