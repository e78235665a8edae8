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
    readonly PointerFeed feed = new(input, device);
    MouseCursor cursor;
    bool hadFocus;

    public void Read()
    {
        var pixel = Raylib.GetMousePosition() * window.Size.Y / Math.Max(Raylib.GetScreenHeight(), 1);
        var now = ButtonChange.Now;
        if (changes is null)
            feed.Change(new ButtonChange(Raylib.IsMouseButtonDown(MouseButton.Left), pixel, now), now);
        else
            while (changes.TryDequeue(out var change))
                feed.Change(change, now);

        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            feed.Change(new ButtonChange(IsDown: false, Outside, now), now);
        hadFocus = hasFocus;

        float notches = Raylib.GetMouseWheelMoveV().Y;
        feed.MoveTo(feed.IsDown || notches != 0 || Raylib.IsCursorOnScreen() ? pixel : Outside);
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
}
