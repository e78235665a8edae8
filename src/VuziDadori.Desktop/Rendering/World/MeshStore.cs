using System.Collections.Concurrent;
using System.Diagnostics;
using VuziDadori.Desktop.Windowing;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>The meshes on the graphics card. One that was not prepared is built when it is first drawn.</summary>
sealed class MeshStore : IDisposable
{
    static readonly TimeSpan UploadingPerFrame = TimeSpan.FromMilliseconds(3);

    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    readonly ConcurrentQueue<(Mesh, PackedMesh)> packed = new();

    public int Count => uploaded.Count;

    public GpuMesh this[Mesh mesh] =>
        uploaded.TryGetValue(mesh, out var known) ? known : uploaded[mesh] = new GpuMesh(new PackedMesh(mesh));

    /// <summary>Builds the meshes on a worker. A recipe that fails there fails again, and is logged, when it is drawn.</summary>
    public void Prepare(IEnumerable<Mesh> meshes) =>
        Task.Factory.StartNew(
            () =>
            {
                foreach (var mesh in meshes.Distinct())
                    packed.Enqueue((mesh, new PackedMesh(mesh)));
                // Building leaves more litter than play ever will, and neither heap would hand the room back unasked.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                NativeHeap.Trim();
            },
            TaskCreationOptions.LongRunning
        );

    public void UploadSomePrepared()
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadingPerFrame && packed.TryDequeue(out var next))
            if (next is var (mesh, data) && !uploaded.ContainsKey(mesh))
                uploaded[mesh] = new GpuMesh(data);
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values)
            mesh.Dispose();
    }
}
