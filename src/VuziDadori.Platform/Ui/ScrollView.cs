using VuziDadori.Platform.Animation;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Ui;

/// <summary>A clipped window onto taller content, moved by drag and wheel with easing.</summary>
public sealed class ScrollView : Control
{
    const float WheelStride = 90,
        EaseRate = 14,
        FlingSeconds = 0.2f;
    float target,
        grabbedAt,
        speed,
        lastScrolled;

    public ScrollView(Element content)
        : base(null)
    {
        Content = content.At(Ui.Anchor.Top);
        (Color, Clips) = (Color.Clear, true);
        this.Fill().With(content).EachFrame(static view => view.Glide());
    }

    public Element Content { get; }

    /// <summary>How much of the content lies above the top edge.</summary>
    public float Scrolled { get; private set; }

    /// <summary>How far the content can move; 0 when it all fits.</summary>
    public float Range => Math.Max(0, Content.Wanted.Y + Padding.Total.Y - Bounds.Size.Y);

    protected internal override bool OwnsDrags => true;

    public void JumpTo(float scrolled) => Scrolled = target = Math.Clamp(scrolled, 0, Range);

    /// <summary>Lays the screen out, then brings the element as near the middle as the content's ends allow.</summary>
    public void CentreOn(Element element)
    {
        Canvas.Layout();
        // An element higher than the view is read from its top.
        JumpTo(
            Scrolled
                + Math.Min(element.Bounds.Centre.Y - Bounds.Centre.Y, element.Bounds.Position.Y - Bounds.Position.Y)
        );
    }

    internal void Wheel(float notches) => target = Math.Clamp(target - notches * WheelStride, 0, Range);

    protected internal override void OnPress(Vector2 point) =>
        (grabbedAt, target, speed) = (point.Y + Scrolled, Scrolled, 0);

    protected internal override void OnDrag(Vector2 point) => JumpTo(grabbedAt - point.Y);

    protected internal override void OnRelease(bool isClick) =>
        target = Math.Clamp(Scrolled + speed * FlingSeconds, 0, Range);

    protected override void ArrangeContent(Rect inner)
    {
        (Scrolled, target) = (Math.Min(Scrolled, Range), Math.Min(target, Range));
        float height = Math.Max(Content.Wanted.Y, inner.Size.Y);
        Content.Arrange(new Rect(inner.Position.X, inner.Position.Y - Scrolled, inner.Size.X, height));
    }

    void Glide()
    {
        float seconds = Stage.Time.RealDelta,
            share = Ease.Follow(EaseRate, seconds);
        if (IsPressed && seconds > 0)
            speed = float.Lerp(speed, (Scrolled - lastScrolled) / seconds, share);
        Scrolled = Math.Abs(target - Scrolled) < 0.5f ? target : float.Lerp(Scrolled, target, share);
        lastScrolled = Scrolled;
    }
}
