using SkiaSharp;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>What plates, drawings and text share on their way to a texture.</summary>
static class Raster
{
    /// <summary>Clear pixels round every bitmap, so that an edge stays smooth while it is turned or zoomed.</summary>
    public const int Margin = 1;

    /// <summary>A bitmap with room for the size and the margin, painted from the corner inside the margin.</summary>
    public static SKBitmap Paint(Vector2 size, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(
            (int)size.X + 2 * Margin,
            (int)size.Y + 2 * Margin,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        paint(canvas);
        return bitmap;
    }

    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
}
