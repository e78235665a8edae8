namespace VuziDadori.Platform.Graphics;

/// <summary>A corner of a mesh's triangles.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, Joint Joint = Joint.Body);

/// <summary>
/// Vertex-coloured triangles that never change. The recipe runs once, on whichever thread first looks at them, so a
/// mesh may be kept in a static field and costs a headless game nothing.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    readonly Lazy<MeshData> data = new(() => MeshBuilder.Run(recipe));

    public ReadOnlySpan<Vertex> Vertices => data.Value.Vertices;

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public ReadOnlySpan<int> Indices => data.Value.Indices;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The least corner of the box round the mesh.</summary>
    public Vector3 Min => data.Value.Min;

    public Vector3 Max => data.Value.Max;
}

/// <summary>What a recipe has made.</summary>
sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Vector3 Min { get; } = Vertices.Select(vertex => vertex.Position).DefaultIfEmpty().Aggregate(Vector3.Min);

    public Vector3 Max { get; } = Vertices.Select(vertex => vertex.Position).DefaultIfEmpty().Aggregate(Vector3.Max);
}
