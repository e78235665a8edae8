namespace VuziDadori.Game.Content.Models;

/// <summary>Smooth curves for the models.</summary>
static class Spline
{
    /// <summary>A Catmull-Rom curve through the points, in so many steps from each to the next.</summary>
    public static IEnumerable<Vector4> Through(Vector4[] points, int steps)
    {
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
            var arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
            for (int step = 0; step < (points.Length > 2 ? steps : 1); step++)
            {
                float t = (float)step / steps;
                yield return Vector4.Lerp(from, to, Ease.InOut(t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
            }
        }
        yield return points[^1];
    }
}
