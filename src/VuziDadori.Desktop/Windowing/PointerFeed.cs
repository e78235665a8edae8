using VuziDadori.Platform.Device;

namespace VuziDadori.Desktop.Windowing;

/// <summary>Hands the pointer's moves and its button's changes to the game, each press at the moment that it happened.</summary>
sealed class PointerFeed(Input input, IDevice device)
{
    Vector2 position = new(-1);

    public bool IsDown { get; private set; }

    /// <param name="now">This moment on the clock of <see cref="ButtonChange.At"/>.</param>
    public void Change(ButtonChange change, TimeSpan now)
    {
        if (IsDown == change.IsDown)
            return;
        IsDown = change.IsDown;
        MoveTo(change.Pixel);
        // The device's uptime runs on another start, so the press lies as far back on it as it does now.
        if (IsDown)
            input.Press(at: device.Uptime - (now - change.At));
        else
            input.Release();
    }

    public void MoveTo(Vector2 pixel)
    {
        if (position != pixel)
            input.Move(position = pixel);
    }
}
