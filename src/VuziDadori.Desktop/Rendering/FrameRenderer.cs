using Raylib_cs;
using VuziDadori.Desktop.Rendering.Interface;
using VuziDadori.Desktop.Rendering.World;
using VuziDadori.Desktop.Windowing;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Desktop.Rendering;

/// <summary>Draws one frame of a game into the open window: the main camera's view, then the interface.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly TexturePainter painter;
    readonly DrawingLibrary drawings;

    /// <param name="drawings">Those that were parsed while the window opened. The renderer takes them over.</param>
    public FrameRenderer(Typeface typeface, DrawingLibrary? drawings = null)
    {
        this.drawings = drawings ?? new DrawingLibrary();
        painter = new TexturePainter(typeface, this.drawings, World.DrawInset);
    }

    public WorldRenderer World { get; } = new(GameWindow.HasGraphicsHardware());

    /// <summary>How many textures the interface holds on the graphics card.</summary>
    public int LiveTextures => painter.LiveTextures;

    /// <summary>How far the main camera's picture is out of place, in shares of the window's height.</summary>
    internal Vector2 Shake { get; set; }

    public void Draw(Runtime runtime)
    {
        runtime.MakeCurrent();
        World.BeginFrame(runtime);
        if (runtime.Find<Camera>() is { IsLive: true } camera && !runtime.Ui.HidesWorld)
            World.DrawMain(camera, runtime.Display.ViewSize, Shake);
        else
        {
            Rlgl.ClearColor(0x0F, 0x0B, 0x26, 0xFF);
            Rlgl.ClearScreenBuffers();
        }
        painter.Paint(runtime.Ui, runtime.Display.Size);
    }

    public void Dispose()
    {
        painter.Dispose();
        drawings.Dispose();
        World.Dispose();
    }
}
