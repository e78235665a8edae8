using Raylib_cs;
using VuziDadori.Platform.Ui;
using Color = VuziDadori.Platform.Graphics.Color;

namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>Draws premultiplied, clipped quads in window pixels, counted from the top left.</summary>
sealed class QuadBatch
{
    Vector2 window;
    Rect? scissor;

    /// <summary>Puts OpenGL into the state for flat drawing, whatever was drawn before.</summary>
    public void Begin(Vector2 windowSize)
    {
        window = windowSize;
        Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, window.X, window.Y, 0, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Draws what is waiting and leaves OpenGL unclipped, with ordinary blending.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        scissor = null;
    }

    public void Clip(Rect clip)
    {
        if (scissor == clip)
            return;
        Rlgl.DrawRenderBatchActive();
        var (start, end) = (Vector2.Round(clip.Position), Vector2.Round(clip.End));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)start.X, (int)(window.Y - end.Y), (int)(end.X - start.X), (int)(end.Y - start.Y));
        scissor = clip;
    }

    /// <summary>Draws the part of a texture, given in shares of its size, over the box as the transform places it.</summary>
    public void Draw(uint texture, Rect part, Rect box, in Matrix3x2 transform, Color tint)
    {
        if (box.IsEmpty)
            return;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(
            Color.ToByte(tint.R * tint.A),
            Color.ToByte(tint.G * tint.A),
            Color.ToByte(tint.B * tint.A),
            Color.ToByte(tint.A)
        );
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var texel = part.Position + part.Size * corner;
            var pixel = Vector2.Transform(box.Position + box.Size * corner, transform);
            Rlgl.TexCoord2f(texel.X, texel.Y);
            Rlgl.Vertex3f(pixel.X, pixel.Y, 0);
        }
        Rlgl.End();
    }
}
