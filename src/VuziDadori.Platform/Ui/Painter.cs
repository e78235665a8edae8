using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>How the next thing is drawn.</summary>
/// <param name="Transform">From canvas units to window pixels, motion included.</param>
/// <param name="PixelsPerUnit">The canvas's scale at rest: what to rasterise at, so that motion makes no new textures.</param>
/// <param name="Clip">In window pixels.</param>
public readonly record struct PaintState(Matrix3x2 Transform, float PixelsPerUnit, float Alpha, Rect Clip);

/// <summary>What the interface draws with. Boxes and points are in canvas units, to be put through <see cref="State"/>.</summary>
public abstract class Painter
{
    Element? backdrop;

    public PaintState State { get; internal set; }

    /// <summary>Draws the sprite in the colour; with no sprite, a plain rectangle.</summary>
    public abstract void DrawSprite(Sprite? sprite, Rect box, Color color);

    /// <summary>Draws the line from a point at its left end, with its capitals centred on that point's height.</summary>
    public abstract void DrawText(TextLine line, Vector2 start);

    /// <summary>Draws what the camera sees into the box, over what is there and with no sky.</summary>
    public abstract void DrawCamera(Camera camera, Rect box);

    internal void SkipTo(Element? firstVisible) => backdrop = firstVisible;

    internal void Begin(Canvas canvas) =>
        State = new PaintState(
            Matrix3x2.CreateScale(canvas.PixelsPerUnit),
            canvas.PixelsPerUnit,
            1,
            new Rect(Vector2.Zero, canvas.Pixels)
        );

    internal void Apply(Element element)
    {
        var transform = State.Transform;
        if (element.Zoom != 1 || element.Angle != 0 || element.Shift != Vector2.Zero)
        {
            var centre = element.Bounds.Centre;
            transform =
                Matrix3x2.CreateScale(element.Zoom, centre)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(element.Angle), centre)
                * Matrix3x2.CreateTranslation(element.Shift)
                * transform;
        }
        State = State with { Transform = transform, Alpha = State.Alpha * element.Alpha };
    }

    /// <summary>Whether any of the element could be seen: not under a backdrop, and not scrolled out of its list.</summary>
    internal bool Reaches(Element element)
    {
        if (backdrop == element)
            backdrop = null;
        return backdrop is null && (element.Angle != 0 || !ToPixels(element.Bounds).Intersect(State.Clip).IsEmpty);
    }

    internal void ClipTo(Rect box) => State = State with { Clip = ToPixels(box).Intersect(State.Clip) };

    /// <summary>The upright box of window pixels round the box.</summary>
    protected Rect ToPixels(Rect box)
    {
        var centre = Vector2.Transform(box.Centre, State.Transform);
        var half =
            Vector2.Abs(Vector2.TransformNormal(box.Size with { Y = 0 } / 2, State.Transform))
            + Vector2.Abs(Vector2.TransformNormal(box.Size with { X = 0 } / 2, State.Transform));
        return new Rect(centre - half, half * 2);
    }
}
