using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace VuziDadori.Platform.Navigation;

/// <summary>Cuts the obstacles out of a floor and divides what is left into triangles.</summary>
static class FloorTriangulation
{
    // On this grid every coordinate is exact as a float, so neighbouring triangles share their corners bit for bit.
    const double StepsPerUnit = 256;
    const double LongestMitre = 1.5;

    /// <summary>Three anticlockwise corners for each triangle.</summary>
    public static Vector2[] Of(
        IReadOnlyList<Vector2> floor,
        IEnumerable<IReadOnlyList<Vector2>> obstacles,
        float clearance
    )
    {
        var grid = new PrecisionModel(StepsPerUnit);
        var open = Grown(floor, -clearance);
        var blocked = GeometryFactory.Default.BuildGeometry([.. obstacles.Select(each => Grown(each, clearance))]);
        open = blocked.IsEmpty
            ? PrecisionReducer.ReducePrecision(open, grid)
            : OverlayNG.Overlay(open, OverlayNGRobust.Union(blocked), SpatialFunction.Difference, grid);

        // Pockets that obstacles close off are dropped, so that every point of the mesh can reach every other.
        var mainland = Parts(open).MaxBy(part => part.Area);
        if (mainland is not { Area: > 0 })
            throw new ArgumentException("The obstacles leave no floor to walk on.", nameof(obstacles));
        return [.. Parts(ConstrainedDelaunayTriangulator.Triangulate(mainland)).SelectMany(Corners)];
    }

    static Geometry Grown(IReadOnlyList<Vector2> outline, float distance) =>
        GeometryFactory
            .Default.CreatePolygon([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))])
            .Buffer(distance, new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = LongestMitre });

    static IEnumerable<Geometry> Parts(Geometry whole) =>
        Enumerable.Range(0, whole.NumGeometries).Select(whole.GetGeometryN);

    static Vector2[] Corners(Geometry triangle)
    {
        Vector2[] corners = [.. triangle.Coordinates.Take(3).Select(at => new Vector2((float)at.X, (float)at.Y))];
        if (GroundPlane.Cross(corners[1] - corners[0], corners[2] - corners[0]) < 0)
            Array.Reverse(corners);
        return corners;
    }
}
