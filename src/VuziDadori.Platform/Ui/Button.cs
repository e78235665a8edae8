using VuziDadori.Platform.Animation;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Ui;

/// <summary>A clickable image. It brightens under the pointer, sinks when pressed and greys out when disabled.</summary>
public sealed class Button : Control
{
    const float HoverZoom = 1.03f,
        PressZoom = 0.95f,
        ZoomRate = 24;
    float zoom = 1;

    public Button(Sprite? sprite = null)
        : base(sprite) => this.EachFrame(static button => button.FollowPointer());

    /// <summary>What a click does. Assign to replace the listeners, or add to them with <c>+=</c>.</summary>
    public Action? Clicked { get; set; }

    /// <summary>A key that clicks this button while no screen covers it.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Off for a button whose rules colour it themselves, or that is too large to move: a card, a whole screen.</summary>
    public bool Greys { get; set; } = true;

    /// <inheritdoc cref="Greys"/>
    public bool Bounces { get; set; } = true;

    /// <summary>Off for a button that must keep its exact colour under the pointer.</summary>
    public bool Highlights { get; set; } = true;

    protected override Color ShownColor =>
        !Interactable ? (Greys ? Color.Lerp(Color, new Color(0.56f, 0.55f, 0.64f, Color.A), 0.85f) : Color)
        : !Highlights ? Color
        : IsPressed && IsHovered ? Color.Darker(0.1f)
        : IsHovered ? Color.Lighter(0.12f)
        : Color;

    protected internal override void OnRelease(bool isClick)
    {
        if (isClick)
            Clicked?.Invoke();
    }

    // Only a change is written, so that an animation can own the zoom while the pointer is elsewhere.
    void FollowPointer()
    {
        float target =
            !Bounces || !Interactable || !IsHovered ? 1
            : IsPressed ? PressZoom
            : HoverZoom;
        if (zoom == target)
            return;
        zoom = float.Lerp(zoom, target, Ease.Follow(ZoomRate, Stage.Time.RealDelta));
        Zoom = zoom = Math.Abs(zoom - target) < 0.002f ? target : zoom;
    }
}
