using VuziDadori.Platform.Device;

namespace VuziDadori.Platform.Ui;

/// <summary>Turns the pointer's moves and presses into hovering, clicks, drags and scrolling.</summary>
sealed class Pointer(UiSystem ui)
{
    /// <summary>How far, in canvas units, a press on a row may wander before it scrolls the list instead.</summary>
    const float DragThreshold = 10;

    Vector2 pixel = -Vector2.One,
        pressedAt;
    Control? pressed;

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
                Grab(Hovered is { Interactable: false } ? Hovered.Enclosing<ScrollView>() : Hovered);
                break;
            case InputKind.Release:
                Release(isClick: pressed == Hovered && pressed is { Interactable: true });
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
