using SkiaSharp;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>
/// A plate in whole pixels, with the parts that can be stretched left out: all plates that differ only in those parts
/// have the same shape, and so share a small texture.
/// </summary>
readonly record struct PlateShape
{
    const float Stretch = 2;
    const float LipDarkness = 0.2f;

    // Canvas units. A plate up to the first height is shaded exactly; a taller one stretches its middle.
    const float TallestShaded = 200;
    const float TallestGloss = 56;
    const float GlossInset = 4;

    readonly SKColor outlineColor;
    readonly Color color;
    readonly float radius;
    readonly float outline;
    readonly float lip;
    readonly float gloss;
    readonly float glossInset;
    readonly float glossHeight;
    readonly float shade;

    public PlateShape(Plate plate, Color color, Vector2 pixels, float pixelsPerUnit)
    {
        this.color = color.WithAlpha(1);
        outlineColor = plate.OutlineColor.ToSkia();
        radius = Math.Min(Whole(plate.Radius), Math.Min(pixels.X, pixels.Y) / 2);
        (outline, lip, glossInset) = (Whole(plate.Outline), Whole(plate.Lip), Whole(GlossInset));
        (gloss, shade) = (plate.Gloss, plate.Shade);
        if (gloss > 0)
            glossHeight = Math.Min(MathF.Round((pixels.Y - 2 * outline - lip) / 2), Whole(TallestGloss));

        // Each cap ends a pixel past its curve, so that filtering never drags the curve along the stretch.
        float side = MathF.Ceiling(Math.Max(radius, outline + (gloss > 0 ? glossInset : 0))) + 1;
        StartCap = new Vector2(side, Math.Max(side, outline + glossHeight + 1));
        EndCap = new Vector2(side, side + lip);
        var least = StartCap + EndCap + new Vector2(Stretch);
        Size = Vector2.Min(pixels, shade > 0 ? least with { Y = Math.Max(least.Y, Whole(TallestShaded)) } : least);

        float Whole(float units) => units > 0 ? Math.Max(1, MathF.Round(units * pixelsPerUnit)) : 0;
    }

    public Vector2 Size { get; }

    /// <summary>How much at the left and the top must not be stretched.</summary>
    public Vector2 StartCap { get; }

    public Vector2 EndCap { get; }

    public SKBitmap Rasterise() => Raster.Paint(Size, Paint);

    void Paint(SKCanvas canvas)
    {
        var whole = SKRect.Create(Size.X, Size.Y);
        var body = SKRect.Inflate(whole, -outline, -outline);
        var face = body with { Bottom = body.Bottom - lip };
        float corner = Math.Max(radius - outline, 0);

        if (outline > 0)
            Fill(canvas, whole, radius, outlineColor, outlineColor);
        if (lip > 0)
        {
            // Deeper as well as darker, or the lip of a pale card would be grey.
            var dark = Color.Lerp(color, color * color, 0.5f).Darker(LipDarkness + shade / 2).ToSkia();
            Fill(canvas, body with { Top = body.Top + lip }, corner, dark, dark);
        }
        Fill(canvas, face, corner, color.ToSkia(), color.Darker(shade).ToSkia());
        if (glossHeight > glossInset)
            PaintGloss(canvas, SKRect.Inflate(face, -glossInset, -glossInset), Math.Max(corner - glossInset, 0));
    }

    void PaintGloss(SKCanvas canvas, SKRect within, float corner)
    {
        // On a disc the highlight's own corners are tighter than the face's, and would stick out of it.
        using var face = new SKRoundRect(within, corner);
        canvas.ClipRoundRect(face, antialias: true);
        var shine = within with { Bottom = outline + glossHeight };
        var (top, bottom) = (Color.White.WithAlpha(gloss * 1.25f), Color.White.WithAlpha(gloss * 0.7f));
        Fill(canvas, shine, corner, top.ToSkia(), bottom.ToSkia());
    }

    static void Fill(SKCanvas canvas, SKRect box, float corner, SKColor top, SKColor bottom)
    {
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top),
            new SKPoint(0, box.Bottom),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shading };
        using var shape = new SKRoundRect(box, corner);
        canvas.DrawRoundRect(shape, paint);
    }
}
