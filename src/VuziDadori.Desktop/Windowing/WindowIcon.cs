using Raylib_cs;
using SkiaSharp;
using VuziDadori.Desktop.Rendering.Interface;

namespace VuziDadori.Desktop.Windowing;

/// <summary>The picture in the title bar and the task bar. Any thread can draw it; the window's must show it.</summary>
static class WindowIcon
{
    const int Side = 128;

    /// <returns>Its pixels, with straight alpha.</returns>
    public static unsafe byte[] Draw(Drawing drawing)
    {
        using var bitmap = drawing.Rasterise(new Vector2(Side - 2 * Raster.Margin));
        using var drawn = bitmap.PeekPixels();
        byte[] pixels = new byte[bitmap.ByteCount];
        fixed (byte* start = pixels)
            drawn.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), (nint)start, bitmap.RowBytes);
        return pixels;
    }

    public static unsafe void Show(byte[] pixels)
    {
        // There the icon belongs to the application's bundle, not to a window.
        if (OperatingSystem.IsMacOS())
            return;
        fixed (byte* start = pixels)
            Raylib.SetWindowIcon(
                new Image
                {
                    Data = start,
                    Width = Side,
                    Height = Side,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }
}
