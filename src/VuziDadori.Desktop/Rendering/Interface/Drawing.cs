/*
 * Parses a sprite's SVG once, in the constructor, and keeps the resulting picture, which Rasterise
 * replays onto a new bitmap for each size asked for.
 */
using SkiaSharp;
using Svg.Skia;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>A parsed SVG file that can be rasterised at any size.</summary>
sealed class Drawing : IDisposable
{
    readonly SKSvg svg = new();
    readonly SKPicture picture;

    public Drawing(VectorSprite sprite)
    {
        using var stream = sprite.Open();
        picture = svg.Load(stream) ?? throw new InvalidDataException($"{sprite.ResourceName} is not a drawing.");
        Size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
    }

    public Vector2 Size { get; }

    public SKBitmap Rasterise(Vector2 pixels) =>
        Raster.Paint(
            pixels,
            canvas =>
            {
                // Keeps shapes that reach past the drawing's edge out of the bitmap's clear
                // margin.
                canvas.ClipRect(SKRect.Create(pixels.X, pixels.Y));
                // Each axis scales alone: a 100 by 50 drawing in 200 by 200 pixels is scaled by 2
                // and 4, so the caller must keep the proportions.
                canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
                canvas.DrawPicture(picture);
            }
        );

    public void Dispose() => svg.Dispose();
}
