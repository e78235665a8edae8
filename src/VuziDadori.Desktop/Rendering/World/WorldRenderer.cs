using System.Runtime.InteropServices;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>Draws what cameras see, with one instanced call for each mesh in view.</summary>
public sealed class WorldRenderer(bool hasHardware) : IDisposable
{
    readonly DrawList list = new() { CrowdLimit = hasHardware ? 4000 : 110 };
    readonly MeshStore meshes = new();
    readonly Dictionary<Pass, ShaderProgram> programs = [];
    Queue<Pass> unrehearsed = [];
    Vector2 window;

    /// <summary>Calls made for all cameras since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many figures the last picture had in view.</summary>
    public int FiguresInView => list.FigureCount;

    /// <summary>How many meshes are on the graphics card.</summary>
    public int LiveMeshes => meshes.Count;

    /// <summary>Goes on with whatever is being prepared, and serves the cameras that draw off screen.</summary>
    public void BeginFrame(Runtime runtime)
    {
        (window, DrawCalls) = (runtime.Display.Size, 0);
        var scene = runtime.Game.System<RenderList>();
        scene.IsWatched = true;
        if (scene.TakeUnprepared() is { } wanted)
        {
            meshes.Prepare(wanted);
            unrehearsed = new(Enum.GetValues<Pass>().Except(programs.Keys));
        }
        meshes.UploadSomePrepared();
        if (runtime.Find<Camera>() is { } main && unrehearsed.TryDequeue(out var pass))
            Rehearse(pass, main);

        for (int i = 0; i < scene.Cameras.Count; i++)
            if (scene.Cameras[i] is { Target: { } target } camera)
                camera.Deliver(Photograph(camera, target));
    }

    /// <summary>Fills the top of the window with the camera's picture, out of place by so many shares of its height.</summary>
    public void DrawMain(Camera camera, Vector2 size, Vector2 shake)
    {
        // A shaken picture is drawn that much larger, so that no edge shows.
        var margin = size * shake.Length();
        var box = new Rect(shake * size.Y - margin, size + 2 * margin);
        Draw(camera, box, new Rect(Vector2.Zero, size), window, hasSky: true);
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
        meshes.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    static ShaderProgram ProgramOf(Pass pass) =>
        pass switch
        {
            Pass.CloseFigures or Pass.RingedFigures => new("mesh.vert", "mesh.frag", "FIGURE", "POLISHED"),
            Pass.Figures => new("mesh.vert", "mesh.frag", "FIGURE"),
            Pass.Silhouettes => new("mesh.vert", "mesh.frag", "FIGURE", "SILHOUETTE"),
            Pass.Polished => new("mesh.vert", "mesh.frag", "POLISHED"),
            Pass.Unlit or Pass.GroundDecals or Pass.Decals => new("mesh.vert", "mesh.frag", "UNLIT"),
            Pass.FigureShadows => new("mesh.vert", "shadow.frag", "SPRITE"),
            Pass.GroundMarks or Pass.Rings or Pass.Particles => new("mesh.vert", "sprite.frag", "SPRITE"),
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

    // A driver finishes compiling a program only when it first draws with it, so this draws a speck of no size.
    void Rehearse(Pass pass, Camera camera)
    {
        var whole = new Rect(Vector2.Zero, window);
        GlState.Begin(whole, whole, window, backdrop: null);
        GlState.Enter(pass);
        Program(pass).Use(new Viewpoint(camera, window));
        Draw(new Batch(DrawList.Quad, pass, rig: null) { Instances = { default } });
        GlState.End(window);
    }

    void Draw(Camera camera, Rect box, Rect clip, Vector2 surface, bool hasSky, bool figuresOnly = false)
    {
        if (clip.Intersect(box).IsEmpty)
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
                if (!hasHardware && current < Pass.Figures && batch.Pass >= Pass.Figures)
                    SoftwareDriver.StartFilling();
                current = batch.Pass;
                GlState.Enter(batch.Pass);
                Program(batch.Pass).Use(view);
            }
            Draw(batch);
        }
        GlState.End(window);
    }

    void Draw(Batch batch)
    {
        var mesh = meshes[batch.Mesh];
        var instances = CollectionsMarshal.AsSpan(batch.Instances);
        if (batch.Rig is { } rig)
            Program(batch.Pass).Set(rig);
        if (batch.Pass == Pass.SeeThrough)
        {
            // Laying down its depth first leaves only the nearest skin to be blended.
            GlState.WriteColour(false);
            DrawCalls += mesh.Draw(instances);
            GlState.WriteColour(true);
        }
        DrawCalls += mesh.Draw(instances);
    }

    ShaderProgram Program(Pass pass) =>
        programs.TryGetValue(pass, out var known) ? known : programs[pass] = ProgramOf(pass);
}
