using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Graphics;

/// <summary>Shows a mesh at its node. All renderers of one mesh and surface are drawn in one call.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Lit;

    /// <summary>Multiplies the material's tint, for a colour or a fade that changes from frame to frame.</summary>
    public Color Color { get; set; } = Color.White;
}

/// <summary>Lets a model be written as one nested expression.</summary>
public static class MeshExtensions
{
    public static Node Showing(this Node node, Mesh mesh, Material? material = null)
    {
        node.Add(new MeshRenderer(mesh, material));
        return node;
    }
}
