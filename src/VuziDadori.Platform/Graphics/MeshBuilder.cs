namespace VuziDadori.Platform.Graphics;

/// <summary>
/// A pen that adds shapes to a mesh. Moving it gives a new pen and leaves the old one where it was, so transforms nest:
/// <c>var roof = pen.At(0, 6, 0).Flat(); roof.Cone(5, 4, straw); roof.At(0, 4, 0).Sphere(0.4f, gold);</c>
/// Angles are in degrees. A shape returns the pen that drew it.
/// </summary>
public sealed partial record MeshBuilder
{
    readonly TriangleBuffer buffer = new();

    MeshBuilder() { }

    /// <summary>How many sides a round shape gets.</summary>
    public int SideCount { get; private init; } = 12;

    Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;
    Matrix4x4 NormalTransform { get; init; } = Matrix4x4.Identity;
    Joint Joint { get; init; }
    bool IsFlat { get; init; }
    Func<Vector3, Paint, Paint>? Shader { get; init; }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => this with { Transform = Matrix4x4.CreateTranslation(offset) * Transform };

    /// <summary>Turns about the vertical, as a node's yaw does: at 90, what pointed along z points along x.</summary>
    public MeshBuilder Yaw(float degrees) => Moved(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Tips over: at 90, what pointed up points along z.</summary>
    public MeshBuilder Pitch(float degrees) => Moved(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Tips sideways: at 90, what pointed along x points up.</summary>
    public MeshBuilder Roll(float degrees) => Moved(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor mirrors.</summary>
    public MeshBuilder Scale(float x, float y, float z) => Moved(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Moved(Matrix4x4 by)
    {
        var transform = by * Transform;
        Matrix4x4.Invert(transform, out var inverse);
        return this with { Transform = transform, NormalTransform = Matrix4x4.Transpose(inverse) };
    }

    /// <summary>Shades each triangle as one facet.</summary>
    public MeshBuilder Flat() => this with { IsFlat = true };

    public MeshBuilder Smooth() => this with { IsFlat = false };

    public MeshBuilder Sides(int count) => this with { SideCount = Math.Max(count, 3) };

    /// <summary>Binds what is drawn to a joint of a figure.</summary>
    public MeshBuilder On(Joint joint) => this with { Joint = joint };

    /// <summary>Varies the paint with a corner's place in the finished mesh, for gradients and baked shade.</summary>
    public MeshBuilder Shaded(Func<Vector3, Paint, Paint> shader) => this with { Shader = shader };

    /// <summary>This pen and its mirror image across x.</summary>
    public MeshBuilder[] BothSides() => [this, Scale(-1, 1, 1)];

    /// <summary>Pens turned evenly about the vertical.</summary>
    public IEnumerable<MeshBuilder> Around(int count) => Enumerable.Range(0, count).Select(i => Yaw(360f * i / count));

    /// <summary>Merges a copy of another mesh.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
        return this;
    }

    /// <summary>A triangle that faces the way its corners' normals point, in whatever order they come.</summary>
    public MeshBuilder Triangle(Vertex a, Vertex b, Vertex c)
    {
        buffer.Add(Place(a), Place(b), Place(c), IsFlat);
        return this;
    }

    /// <summary>A sheet of quads over corners numbered from 0 to <paramref name="columns"/> and 0 to <paramref name="rows"/>.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var below = Row(0);
        for (int row = 1; row <= rows; row++)
        {
            var above = Row(row);
            for (int i = 0; i < columns; i++)
            {
                buffer.Add(below[i], above[i], above[i + 1], IsFlat);
                buffer.Add(below[i], above[i + 1], below[i + 1], IsFlat);
            }
            below = above;
        }
        return this;

        Vertex[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(column => Place(corner(column, row)))];
    }

    internal static MeshData Run(Action<MeshBuilder> recipe)
    {
        var pen = new MeshBuilder();
        recipe(pen);
        return pen.buffer.Finish();
    }

    Vertex Place(Vertex corner)
    {
        var position = Vector3.Transform(corner.Position, Transform);
        var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, NormalTransform));
        return new Vertex(position, normal, Shader?.Invoke(position, corner.Paint) ?? corner.Paint, Joint);
    }
}
