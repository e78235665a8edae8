using static VuziDadori.Platform.Navigation.GroundPlane;

namespace VuziDadori.Platform.Navigation;

// The walls join end to end into outlines, each with the floor on its left: so the floor's edge runs anticlockwise, and
// the outline of every obstacle clockwise.
public sealed partial class NavigationMesh
{
    /// <summary>A push that meets a wall nearer square than this, the cosine of its angle to the wall's normal, keeps
    /// less than half of itself as it slides.</summary>
    const float NearlySquare = 0.866f;

    /// <summary>The way along an obstacle's wall towards the nearer end of the stretch that stops a push, beyond which
    /// the push slides on by itself; or zero at the floor's edge, which has no way round.</summary>
    /// <param name="wall">The wall that stops the push, as a slide reports it.</param>
    /// <param name="heading">The push, of length 1.</param>
    /// <param name="side">The way taken before, 1 along the wall's own direction or -1 against it, or 0. It is kept
    /// while it leads round at all, so that a body does not turn back and forth; it is set to the way now taken.</param>
    internal Vector2 WayRound(int wall, Vector2 at, Vector2 heading, ref int side)
    {
        if (wall == Wall || !isObstacle[wall])
        {
            side = 0;
            return Vector2.Zero;
        }
        float ahead = Opening(wall, at, heading, wallAfter),
            behind = Opening(wall, at, heading, wallBefore);
        if (side > 0 && ahead < float.PositiveInfinity)
            side = 1;
        else if (side < 0 && behind < float.PositiveInfinity)
            side = -1;
        else if (ahead < float.PositiveInfinity || behind < float.PositiveInfinity)
            side = ahead <= behind ? 1 : -1;
        else
            side = 0;
        var inward = edges[wall].Inward;
        return new Vector2(inward.Y, -inward.X) * side;
    }

    // How far along the outline, in the order of the walls that follow, the first wall lies along which the push slides.
    float Opening(int wall, Vector2 at, Vector2 heading, int[] following)
    {
        bool isForward = following == wallAfter;
        float distance = Vector2.Distance(at, isForward ? edges[Next(wall)].Start : edges[wall].Start);
        for (int edge = following[wall]; edge != wall; edge = following[edge])
        {
            if (Vector2.Dot(heading, edges[edge].Inward) > -NearlySquare)
                return distance;
            distance += Vector2.Distance(edges[edge].Start, edges[Next(edge)].Start);
        }
        return float.PositiveInfinity;
    }

    (int[] After, int[] Before, bool[] IsObstacle) FollowOutlines()
    {
        var (after, before) = (new int[edges.Length], new int[edges.Length]);
        foreach (int wall in walls)
        {
            // Turn about the wall's end, from triangle to triangle, as far as the wall that leaves it.
            int leaving = Next(wall);
            while (edges[leaving].Twin != Wall)
                leaving = Next(edges[leaving].Twin);
            (after[wall], before[leaving]) = (leaving, wall);
        }

        var isObstacle = new bool[edges.Length];
        var isFollowed = new bool[edges.Length];
        foreach (int first in walls)
        {
            if (isFollowed[first])
                continue;
            float area = 0;
            int wall = first;
            do
            {
                area += Cross(edges[wall].Start, edges[after[wall]].Start);
                isFollowed[wall] = true;
                wall = after[wall];
            } while (wall != first);
            do
            {
                isObstacle[wall] = area < 0;
                wall = after[wall];
            } while (wall != first);
        }
        return (after, before, isObstacle);
    }
}
