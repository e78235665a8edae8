using VuziDadori.Platform.Device;

namespace VuziDadori.Platform.Ui;

/// <summary>
/// Turns the pointer's moves and presses into hovering, clicks, drags and scrolling. Quick presses on one spot are a
/// burst: once what lies under it changes, say a dialog closing, the rest of the burst clicks nothing, so that clicks
/// meant for one button never fall through to whatever comes up in its place. Those presses still steer and scroll.
/// </summary>
sealed class Pointer(UiSystem ui)
{
    /// <summary>How far, in canvas units, a press on a row may wander before it scrolls the list instead.</summary>
    const float DragThreshold = 10;

    /// <summary>A press this soon after the last, in seconds, and this near it, in canvas units, carries on a burst.
    /// Nobody can see a new screen and decide to press it within the gap; a quick hand clicks well inside it.</summary>
    const float BurstGap = 0.3f,
        BurstReach = 16;

    Vector2 pixel = -Vector2.One,
        pressedAt,
        burstAt = -Vector2.One;
    Control? pressed,
        burstTarget;
    double burstPressedAt = double.NegativeInfinity;
    bool burstSwallowed;

    public Control? Hovered { get; private set; }

    public void Deliver(InputEvent input)
    {
        if (input.Kind == InputKind.Move)
            pixel = input.Point;
        DropHiddenControl();
        ui.Layout();
        RefreshHover();
        switch (input.Kind)
        {
            case InputKind.Move:
                Drag();
                break;
            case InputKind.Press:
                Release(isClick: false);
                ui.Focused = null;
                Press(TargetOf(Hovered));
                break;
            case InputKind.Release:
                Release(isClick: !burstSwallowed && pressed == Hovered && pressed is { Interactable: true });
                break;
            case InputKind.Wheel:
                Hovered?.Enclosing<ScrollView>()?.Wheel(input.Notches);
                break;
        }
    }

    /// <summary>Whether a click at the window pixel now would count, rather than be swallowed by a burst.</summary>
    public bool Clicks(Vector2 at) => !IsBurst(at) || (!burstSwallowed && TargetOf(ui.HitTest(at)) == burstTarget);

    public void RefreshHover()
    {
        Hovered?.IsHovered = false;
        Hovered = ui.HitTest(pixel)?.Enclosing<Control>();
        Hovered?.IsHovered = true;
    }

    public void DropHiddenControl()
    {
        if (pressed is { IsLive: false })
            Release(isClick: false);
    }

    /// <summary>A disabled row still scrolls its list.</summary>
    static Control? TargetOf(Element? hit) =>
        hit?.Enclosing<Control>() is { } control && !control.Interactable
            ? control.Enclosing<ScrollView>()
            : hit?.Enclosing<Control>();

    void Press(Control? target)
    {
        if (!IsBurst(pixel))
            (burstSwallowed, burstTarget) = (false, target);
        else if (target != burstTarget)
            burstSwallowed = true;
        (burstAt, burstPressedAt) = (pixel, ui.Now);
        Grab(target);
    }

    bool IsBurst(Vector2 at) =>
        ui.Now - burstPressedAt <= BurstGap
        && Vector2.Distance(at, burstAt) <= BurstReach * Display.PixelsPerUnit(ui.WindowSize);

    void Grab(Control? control)
    {
        if (control is null)
            return;
        pressed = control;
        pressedAt = PointOn(control);
        control.IsPressed = true;
        control.OnPress(pressedAt);
    }

    void Drag()
    {
        if (pressed is null)
            return;
        var point = PointOn(pressed);
        if (pressed.OwnsDrags)
            pressed.OnDrag(point);
        else if (
            Math.Abs(point.Y - pressedAt.Y) > DragThreshold
            && pressed.Enclosing<ScrollView>() is { Range: > 0 } list
        )
        {
            Release(isClick: false);
            Grab(list);
        }
    }

    void Release(bool isClick)
    {
        if (pressed is not { } control)
            return;
        pressed = null;
        control.IsPressed = false;
        control.OnRelease(isClick);
    }

    Vector2 PointOn(Element element) => pixel / element.Canvas.PixelsPerUnit;
}
