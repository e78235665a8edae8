using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>An image that answers the pointer. Points are in canvas units.</summary>
public abstract class Control : Image
{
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
}
