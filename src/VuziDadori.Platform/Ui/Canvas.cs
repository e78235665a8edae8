using VuziDadori.Platform.Device;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Ui;

/// <summary>The root of an interface: 720 units high and as wide as the window's shape makes it, or taller in a narrow window.</summary>
public sealed class Canvas : Element
{
    public Canvas()
    {
        this.Fill();
        Add(new Listing(this));
    }

    /// <summary>A canvas on the overlay covers the whole window; the game's leaves the display's strip free.</summary>
    public bool IsOverlay => Stage == Stage.Runtime.Overlay;

    public float PixelsPerUnit => Display.PixelsPerUnit(Pixels);

    public Vector2 Units => Pixels / PixelsPerUnit;

    internal Vector2 Pixels => IsOverlay ? Stage.Runtime.Display.Size : Stage.Runtime.Display.ViewSize;

    /// <summary>Puts a new canvas on the runtime's overlay, above all the others.</summary>
    public static Canvas Over(Runtime runtime, params ReadOnlySpan<Node> content) =>
        runtime.Overlay.Root.Attach(new Canvas().With(content));

    /// <summary>Brings every element's bounds up to date. Drawing and input do this by themselves.</summary>
    public void Layout()
    {
        Measure();
        Arrange(new Rect(Vector2.Zero, Units));
    }

    /// <summary>The canvas point of a screen pixel that is counted from the bottom left, as a camera gives it.</summary>
    public Vector2 FromScreen(Vector2 pixel) => new Vector2(pixel.X, Pixels.Y - pixel.Y) / PixelsPerUnit;

    sealed class Listing(Canvas canvas) : Behaviour
    {
        protected internal override void OnEnable() => Runtime.Ui.Add(canvas);

        protected internal override void OnDisable() => Runtime.Ui.Remove(canvas);
    }
}
