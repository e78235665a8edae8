using Raylib_cs;
using VuziDadori.Platform.Ui;
using Color = VuziDadori.Platform.Graphics.Color;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>OpenGL's switches for a picture of the world, and their return to what the interface expects.</summary>
static class GlState
{
    /// <summary>Clears the surface's depth, fills it with any backdrop, and aims at a box counted from its top left.</summary>
    public static void Begin(Rect box, Rect clip, Vector2 surface, Color? backdrop)
    {
        Rlgl.DrawRenderBatchActive();
        var (x, y, width, height) = FromBottom(box, surface);
        Rlgl.Viewport(x, y, width, height);
        (x, y, width, height) = FromBottom(clip, surface);
        Rlgl.Scissor(x, y, width, height);

        bool fills = backdrop is not null;
        if (backdrop is { } color)
            Rlgl.ClearColor(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), byte.MaxValue);
        Rlgl.ColorMask(fills, fills, fills, fills);
        Rlgl.ClearScreenBuffers();
        WriteColour(true);
        // Only now, since a software driver clears a whole surface much sooner than a part of one.
        if (clip != box)
            Rlgl.EnableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public static void Enter(Pass pass)
    {
        bool isSolid = pass is < Pass.Sky or Pass.Figures or Pass.CloseFigures or Pass.RingedFigures;
        if (!isSolid && pass != Pass.Sky)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();

        if (pass is Pass.Rings or Pass.Silhouettes)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();

        if (isSolid || pass == Pass.SeeThrough)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
        if (isSolid || pass is Pass.SeeThrough or Pass.Silhouettes)
            Rlgl.EnableBackfaceCulling();
        else
            Rlgl.DisableBackfaceCulling();
    }

    public static void WriteColour(bool isOn) => Rlgl.ColorMask(isOn, isOn, isOn, isOn);

    public static void End(Vector2 window)
    {
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
    }

    static (int X, int Y, int Width, int Height) FromBottom(Rect box, Vector2 surface)
    {
        var (corner, size) = (Vector2.Round(box.Position), Vector2.Round(box.Size));
        return ((int)corner.X, (int)(surface.Y - corner.Y - size.Y), (int)size.X, (int)size.Y);
    }
}
