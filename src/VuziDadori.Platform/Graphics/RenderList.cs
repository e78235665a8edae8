using System.Runtime.InteropServices;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Graphics;

/// <summary>What a stage has to show, for the window to draw.</summary>
public sealed class RenderList : StageSystem
{
    readonly List<Renderer> renderers = [];
    readonly Queue<IEnumerable<Mesh>> unprepared = [];

    /// <summary>Whether a window draws this stage. Work that only serves the eye is skipped without one.</summary>
    public bool IsWatched { get; set; }

    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    public List<Camera> Cameras { get; } = [];

    /// <summary>
    /// Has the window build and upload the meshes that show now, and then these, so that their first drawing does not
    /// stall. The sequence is read on a worker, and never without a window.
    /// </summary>
    public void Prepare(IEnumerable<Mesh> meshes) =>
        unprepared.Enqueue(renderers.OfType<MeshRenderer>().Select(renderer => renderer.Mesh).ToList().Concat(meshes));

    public IEnumerable<Mesh>? TakeUnprepared() => unprepared.TryDequeue(out var meshes) ? meshes : null;

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
