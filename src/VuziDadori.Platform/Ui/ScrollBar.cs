/*
 * Turns the view's scroll offset into a thumb position and a dragged thumb back into an offset.
 * The offset stays in the view and is read afresh, so the thumb also follows the wheel.
 */
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>The draggable thumb of a scroll view. It shows only while there is something to scroll.</summary>
public sealed class ScrollBar(ScrollView view, Sprite thumb) : Control(thumb)
{
    const float ShortestThumb = 36;
    float grip;

    protected internal override bool OwnsDrags => true;

    /// <summary>
    /// With a track and view 200 high and a range of 600, the thumb is 200 * 200 / 800 = 50.
    /// </summary>
    float ThumbLength =>
        Math.Max(ShortestThumb, Bounds.Size.Y * view.Bounds.Size.Y / (view.Bounds.Size.Y + view.Range));

    /// <summary>
    /// At least 1, since OnDrag divides by it.
    /// </summary>
    float Travel => Math.Max(1, Bounds.Size.Y - ThumbLength);

    float ThumbTop => Bounds.Position.Y + (view.Range > 0 ? Travel * view.Scrolled / view.Range : 0);

    protected internal override void OnPress(Vector2 point)
    {
        grip = point.Y - ThumbTop;
        // A press off the thumb brings the thumb's middle to the pointer.
        if (grip < 0 || grip > ThumbLength)
            grip = ThumbLength / 2;
        OnDrag(point);
    }

    /// <summary>
    /// May run past either end; JumpTo clamps it.
    /// </summary>
    protected internal override void OnDrag(Vector2 point) =>
        view.JumpTo((point.Y - grip - Bounds.Position.Y) / Travel * view.Range);

    protected override void Paint(Painter painter)
    {
        if (view.Range <= 0)
            return;
        painter.DrawSprite(Sprite, Bounds, Color.WithAlpha(Color.A / 4));
        painter.DrawSprite(
            Sprite,
            new Rect(Bounds.Position.X, ThumbTop, Bounds.Size.X, ThumbLength),
            IsHovered || IsPressed ? Color.WithAlpha(1) : Color
        );
    }
}
