namespace VuziDadori.Platform.Device;

/// <summary>The window's drawing area: the game's view and, below it, a strip that the game leaves free.</summary>
public sealed class Display
{
    /// <summary>Every canvas is this many units high, unless the window is narrower than <see cref="NarrowestCanvas"/>.</summary>
    public const float CanvasHeight = 720;

    /// <summary>The fewest units that a canvas is wide. A narrower window's canvases grow taller instead, so that a
    /// panel made for a squat window still fits a tall one.</summary>
    public const float NarrowestCanvas = 800;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>Height of the strip in the units of a whole-window canvas. The game's view shrinks to make room.</summary>
    public float StripHeight { get; set; }

    /// <summary>The size in pixels of what the game calls its screen: the window less the strip.</summary>
    public Vector2 ViewSize => Size with { Y = MathF.Round(Size.Y - StripHeight * PixelsPerUnit(Size)) };

    /// <summary>The scale of a canvas that covers so many pixels.</summary>
    public static float PixelsPerUnit(Vector2 pixels) => Math.Min(pixels.Y / CanvasHeight, pixels.X / NarrowestCanvas);
}
