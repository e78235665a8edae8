namespace VuziDadori.Desktop.Rendering;

/// <summary>A brief shake of the picture that dies away.</summary>
sealed class Jolt
{
    const float Seconds = 0.2f;

    // In shares of the window's height, and radians a second.
    static readonly Vector2 Reach = new(0.004f, 0.006f);
    static readonly Vector2 Speed = new(95, 70);

    float left;

    /// <summary>How far the picture is out of place, in shares of the window's height.</summary>
    public Vector2 Offset => Reach * Vector2.Cos(Speed * (Seconds - left)) * (left / Seconds);

    public void Begin() => left = Seconds;

    public void Advance(float seconds) => left = Math.Max(left - seconds, 0);
}
