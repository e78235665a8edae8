using VuziDadori.Platform.Graphics;

namespace VuziDadori.Tests.Game.Content;

/// <summary>How crowd colours look on a figure, lit as the figures' shader lights them, to an eye that compares them.</summary>
static class CrowdLooks
{
    /// <summary>OKLab distance, in hundredths, below which two crowds side by side are taken for one.</summary>
    public const float LeastDistance = 10;

    /// <summary>Colours this far apart read as two crowds even in one hue, as light and dark do.</summary>
    const float LightnessApart = 20;

    /// <summary>Hues this many degrees apart read as two crowds however sun and shade change their lightness.</summary>
    const float HueApart = 30;

    /// <summary>Below this chroma, in hundredths, a colour has no hue to speak of.</summary>
    const float Greyish = 5;

    // A figure's top in full sun (sky and sun together), and a side turned from the sun (sky and ground light alone).
    static readonly Vector3 Sun = new(1, 1, 1),
        Shade = new(0.63f, 0.62f, 0.685f);

    static readonly (Vector3, Vector3)[] Pairings = [(Sun, Sun), (Shade, Shade), (Sun, Shade), (Shade, Sun)];

    /// <summary>Whether a crowd in <paramref name="mine"/> is told from one in <paramref name="theirs"/> at a glance,
    /// wherever each stands: their hues lie apart, or their colours lie far apart, in every pairing of sun and shade.</summary>
    public static bool ReadApart(Color mine, Color theirs) =>
        Pairings.All(light =>
        {
            var (a, b) = (Lab(mine, light.Item1), Lab(theirs, light.Item2));
            float distance = Distance(a, b);
            return distance >= LightnessApart || (distance >= LeastDistance && HueGap(a, b) >= HueApart);
        });

    /// <summary>The least distance between two colours under one light, sun or shade.</summary>
    public static float SameLightDistance(Color a, Color b) =>
        Math.Min(Distance(Lab(a, Sun), Lab(b, Sun)), Distance(Lab(a, Shade), Lab(b, Shade)));

    public static string Describe(Color a, Color b) =>
        string.Join(
            ", ",
            Pairings.Select(light =>
            {
                var (x, y) = (Lab(a, light.Item1), Lab(b, light.Item2));
                return $"{Distance(x, y):0.0} apart, hues {HueGap(x, y):0} degrees";
            })
        );

    static float Distance(Vector3 a, Vector3 b) => 100 * Vector3.Distance(a, b);

    static float HueGap(Vector3 a, Vector3 b)
    {
        if (Chroma(a) < Greyish || Chroma(b) < Greyish)
            return 0;
        float gap = Math.Abs(float.RadiansToDegrees(MathF.Atan2(a.Z, a.Y) - MathF.Atan2(b.Z, b.Y))) % 360;
        return Math.Min(gap, 360 - gap);
    }

    static float Chroma(Vector3 lab) => 100 * new Vector2(lab.Y, lab.Z).Length();

    /// <summary>OKLab: lightness, then green to red, then blue to yellow.</summary>
    static Vector3 Lab(Color colour, Vector3 light)
    {
        var (r, g, b) = (Linear(colour.R * light.X), Linear(colour.G * light.Y), Linear(colour.B * light.Z));
        float l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b),
            m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b),
            s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
        return new(
            0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s,
            1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
            0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s
        );
    }

    static float Linear(float c)
    {
        c = Math.Clamp(c, 0, 1);
        return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
