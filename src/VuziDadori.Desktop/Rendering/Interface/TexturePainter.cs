/*
 * Draws a frame of the interface as textured quads. Paint opens the batch and hands this painter
 * to the UI, whose calls to DrawSprite, DrawText and DrawCamera read the current State for alpha,
 * clip and scale. Plates, pictures and text lines come from three caches that rasterise on first
 * request. Boxes are first laid out in whole pixels by AtRest and then moved by Motion, so a box
 * that slides or grows through its transform keeps its texture.
 */
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>Draws a camera's picture over a box of window pixels, within a clip.</summary>
delegate void CameraDrawer(Camera camera, Rect pixels, Rect clip);

/// <summary>Paints the interface from cached textures, each rasterised at the size in pixels that it has at rest.</summary>
sealed class TexturePainter : Painter, IDisposable
{
    /// <summary>Only soft effects grow past this many canvas units, and they lose nothing by being stretched.</summary>
    const float LargestDrawing = 640;

    static readonly Rect WholeTexture = new(0, 0, 1, 1);
    static readonly Vector2 Margin = new(Raster.Margin);

    readonly QuadBatch quads = new();
    readonly DrawingLibrary drawings;
    /// <summary>
    /// Plates and pictures need no offset: their box says where they go, and the drawing methods
    /// widen it by the margin.
    /// </summary>
    readonly TextureCache<PlateShape> plates = new(shape => (shape.Rasterise(), Vector2.Zero));
    readonly TextureCache<(Drawing Drawing, Vector2 Size)> pictures = new(key =>
        (key.Drawing.Rasterise(key.Size), Vector2.Zero)
    );
    readonly TextureCache<(TextLine Line, float Scale)> lines;
    readonly CameraDrawer drawCamera;
    Vector2 window;

    public TexturePainter(Typeface typeface, DrawingLibrary drawings, CameraDrawer drawCamera)
    {
        (this.drawings, this.drawCamera) = (drawings, drawCamera);
        // Made here because its rasteriser needs the typeface, which a field initialiser cannot
        // reach.
        lines = new(key => Lettering.Rasterise(key.Line, key.Scale, typeface));
    }

    public int LiveTextures => plates.Count + pictures.Count + lines.Count;

    public void Paint(UiSystem ui, Vector2 windowSize)
    {
        quads.Begin(window = windowSize);
        try
        {
            ui.Draw(this);
        }
        finally
        {
            // Gathered quads still refer to their textures, so the batch must end before the
            // caches let any go. This holds even when the UI throws.
            quads.End();
            plates.EndFrame();
            pictures.EndFrame();
            lines.EndFrame();
        }
    }

    public override void DrawSprite(Sprite? sprite, Rect box, Color color)
    {
        color = color.WithAlpha(color.A * State.Alpha);
        // Leaving before any lookup means that an invisible sprite neither costs a texture nor
        // keeps an old one alive.
        if (color.A <= 0 || box.IsEmpty)
            return;
        quads.Clip(State.Clip);
        // A sprite of neither kind, null included, becomes a plain rectangle: the default texture
        // is white, so the tint alone shows.
        if (sprite is Plate plate)
            DrawPlate(plate, box, color);
        else if (sprite is VectorSprite vector)
            DrawDrawing(vector, box, color);
        else
            quads.Draw(Raylib_cs.Rlgl.GetTextureIdDefault(), WholeTexture, AtRest(box), Motion(), color);
    }

    public override void DrawText(TextLine line, Vector2 start)
    {
        if (State.Alpha <= 0)
            return;
        // The scale is part of the key, so a line shown at two pixel densities has a texture for
        // each.
        var stamp = lines[(line, State.PixelsPerUnit)];
        // The start is rounded before the offset is added: at 2 pixels a unit, a start of 10.3
        // gives 20.6 and so 21.
        var corner = Vector2.Round(start * State.PixelsPerUnit) + stamp.Offset - Margin;
        quads.Clip(State.Clip);
        quads.Draw(stamp.Id, WholeTexture, new Rect(corner, stamp.Size), Motion(), Color.White.WithAlpha(State.Alpha));
    }

