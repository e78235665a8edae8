namespace VuziDadori.Platform.Device;

public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
}

/// <summary>Pointer and keys, queued by the window (or a test) and handed to the game at the start of a frame.</summary>
public sealed class Input(IDevice device)
{
    /// <summary>How long after the hand pressed a frame may still take the press, at the most. A window that stamps its
    /// presses times one whose stamp lies further back by when it came, since the stamp is then more likely wrong.</summary>
    public static readonly TimeSpan LongestDelay = TimeSpan.FromSeconds(2);

    readonly Queue<InputEvent> queue = new();
    readonly HashSet<Key> held = [];

    /// <summary>Moves the pointer to a window pixel, counted from the top left.</summary>
    public void Move(Vector2 pixel) => queue.Enqueue(new InputEvent(InputKind.Move, Point: pixel));

    /// <param name="at">When the hand pressed, on the device's uptime, where the window knows; else when it is queued.
    /// A frame may take a press long after, and what lies under the pointer is judged by then.</param>
    public void Press(TimeSpan? at = null) => queue.Enqueue(new InputEvent(InputKind.Press, At: at ?? device.Uptime));

    public void Release() => queue.Enqueue(new InputEvent(InputKind.Release));

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public void Wheel(float notches) => queue.Enqueue(new InputEvent(InputKind.Wheel, Notches: notches));

    /// <summary>Reports a key going down, and again each time that it repeats.</summary>
    public void KeyDown(Key key) => queue.Enqueue(new InputEvent(InputKind.KeyDown, Key: key));

    public void KeyUp(Key key) => queue.Enqueue(new InputEvent(InputKind.KeyUp, Key: key));

    public void Type(string text) => queue.Enqueue(new InputEvent(InputKind.Text, Text: text));

    public bool IsHeld(Key key) => held.Contains(key);

    internal bool TryTake(out InputEvent next)
    {
        if (!queue.TryDequeue(out next))
            return false;
        if (next.Kind == InputKind.KeyDown)
            next = next with { IsRepeat = !held.Add(next.Key) };
        else if (next.Kind == InputKind.KeyUp)
            held.Remove(next.Key);
        return true;
    }
}

enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Point = default,
    float Notches = 0,
    Key Key = default,
    bool IsRepeat = false,
    string Text = "",
    TimeSpan At = default
);
