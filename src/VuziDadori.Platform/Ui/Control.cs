using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>An image that answers the pointer. Points are in canvas units.</summary>
public abstract class Control : Image
{
    const long NeverUp = long.MinValue;

    // The last frame shown with it up, drawn and within reach, and when the run of such frames began.
    long upIn = NeverUp;
    double upSince;

    protected Control(Sprite? sprite)
        : base(sprite) => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Whether it keeps a drag for itself. Otherwise a list round it takes the drag over.</summary>
    protected internal virtual bool OwnsDrags => false;

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <param name="isClick">The pointer came up on the control, rather than leaving it or being taken away.</param>
    protected internal virtual void OnRelease(bool isClick) { }

    internal void MarkUp(in Showing showing)
    {
        if (upIn != showing.Frame - 1)
            upSince = showing.At;
        upIn = showing.Frame;
    }

    /// <summary>How long before the moment it had come up, if it was up in the frame last shown; else less than nothing.</summary>
    internal double UpFor(long lastFrame, double moment) =>
        upIn == lastFrame ? moment - upSince : double.NegativeInfinity;

    // Hidden and shown again within one frame, it has still come up anew, as a reused dialog's button does.
    private protected override void OnLiveChanged() => upIn = NeverUp;
}
