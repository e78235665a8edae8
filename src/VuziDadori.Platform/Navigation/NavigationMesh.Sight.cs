/*
 * Finds the corners visible from a point by spreading sight outwards from its triangle.
 * CornersInSight sends one wedge through each side, and Lookout carries it from twin to twin until
 * a wall ends it. What it notices fills the front of the caller's buffer, and the result is a
 * slice of that buffer.
 */
using static VuziDadori.Platform.Navigation.GroundPlane;

namespace VuziDadori.Platform.Navigation;

public sealed partial class NavigationMesh
{
    Span<Sighting> CornersInSight(FloorPoint from, Span<Sighting> room, bool skylineOnly = true)
    {
        var look = new Lookout(this, WellInside(from), room, skylineOnly);
        for (int edge = 3 * from.Triangle; edge < 3 * from.Triangle + 3; edge++)
        {
            look.Notice(edge);
            look.Through(edge, edges[edge].Start - look.Eye, edges[Next(edge)].Start - look.Eye);
        }
        return room[..look.Count];
    }

    readonly record struct Sighting(int Corner, float Distance);

    /// <summary>Spreads a wedge of sight from triangle to triangle, splitting it at each vertex that it meets.</summary>
    ref struct Lookout(NavigationMesh mesh, Vector2 eye, Span<Sighting> room, bool skylineOnly)
    {
        readonly Span<Sighting> seen = room;

        public readonly Vector2 Eye => eye;

        public int Count { get; private set; }

        /// <summary>
        /// Once the buffer is full, further corners are left out without a sign.
        /// </summary>
        public void Notice(int edge)
        {
            int corner = mesh.cornerAt[edge];
            if (
                corner != NoCorner
                && Count < seen.Length
                && (!skylineOnly || mesh.corners[corner].IsOnSkylineFrom(eye))
            )
                seen[Count++] = new Sighting(corner, Vector2.Distance(eye, mesh.corners[corner].Tip));
        }

        public void Through(int edge, Vector2 right, Vector2 left)
        {
            var edges = mesh.edges;
            while (edges[edge].Twin != Wall)
            {
                // The twin runs the opposite way, so the side after it starts at the wedge's
                // right. Twin 10 gives right side 11 and left side 9, which starts at the far
                // vertex.
                int rightSide = Next(edges[edge].Twin);
                int leftSide = Next(rightSide);
                var apex = edges[leftSide].Start - eye;
                // An apex on or beyond a bound does not split the wedge, which passes whole
                // through the other side.
                if (Cross(right, apex) <= 0)
                    edge = leftSide;
                else if (Cross(apex, left) <= 0)
                    edge = rightSide;
                else
                {
                    Notice(leftSide);
                    Through(rightSide, right, apex);
                    (edge, right) = (leftSide, apex);
                }
            }
        }
    }
}
