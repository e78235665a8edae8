using VuziDadori.Platform.Device;

namespace VuziDadori.Platform.Ui;

/// <summary>
/// Turns the pointer's moves and presses into hovering, clicks, drags and scrolling. A press clicks only a control that
/// had lain under it, uncovered, long enough for a person to see it there, so that clicks meant for one button never
/// fall through to whatever comes up, moves or is uncovered in its place. Such a press still steers and scrolls.
/// </summary>
sealed class Pointer(UiSystem ui)
{
    /// <summary>How far, in canvas units, a press on a row may wander before it scrolls the list instead.</summary>
    const float DragThreshold = 10;

    /// <summary>How long, in seconds, a control must have been up before a press on it can click it. Nobody can see
    /// a new screen and decide to press it sooner; a quick hand clicks again well within it.</summary>
    const double SeeingTime = 0.3;

    /// <summary>The longest pause, in seconds, between two presses of one run: a hand clicking on and on because the
    /// first click seemed slow.</summary>
    const double RunGap = 0.5;

    /// <summary>How far, in canvas units, the pointer may wander between two presses of one run.</summary>
    const float StillDistance = 8;

    Vector2 pixel = -Vector2.One,
        pressedAt;
    Control? pressed;
    bool pressWasSeen;

    // The last press, and when the run of quick presses at one spot that it belongs to began.
    (Vector2 Pixel, double At) lastPress = (-Vector2.One, double.NegativeInfinity);
    double runBegan;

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
                Press(input.At.TotalSeconds);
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

    /// <summary>Whether a press at the moment and pixel would click the control, if it lies there.</summary>
    public bool WouldClick(Control control, Vector2 at, double moment) =>
        Clicks(control, at, moment, ContinuesRun(at, moment) ? runBegan : moment);

    /// <param name="at">When the hand pressed, which may be well before the frame that takes the press.</param>
    void Press(double at)
    {
        if (!ContinuesRun(pixel, at))
            runBegan = at;
        lastPress = (pixel, at);
        // A disabled control clicks nothing, however long it has been seen.
        pressWasSeen = Hovered is not { Interactable: true } || Clicks(Hovered, pixel, at, runBegan);
        if (!pressWasSeen)
            Swallowed++;
        Grab(TargetOf(Hovered));
    }

    bool ContinuesRun(Vector2 at, double moment) =>
        moment - lastPress.At <= RunGap
        && Vector2.Distance(at, lastPress.Pixel) <= StillDistance * Display.PixelsPerUnit(ui.WindowSize);

    bool Clicks(Control control, Vector2 at, double moment, double runBegan) =>
        ui.OnSince(control, at) is { } since
        && moment - since >= SeeingTime
        && !(control.ConfirmsPurchase && since > runBegan);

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
