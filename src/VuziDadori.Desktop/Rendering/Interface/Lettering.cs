using SkiaSharp;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>Rasterises a line of text with its colours and outline.</summary>
static class Lettering
{
    // Shares of the font's size.
    const float CapHeight = 0.727f;
    const float OutlineWidth = 0.11f;
    const float OutlineDrop = 0.055f;

    /// <returns>The bitmap, and where the corner inside its margin lies from the point that the line starts at.</returns>
    public static (SKBitmap, Vector2) Rasterise(TextLine line, float pixelsPerUnit, Typeface typeface)
    {
        float size = line.Size * pixelsPerUnit;
        using var font = typeface.AtSize(size);
        var glyphs = typeface.Arrange(line.Text);
        var bounds = SKRect.Empty;
        List<(SKPath Path, SKColor Color)> letters = [];
        // A baseline on a whole pixel keeps the feet of the letters crisp.
        float baseline = MathF.Round(size * CapHeight / 2);
        foreach (var glyph in glyphs)
        {
            if (font.GetGlyphPath(glyph.Id) is not { } path)
                continue;
            path.Transform(SKMatrix.CreateTranslation(glyph.Origin.X * size, baseline + glyph.Origin.Y * size));
            bounds.Union(path.Bounds);
            letters.Add((path, ColorAt(line, glyph.Character)));
        }

        float outline = line.Outline.A > 0 ? size * OutlineWidth : 0;
        float drop = line.Outline.A > 0 ? size * OutlineDrop : 0;
        bounds.Inflate(outline, outline + drop);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        var bitmap = Raster.Paint(
            new Vector2(box.Width, box.Height),
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top);
                if (outline > 0)
                    PaintOutline(canvas, letters, line.Outline.ToSkia(), outline, drop);
                using var paint = new SKPaint { IsAntialias = true };
                foreach (var (path, color) in letters)
                {
                    paint.Color = color;
                    canvas.DrawPath(path, paint);
                    path.Dispose();
                }
            }
        );
        return (bitmap, new Vector2(box.Left, box.Top));
    }

    static void PaintOutline(SKCanvas canvas, List<(SKPath, SKColor)> letters, SKColor color, float width, float drop)
    {
        // In a layer of its own, so that a see-through outline is no darker where letters overlap.
        using var layer = new SKPaint { Color = color };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.WithAlpha(255),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * width,
        };
        canvas.SaveLayer(layer);
        for (int pass = 0; pass < 2; pass++, canvas.Translate(0, drop))
            foreach (var (path, _) in letters)
                canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    static SKColor ColorAt(TextLine line, int character)
    {
        var color = line.Color;
        foreach (var span in line.Spans)
            if (character >= span.Start && character < span.Start + span.Length)
                color = span.Color;
        return color.ToSkia();
    }
}
