using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>A mesh laid out as the graphics card reads it. Any thread can make one.</summary>
sealed class PackedMesh
{
    // Raylib's indices have sixteen bits, so a larger mesh is cut into pieces.
    public PackedMesh(Mesh mesh)
    {
        List<PackedVertex> vertices = [];
        List<ushort> indices = [];
        Dictionary<int, ushort> renumbered = [];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            // Backwards, because OpenGL's front faces run anticlockwise.
            for (int corner = 2; corner >= 0; corner--)
            {
                int index = mesh.Indices[i + corner];
                if (renumbered.TryAdd(index, (ushort)vertices.Count))
                    vertices.Add(new PackedVertex(mesh.Vertices[index]));
                indices.Add(renumbered[index]);
            }
            if (vertices.Count <= ushort.MaxValue - 3 && i + 3 < mesh.Indices.Length)
                continue;
            Pieces.Add(([.. vertices], [.. indices]));
            vertices.Clear();
            indices.Clear();
            renumbered.Clear();
        }
    }

    public List<(PackedVertex[] Vertices, ushort[] Indices)> Pieces { get; } = [];
}

/// <summary>A vertex with its paint and finish in a byte to a channel.</summary>
readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, uint Paint, uint Finish)
{
    public PackedVertex(Vertex vertex)
        : this(
            vertex.Position,
            vertex.Normal,
            Pack(vertex.Paint.Color),
            Pack(new Color(vertex.Paint.Dye, vertex.Paint.Gloss, vertex.Paint.Glow, (int)vertex.Joint / 255f))
        ) { }

    static uint Pack(Color c) =>
        BitConverter.ToUInt32([Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A)]);
}
