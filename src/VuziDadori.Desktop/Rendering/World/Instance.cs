/*
 * Packs a copy's placement, tint and either a figure's pose or a particle's shape into seven
 * groups of four floats. GpuMesh uploads the struct as raw bytes.
 */
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>One copy of a mesh, laid out as the vertex shader reads it.</summary>
readonly struct Instance
{
    /// <summary>
    /// Must equal the number of four-float fields below, whose order sets their shader locations.
    /// </summary>
    public const int Attributes = 7;

    readonly Vector4 worldX,
        worldY,
        worldZ;
    readonly Color tint;
    readonly Vector4 trunk,
        arms,
        extra;

    public Instance(in Matrix4x4 world, Color tint)
    {
        // Transposing puts the translation in each W, and the constant last row is dropped: a move
        // by (5, 0, 2) gives worldX (1, 0, 0, 5).
        var columns = Matrix4x4.Transpose(world);
        (worldX, worldY, worldZ, this.tint) = (columns.X, columns.Y, columns.Z, tint);
    }

    public Instance(in Matrix4x4 world, Color tint, in FigurePose pose)
        : this(world, tint)
    {
        trunk = new Vector4(pose.Head, pose.Stride, pose.Cape);
        arms = new Vector4(pose.LeftArm, pose.RightArm.X, pose.RightArm.Y);
        extra = new Vector4(pose.Grip, pose.Blink, 0, 0);
    }

    public Instance(in Matrix4x4 world, Color tint, ParticleShape shape)
        : this(world, tint) => extra = new Vector4(0, 0, (int)shape, 0);
}
