using System.Diagnostics;
using System.Runtime.InteropServices;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>Draws what cameras see, with one instanced call for each mesh in view.</summary>
public sealed class WorldRenderer(bool hasHardware) : IDisposable
{
    static readonly TimeSpan PreparingPerFrame = TimeSpan.FromMilliseconds(12);

    readonly DrawList list = new() { CrowdLimit = hasHardware ? 4000 : 160 };
    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly ShaderProgram[] programs = [.. Enum.GetValues<Pass>().Select(ProgramOf)];
    Vector2 window;

    /// <summary>Calls made for all cameras since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many figures the last picture had in view.</summary>
    public int FiguresInView => list.FigureCount;

    /// <summary>Begins a frame: the cameras that draw off screen, and then the main camera's view.</summary>
    /// <param name="shake">How far that view is out of place, in shares of the window's height.</param>
    public void DrawMain(Runtime runtime, Vector2 shake)
    {
        (window, DrawCalls) = (runtime.Display.Size, 0);
        var scene = runtime.Game.System<RenderList>();
        scene.IsWatched = true;
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < PreparingPerFrame && scene.TakeUnprepared() is { } mesh)
            Uploaded(mesh);

        for (int i = 0; i < scene.Cameras.Count; i++)
            if (scene.Cameras[i] is { Target: { } target } camera)
                camera.Deliver(Photograph(camera, target));

        var view = new Rect(Vector2.Zero, runtime.Display.ViewSize);
        // A shaken picture is drawn that much larger, so that no edge shows.
        var (shift, margin) = (shake * window.Y, view.Size / view.Size.Y * shake.Length() * window.Y);
        if (runtime.Find<Camera>() is { IsLive: true } main)
            Draw(main, new Rect(shift - margin, view.Size + 2 * margin), view, window, hasSky: true);
    }

    /// <summary>Draws the camera's picture into a box of window pixels, over what is there and with no sky.</summary>
    public void DrawInset(Camera camera, Rect pixels, Rect clip) => Draw(camera, pixels, clip, window, hasSky: false);

    /// <summary>Draws the main camera's figures and nothing else, for a benchmark to hold a whole frame against.</summary>
    public void DrawFiguresAlone(Runtime runtime)
    {
        var view = new Rect(Vector2.Zero, runtime.Display.ViewSize);
        Draw(runtime.Instance<Camera>(), view, view, window, hasSky: true, figuresOnly: true);
    }

    public void Dispose()
    {
        foreach (var resource in meshes.Values.Concat<IDisposable>(programs))
            resource.Dispose();
    }

    static ShaderProgram ProgramOf(Pass pass) =>
        pass switch
        {
            Pass.CloseFigures => new("mesh.vert", "mesh.frag", "FIGURE", "POLISHED"),
            Pass.Figures => new("mesh.vert", "mesh.frag", "FIGURE"),
            Pass.Polished => new("mesh.vert", "mesh.frag", "POLISHED"),
            Pass.Unlit or Pass.Decals => new("mesh.vert", "mesh.frag", "UNLIT"),
            Pass.GroundMarks or Pass.Particles => new("mesh.vert", "sprite.frag", "SPRITE"),
            Pass.Sky => new("sky.vert", "sky.frag"),
            _ => new("mesh.vert", "mesh.frag"),
        };

    byte[] Photograph(Camera camera, RenderTarget target)
    {
        var whole = new Rect(0, 0, target.Width, target.Height);
        using var picture = new OffScreenPicture(target.Width, target.Height);
        Draw(camera, whole, whole, whole.Size, hasSky: true);
        return picture.ToPng();
    }

    void Draw(Camera camera, Rect box, Rect clip, Vector2 surface, bool hasSky, bool figuresOnly = false)
    {
        clip = clip.Intersect(box);
        if (clip.IsEmpty)
            return;
        var view = new Viewpoint(camera, box.Size);
        list.Gather(camera.Node.Stage, view, hasSky);

        GlState.Begin(box, clip, surface, hasSky ? view.Sky.Horizon : null);
        Pass? current = null;
        foreach (var batch in list.Batches)
        {
            if (figuresOnly && batch.Rig is null)
                continue;
            if (batch.Pass != current)
            {
                current = batch.Pass;
                GlState.Enter(batch.Pass);
                programs[(int)batch.Pass].Use(view);
            }
            Draw(batch);
        }
        GlState.End(window);
    }

    void Draw(Batch batch)
    {
        var mesh = Uploaded(batch.Mesh);
        var instances = CollectionsMarshal.AsSpan(batch.Instances);
        if (batch.Rig is { } rig)
            programs[(int)batch.Pass].Set(rig);
        if (batch.Pass == Pass.SeeThrough)
        {
            // Laying down its depth first leaves only the nearest skin to be blended.
            GlState.WriteColour(false);
            DrawCalls += mesh.Draw(instances);
            GlState.WriteColour(true);
        }
        DrawCalls += mesh.Draw(instances);
    }

    GpuMesh Uploaded(Mesh mesh) => meshes.TryGetValue(mesh, out var known) ? known : meshes[mesh] = new GpuMesh(mesh);
}
