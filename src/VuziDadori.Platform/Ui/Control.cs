using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>An image that answers the pointer. Points are in canvas units.</summary>
public abstract class Control : Image
{
    protected Control(Sprite? sprite)
        : base(sprite) => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>It pays for something, or confirms a purchase. It then takes no press of a run of quick presses at one
    /// spot that began before the pixel pressed came to lie on it, so that clicking on and on pays once.</summary>
    public bool ConfirmsPurchase { get; set; }

    public bool IsHovered { get; internal set; }

    /// <summary>How many times it has come to show or stopped, so that a frame tells it from itself before.</summary>
    internal int Showings { get; private set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Whether it keeps a drag for itself. Otherwise a list round it takes the drag over.</summary>
    protected internal virtual bool OwnsDrags => false;

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <param name="isClick">The pointer came up on the control, rather than leaving it or being taken away.</param>
    protected internal virtual void OnRelease(bool isClick) { }

    // Hidden and shown again within one frame, it has still come up anew, as a reused dialog's button does.
    private protected override void OnLiveChanged() => Showings++;
}
