using VuziDadori.Platform.Device;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Ui;

/// <summary>Every canvas that shows, bottom to top: draws them, and hands them the pointer and the keys.</summary>
public sealed class UiSystem
{
    /// <summary>A box round every point, which clips nothing.</summary>
    static readonly Rect Everywhere = new(new Vector2(-1e6f), new Vector2(2e6f));

    readonly List<Canvas> canvases = [];
    readonly Runtime runtime;
    readonly Pointer pointer;
    readonly ScreenHistory history = new();

    // The layout that drawing made is the one that goes on screen, so noting the frame as shown need not make another.
    bool isLaidOutForShowing;

    internal UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        pointer = new Pointer(this);
    }

    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The control under the pointer, for the window to choose a cursor by.</summary>
    public Control? Hovered => pointer.Hovered;

    /// <summary>An opaque screen is up, so the main camera need not be drawn.</summary>
    public bool HidesWorld => TopBackdrop() is not null;

    internal InputField? Focused { get; set; }

    /// <summary>How many presses have clicked nothing, since what lay under them had only just come up.</summary>
    public int SwallowedPresses => pointer.Swallowed;

    /// <summary>The pointer's clock: the device's, since frames stall, and the game's time is capped at each.</summary>
    internal double Now => runtime.Host.Device.Uptime.TotalSeconds;

    internal Vector2 WindowSize => runtime.Display.Size;

    public void Draw(Painter painter)
    {
        Layout();
        isLaidOutForShowing = true;
        pointer.RefreshHover();
        painter.SkipTo(TopBackdrop());
        foreach (var canvas in canvases)
        {
            painter.Begin(canvas);
            canvas.Draw(painter);
        }
    }

    public void Layout()
    {
        foreach (var canvas in canvases)
            canvas.Layout();
    }

    /// <summary>What a press at the window pixel would land on, as of the last layout.</summary>
    public Element? HitTest(Vector2 pixel)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (TakesInput(canvases[i]) && canvases[i].HitTest(pixel / canvases[i].PixelsPerUnit) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Notes what a press anywhere would land on in the frame now on screen, so that a press can tell what
    /// has only just come up under it. The window calls this once it has put a frame on screen; a game without one, after
    /// each step.</summary>
    public void Shown()
    {
        if (!isLaidOutForShowing)
            Layout();
        isLaidOutForShowing = false;
        var map = history.Next;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (!TakesInput(canvases[i]))
                continue;
            map.PixelsPerUnit = canvases[i].PixelsPerUnit;
            if (canvases[i].NoteAreas(map, Everywhere, canvases[i].Units, isDrawn: true, clicked: null))
                break;
        }
        history.Shown(Now);
    }

    /// <summary>Whether a press now at the window pixel would click the control, which lies there: it has lain there
    /// long enough to be seen, and the press would not be one of a run that it must let pass.</summary>
    public bool WouldClick(Control control, Vector2 pixel) => pointer.WouldClick(control, pixel, Now);

    /// <inheritdoc cref="ScreenHistory.OnSince"/>
    internal double? OnSince(Control control, Vector2 pixel) => history.OnSince(control, pixel);

    /// <summary>The topmost wanted element, unless a screen that takes all input lies over it.</summary>
    public Element? FindForKeys(Predicate<Element> isWanted)
    {
        Layout();
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (TakesInput(canvases[i]) && canvases[i].FirstForKeys(isWanted, canvases[i].Units) is { } found)
                return isWanted(found) ? found : null;
        return null;
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvas.IsOverlay ? canvases.Count : canvases.Count(other => !other.IsOverlay), canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void DeliverInput()
    {
        pointer.DropHiddenControl();
        while (runtime.Input.TryTake(out var next))
            runtime.Guard((Ui: this, Event: next), static it => it.Ui.Deliver(it.Event));
    }

    void Deliver(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown)
            Press(input.Key, input.IsRepeat);
        else if (input.Kind == InputKind.Text)
            ReachableField()?.Type(input.Text);
        else if (input.Kind != InputKind.KeyUp)
            pointer.Deliver(input);
    }

    void Press(Key key, bool isRepeat)
    {
        if (isRepeat && key is Key.Escape or Key.Enter)
            return;
        if (key == Key.Escape || ReachableField() is not { } field)
            Click(key);
        else if (key == Key.Tab)
            FocusAfter(field);
        else
            field.Press(key);
    }

    void Click(Key key)
    {
        if (
            FindForKeys(element => element is Button button && button.Shortcut == key) is Button
            {
                Interactable: true
            } found
        )
            found.Clicked?.Invoke();
    }

    void FocusAfter(InputField field)
    {
        var fields = field.Canvas.Descendants().OfType<InputField>().Where(other => other.IsLive).ToList();
        Focused = fields[(fields.IndexOf(field) + 1) % fields.Count];
    }

    InputField? ReachableField() => Focused is null ? null : (InputField?)FindForKeys(element => element == Focused);

    bool TakesInput(Canvas canvas) => canvas.IsOverlay || !runtime.IsPaused;

    Element? TopBackdrop()
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].TopBackdrop() is { } backdrop)
                return backdrop;
        return null;
    }
}
