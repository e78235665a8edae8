namespace VuziDadori.Platform.Device;

/// <summary>The window's drawing area: the game's view and, below it, a strip that the game leaves free.</summary>
public sealed class Display
{
    /// <summary>Every canvas is this many units high, whatever the window's size.</summary>
    public const float CanvasHeight = 720;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>Height of the strip in the units of a whole-window canvas. The game's view shrinks to make room.</summary>
    public float StripHeight { get; set; }

    /// <summary>The size in pixels of what the game calls its screen: the window less the strip.</summary>
    public Vector2 ViewSize => Size with { Y = MathF.Round(Size.Y * (1 - StripHeight / CanvasHeight)) };
}
