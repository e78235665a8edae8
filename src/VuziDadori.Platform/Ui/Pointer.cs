using VuziDadori.Platform.Device;

namespace VuziDadori.Platform.Ui;

/// <summary>
/// Turns the pointer's moves and presses into hovering, clicks, drags and scrolling. A press clicks only a control that
/// had been up long enough for a person to see it, so that clicks meant for one button never fall through to whatever
/// comes up in its place. Such a press still steers and scrolls.
/// </summary>
sealed class Pointer(UiSystem ui)
{
    /// <summary>How far, in canvas units, a press on a row may wander before it scrolls the list instead.</summary>
    const float DragThreshold = 10;

    /// <summary>How long, in seconds, a control must have been up before a press on it can click it. Nobody can see
    /// a new screen and decide to press it sooner; a quick hand clicks again well within it.</summary>
    const double SeeingTime = 0.3;

    Vector2 pixel = -Vector2.One,
        pressedAt;
    Control? pressed;
    bool pressWasSeen;

    public int Swallowed { get; private set; }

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
                Press(TargetOf(Hovered), input.At.TotalSeconds);
                break;
            case InputKind.Release:
                Release(isClick: pressWasSeen && pressed == Hovered && pressed is { Interactable: true });
                break;
            case InputKind.Wheel:
                Hovered?.Enclosing<ScrollView>()?.Wheel(input.Notches);
                break;
        }
    }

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

    /// <param name="at">When the hand pressed, which may be well before the frame that takes the press.</param>
    void Press(Control? target, double at)
    {
        pressWasSeen = target is null || ui.UpFor(target, at) >= SeeingTime;
        if (!pressWasSeen)
            Swallowed++;
        Grab(target);
    }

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
