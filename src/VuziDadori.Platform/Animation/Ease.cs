namespace VuziDadori.Platform.Animation;

/// <summary>Curves over a progress from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float OutBack(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    /// <summary>Rises to 1 at the middle and falls back to 0.</summary>
    public static float Bump(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One swing each way about 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>The share of the remaining way to cover in a frame, so that following does not depend on the frame rate.</summary>
    public static float Follow(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