    public override void DrawCamera(Camera camera, Rect box)
    {
        // The camera's picture is drawn outside this batch, so what was painted earlier must reach
        // the surface first or it would land on top. The window size is kept in a field for the
        // restart.
        quads.End();
        drawCamera(camera, ToPixels(box), State.Clip);
        quads.Begin(window);
    }

    public void Dispose()
    {
        plates.Dispose();
        pictures.Dispose();
        lines.Dispose();
    }

    void DrawPlate(Plate plate, Rect box, Color color)
    {
        var pixels = AtRest(box);
        var shape = new PlateShape(plate, color, pixels.Size, State.PixelsPerUnit);
        var stamp = plates[shape];
        var outer = new Rect(pixels.Position - Margin, pixels.Size + 2 * Margin);
        var (start, end) = (shape.StartCap + Margin, shape.EndCap + Margin);
        // Margins count as part of the caps, so they never stretch. A texture 40 wide with caps of
        // 12, drawn 100 wide, gives slices 0-12, 12-88 and 88-100, from texture shares 0-0.3,
        // 0.3-0.7 and 0.7-1.
        var columns = new Slices(stamp.Size.X, outer.Size.X, start.X, end.X);
        var rows = new Slices(stamp.Size.Y, outer.Size.Y, start.Y, end.Y);
        var motion = Motion();
        for (int row = 0; row < rows.Count; row++)
        for (int column = 0; column < columns.Count; column++)
        {
            var (across, down) = (columns[column], rows[row]);
            quads.Draw(
                stamp.Id,
                new Rect(across.Share, down.Share, across.ShareLength, down.ShareLength),
                new Rect(outer.Position.X + across.Start, outer.Position.Y + down.Start, across.Length, down.Length),
                motion,
                Color.White.WithAlpha(color.A)
            );
        }
    }

    void DrawDrawing(VectorSprite sprite, Rect box, Color tint)
    {
        var drawing = drawings[sprite];
        // The smaller ratio keeps the proportions: a 200 by 100 drawing in a 100 by 100 box
        // becomes 100 by 50, centred.
        var fitted = drawing.Size * Math.Min(box.Size.X / drawing.Size.X, box.Size.Y / drawing.Size.Y);
        var pixels = AtRest(new Rect(box.Centre - fitted / 2, fitted));
        float longest = Math.Max(fitted.X, fitted.Y);
        // At 2 pixels a unit, a fitted size of 1280 by 320 covers 2560 by 640 pixels but is
        // rasterised at 1280 by 320.
        var size = longest > LargestDrawing ? WholePixels(fitted * (LargestDrawing / longest)) : pixels.Size;
        // The margin in the texture stretches with the rest, here to twice its width in that
        // example.
        var margin = Margin * pixels.Size / size;
        var outer = new Rect(pixels.Position - margin, pixels.Size + 2 * margin);
        quads.Draw(pictures[(drawing, size)].Id, WholeTexture, outer, Motion(), tint);
    }

    /// <summary>The box in whole pixels, before any motion. Its size does not depend on its place, nor does its texture.</summary>
    Rect AtRest(Rect box) => new(Vector2.Round(box.Position * State.PixelsPerUnit), WholePixels(box.Size));

    /// <summary>
    /// At least one pixel each way, so a hairline does not round away and no raster is asked for
    /// with an empty side.
    /// </summary>
    Vector2 WholePixels(Vector2 units) => Vector2.Max(Vector2.Round(units * State.PixelsPerUnit), Vector2.One);

    /// <summary>From pixels at rest to pixels in the window. A mere shift goes by whole pixels, which keeps text sharp.</summary>
    Matrix3x2 Motion()
    {
        var transform = State.Transform;
        // Boxes at rest are already multiplied by PixelsPerUnit, so that is divided out first: at
        // 2 pixels a unit, a transform that scales by 3 enlarges them by 1.5.
        return transform.M11 == State.PixelsPerUnit && transform.M12 == 0
            ? Matrix3x2.CreateTranslation(Vector2.Round(transform.Translation))
            : Matrix3x2.CreateScale(1 / State.PixelsPerUnit) * transform;
    }
}
