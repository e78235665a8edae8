namespace VuziDadori.Platform.Scenes;

/// <summary>The two kinds of time, in seconds: game time, which follows the scale, and real time, which does not.</summary>
public sealed class FrameClock
{
    /// <summary>A stall counts as no more than this, so that nothing jumps through a wall after one.</summary>
    public const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
