using Raylib_cs;
using SkiaSharp;

namespace VuziDadori.Desktop.Rendering;

/// <summary>Reads back what has been drawn, in the window or off screen.</summary>
static class Snapshot
{
    public static unsafe byte[] Png(Vector2 size)
    {
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        byte* pixels = Rlgl.ReadScreenPixels(info.Width, info.Height);
        using var picture = new SKPixmap(info, (nint)pixels);
        using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Raylib.MemFree(pixels);
        return png.ToArray();
    }
}
