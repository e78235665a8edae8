/*
 * Holds a mesh as one or more indexed pieces, each with its own vertex array, all fed by a single
 * instance buffer. The constructor uploads the pieces; Draw refills the instance buffer, enlarging
 * it through Reserve when needed, and issues one instanced call per piece. Every method here needs
 * the OpenGL context to be current.
 */
using Raylib_cs;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>A mesh on the graphics card, with a buffer for its instances.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int GlFloat = 0x1406;
    const int GlUnsignedByte = 0x1401;
    /// <summary>
    /// Locations 0 to 3 belong to the vertex, so an instance's seven take 4 to 10.
    /// </summary>
    const uint FirstInstanceAttribute = 4;

    readonly List<(uint Array, uint Vertices, uint Indices, int IndexCount)> pieces = [];
    uint instanceBuffer;
    int capacity;

    public GpuMesh(PackedMesh mesh)
    {
        foreach (var (vertices, indices) in mesh.Pieces)
            Upload(vertices, indices);
    }

    /// <summary>Draws the instances with the program in use, and says how many calls that took.</summary>
    public int Draw(ReadOnlySpan<Instance> instances)
    {
        // Doubling spares a new buffer each time a count creeps up: 10 instances reserve 20, and
        // the next growth comes at 21. Capacity starts at 0, so the first instances drawn also
        // create the buffer.
        if (instances.Length > capacity)
            Reserve(instances.Length * 2);
        fixed (Instance* data = instances)
            Rlgl.UpdateVertexBuffer(instanceBuffer, data, instances.Length * sizeof(Instance), 0);
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            Rlgl.DrawVertexArrayElementsInstanced(0, piece.IndexCount, null, instances.Length);
        }
        Rlgl.DisableVertexArray();
        return pieces.Count;
    }

    public void Dispose()
    {
        // A mesh that was never drawn has buffer 0 here, which OpenGL ignores.
        Rlgl.UnloadVertexBuffer(instanceBuffer);
        foreach (var (array, vertices, indices, _) in pieces)
        {
            Rlgl.UnloadVertexArray(array);
            Rlgl.UnloadVertexBuffer(vertices);
            Rlgl.UnloadVertexBuffer(indices);
        }
    }

    /// <summary>
    /// Applies to the vertex array and vertex buffer bound at the time. Bytes are normalised, so
    /// 255 reaches the shader as 1.
    /// </summary>
    static void Attribute(uint index, int size, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(index, size, type, type == GlUnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(index);
    }

    void Upload(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        // The vertex array must be bound already, since it records the index buffer loaded here.
        // The vertex buffer stays bound for the attributes below, and the data need stay pinned
        // only while it is copied.
        fixed (PackedVertex* vertexData = vertices)
        fixed (ushort* indexData = indices)
            pieces.Add(
                (
                    array,
                    Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(PackedVertex), false),
                    Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false),
                    indices.Length
                )
            );
        // Two vectors of 12 bytes and two groups of four bytes, at offsets 0, 12, 24 and 28. These
        // must match PackedVertex.
        Attribute(0, 3, GlFloat, sizeof(PackedVertex), 0);
        Attribute(1, 3, GlFloat, sizeof(PackedVertex), sizeof(Vector3));
        Attribute(2, 4, GlUnsignedByte, sizeof(PackedVertex), 2 * sizeof(Vector3));
        Attribute(3, 4, GlUnsignedByte, sizeof(PackedVertex), 2 * sizeof(Vector3) + sizeof(uint));
        Rlgl.DisableVertexArray();
    }

    void Reserve(int count)
    {
        // Old contents are not carried over, as Draw writes all instances straight after. Each
        // vertex array still points at the deleted buffer, so all of them are aimed at the new
        // one.
        Rlgl.UnloadVertexBuffer(instanceBuffer);
        instanceBuffer = Rlgl.LoadVertexBuffer(null, (capacity = count) * sizeof(Instance), true);
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            for (uint i = 0; i < Instance.Attributes; i++)
            {
                Attribute(FirstInstanceAttribute + i, 4, GlFloat, sizeof(Instance), (int)i * sizeof(Vector4));
                // Steps once per instance instead of once per vertex.
                Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
            }
        }
    }
}
