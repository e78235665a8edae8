/*
 * Rebuilds the list of batches for one viewpoint each time Gather is called. Renderers, figures,
 * particles and sky are filtered by layer or by what the view sees, and all end up in Add, which
 * groups them by mesh and pass. The final sort puts the batches in drawing order. The stored view
 * and the figure list belong to the current call, so calls must not overlap.
 */
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>Sorts what a viewpoint sees into batches. Its lists are reused, so a steady frame allocates nothing.</summary>
sealed partial class DrawList
{
    public static readonly Mesh Quad = new(pen => pen.Pitch(-90).Polygon(Outline.Rectangle(2, 2), Color.White));

    /// <summary>
    /// Gather empties these batches but leaves them here, so their instance lists keep the room
    /// they have grown.
    /// </summary>
    readonly Dictionary<(Mesh, Pass), Batch> known = [];
    Viewpoint view;

    public List<Batch> Batches { get; } = [];

    public void Gather(Stage stage, in Viewpoint viewpoint, bool hasSky)
    {
        view = viewpoint;
        foreach (var batch in Batches)
            batch.Instances.Clear();
        Batches.Clear();
        figures.Clear();

        foreach (var renderer in stage.System<RenderList>().Renderers)
        {
            if ((renderer.Node.Layer & view.Mask) == 0)
                continue;
            // Figures are only collected here, because their level of detail depends on how many
            // are in view. Anything else must be a MeshRenderer, or the cast throws.
            if (renderer is FigureRenderer figure)
                Consider(figure);
            else
                AddMesh((MeshRenderer)renderer);
        }
        AddFigures();
        // Birth is subtracted before narrowing to float, so ages stay precise late in a long
        // scene.
        foreach (ref readonly var particle in stage.System<Particles>().All)
            if ((particle.Layer & view.Mask) != 0)
                AddParticle(particle, (float)(stage.Time.Now - particle.Born));
        if (hasSky && view.SeesSky)
            Add(Quad, Pass.Sky, new Instance(view.Sight, view.Sky.Zenith));
        Batches.Sort(Batch.Compare);
    }

    void AddMesh(MeshRenderer renderer)
    {
        var (mesh, world, tint) = (renderer.Mesh, renderer.Node.WorldMatrix, renderer.Material.Tint * renderer.Color);
        if (tint.A <= 0 || mesh.TriangleCount == 0 || !view.Sees(mesh.Min, mesh.Max, world))
            return;
        var pass = renderer.Material.Surface switch
        {
            Surface.Polished => Pass.Polished,
            Surface.Unlit => Pass.Unlit,
            Surface.Decal => mesh.Max.Y == mesh.Min.Y ? Pass.GroundDecals : Pass.Decals,
            Surface.SeeThrough => Pass.SeeThrough,
            _ => Pass.Lit,
        };
        // The height of the mesh's highest corner once placed, used to order batches within a
        // pass.
        Add(mesh, pass, new Instance(world, tint), Vector3.Transform(mesh.Max, world).Y);
    }

    void Add(Mesh mesh, Pass pass, in Instance instance, float top = 0, Rig? rig = null)
    {
        if (!known.TryGetValue((mesh, pass), out var batch))
            known[(mesh, pass)] = batch = new Batch(mesh, pass, rig);
        // The first instance since the last Gather lists the batch and sets its Top, so no empty
        // batch is listed and later copies do not change its order. The rig counts only when the
        // batch is created.
        if (batch.Instances.Count == 0)
        {
            batch.Top = top;
            Batches.Add(batch);
        }
        batch.Instances.Add(instance);
    }
}
