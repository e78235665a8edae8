using System.Collections.Concurrent;
using Raylib_cs;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Desktop.Windowing;

/// <summary>Hands the mouse to the game, and shapes the cursor after what it is over.</summary>
sealed class Mouse(GameWindow window, Input input, IDevice device)
{
    static readonly Vector2 Outside = new(-1);

    // The library keeps only the button's latest state, which loses a click that begins and ends within one frame.
    readonly ConcurrentQueue<ButtonChange>? changes = X11.WatchButton();
    Vector2 position = Outside;
    MouseCursor cursor;
    bool isDown;
    bool hadFocus;

    public void Read()
    {
        var pixel = Raylib.GetMousePosition() * window.Size.Y / Math.Max(Raylib.GetScreenHeight(), 1);
        if (changes is null)
            Change(new ButtonChange(Raylib.IsMouseButtonDown(MouseButton.Left), pixel, ButtonChange.Now));
        else
            while (changes.TryDequeue(out var change))
                Change(change);

        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            Change(new ButtonChange(IsDown: false, Outside, ButtonChange.Now));
        hadFocus = hasFocus;

        float notches = Raylib.GetMouseWheelMoveV().Y;
        MoveTo(isDown || notches != 0 || Raylib.IsCursorOnScreen() ? pixel : Outside);
        if (notches != 0)
            input.Wheel(notches);
    }

    public void ShowCursorFor(Control? hovered)
    {
        var wanted = hovered switch
        {
            Button { Interactable: true } => MouseCursor.PointingHand,
            InputField { Interactable: true } => MouseCursor.IBeam,
            _ => MouseCursor.Default,
        };
        if (cursor != wanted)
            Raylib.SetMouseCursor(cursor = wanted);
    }

    void Change(ButtonChange change)
    {
        if (isDown == change.IsDown)
            return;
        isDown = change.IsDown;
        MoveTo(change.Pixel);
        if (isDown)
            input.Press(at: device.Uptime - (ButtonChange.Now - change.At));
        else
            input.Release();
    }

    void MoveTo(Vector2 pixel)
    {
        if (position != pixel)
            input.Move(position = pixel);
    }
}
