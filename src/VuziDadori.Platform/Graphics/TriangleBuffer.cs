using System.Runtime.InteropServices;

namespace VuziDadori.Platform.Graphics;

/// <summary>Collects triangles. It drops those without area, turns each to face along its normals, and shares equal corners.</summary>
sealed class TriangleBuffer
{
    const float Grain = 4096;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<Vertex, int> known = [];

    public void Add(Vertex a, Vertex b, Vertex c, bool isFlat)
    {
        var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (face.LengthSquared() < 1e-11f)
            return;
        if (Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0)
            (b, c, face) = (c, b, -face);
        foreach (var corner in (ReadOnlySpan<Vertex>)[a, b, c])
            indices.Add(IndexOf(isFlat ? corner with { Normal = face } : corner));
    }

    public MeshData Finish() => new([.. vertices], [.. indices]);

    // Rounding lets corners that differ only by a sine's error, as at a seam or a pole, become one.
    static Vector3 Snap(Vector3 value) => Vector3.Round(value * Grain) / Grain;

    int IndexOf(Vertex corner)
    {
        corner = corner with { Position = Snap(corner.Position), Normal = Snap(Vector3.Normalize(corner.Normal)) };
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, corner, out bool isKnown);
        if (!isKnown)
        {
            index = vertices.Count;
            vertices.Add(corner);
        }
        return index;
    }
}
