namespace VuziDadori.Platform.Graphics;

// Shapes with flat faces. Boxes and extrusions are centred on the pen.
public sealed partial record MeshBuilder
{
    public MeshBuilder Box(float width, float height, float depth, Paint paint) =>
        Extrude(Outline.Rectangle(width, height), depth, paint);

    /// <summary>A box with its edges cut off in one facet.</summary>
    public MeshBuilder BevelledBox(float width, float height, float depth, float bevel, Paint paint)
    {
        Flat().Sides(4).RoundedBox(width, height, depth, bevel, paint);
        return this;
    }

    public MeshBuilder RoundedBox(float width, float height, float depth, float radius, Paint paint)
    {
        // A sphere cut into eighths, which are drawn apart to the box's corners.
        var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        int steps = Math.Max(SideCount / 4, 1);
        int span = steps + 1;
        Grid(
            4 * span,
            2 * span - 1,
            (column, row) =>
            {
                var (quarter, half) = (column / span % 4, row / span);
                var (x, z) = MathF.SinCos((quarter + (float)(column % span) / steps) * MathF.PI / 2);
                var (y, across) = MathF.SinCos((half - 1 + (float)(row % span) / steps) * MathF.PI / 2);
                var normal = new Vector3(x * across, y, z * across);
                var corner = new Vector3(quarter < 2 ? 1 : -1, 2 * half - 1, quarter is 0 or 3 ? 1 : -1);
                return new Vertex(core * corner + normal * radius, normal, paint);
            }
        );
        var lid = Outline.Rectangle(core.X * 2, core.Z * 2);
        At(0, height / 2, 0).Polygon(lid, paint);
        At(0, -height / 2, 0).Pitch(180).Polygon(lid, paint);
        return this;
    }

    /// <summary>A triangle seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Triangle(new Vertex(a, normal, paint), new Vertex(b, normal, paint), new Vertex(c, normal, paint));
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) =>
        Triangle(a, b, c, paint).Triangle(a, c, d, paint);

    /// <summary>A flat shape of (x, z) points that faces up. It may be concave.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector2> outline, Paint paint)
    {
        foreach (var (a, b, c) in Outline.Triangles(outline))
            Triangle(Corner(a), Corner(b), Corner(c));
        return this;

        Vertex Corner(Vector2 point) => new(new Vector3(point.X, 0, point.Y), Vector3.UnitY, paint);
    }

    /// <summary>An outline of (x, z) points raised from the ground, like a building from its plan.</summary>
    public MeshBuilder Prism(IReadOnlyList<Vector2> outline, float height, Paint paint, float bevel = 0)
    {
        At(0, height / 2, 0).Pitch(90).Extrude(outline, height, paint, bevel);
        return this;
    }

    /// <summary>An outline of (x, y) points given depth along z, like a sign cut from a board. With no depth it is a sheet.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, Paint paint, float bevel = 0)
    {
        var edge = Outline.Anticlockwise(outline);
        var face = Outline.Inset(edge, bevel);
        float half = depth / 2;
        float shoulder = Math.Max(half - bevel, 0);
        foreach (var side in (MeshBuilder[])[this, Scale(1, 1, -1)])
        {
            side.At(0, 0, -half).Pitch(-90).Polygon(face, paint);
            side.Wall(edge, shoulder, face, half, paint);
        }
        Wall(edge, -shoulder, edge, shoulder, paint);
        return this;
    }

    void Wall(Vector2[] near, float nearZ, Vector2[] far, float farZ, Paint paint)
    {
        for (int i = 0; i < near.Length; i++)
        {
            int next = (i + 1) % near.Length;
            Quad(new(near[i], nearZ), new(near[next], nearZ), new(far[next], farZ), new(far[i], farZ), paint);
        }
    }
}
