/*
 * Turns a character into solid geometry. Draw looks up the glyph's text and splits it into
 * strokes, Spans breaks each stroke into straight or bent runs of points, and Pipe sweeps a tube
 * along each run. Point reads the coordinates and Bend rounds the corners. Nothing is kept between
 * calls: the glyph table is only read, and the result goes into the caller's mesh builder.
 */
namespace VuziDadori.Game.Content.Models;

/// <summary>Plump solid letters, drawn as pipes along strokes. A glyph is 4 wide and 6 high, centred on the pen.</summary>
static class StrokeFont
{
    const int CurveSteps = 5;
    const float Thickness = 0.74f;
    const float BorderThickness = 1.1f;

    // A point is two digits, x and y; "~" marks one that the line bends towards, and "," begins a new stroke.
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "00 26 40, 12 32",
        ['B'] = "00 06 26 ~46 45 ~43 23 03, 23 ~43 42 ~40 20 00",
        ['C'] = "45 ~36 26 ~06 03 ~00 20 ~30 41",
        ['D'] = "00 06 16 ~46 43 ~40 10 00",
        ['E'] = "46 06 00 40, 03 33",
        ['F'] = "46 06 00, 03 33",
        ['G'] = "45 ~36 26 ~06 03 ~00 20 ~40 42 43 23",
        ['H'] = "00 06, 40 46, 03 43",
        ['I'] = "20 26, 10 30, 16 36",
        ['J'] = "26 46 42 ~40 20 ~00 02",
        ['K'] = "00 06, 46 02, 13 40",
        ['L'] = "06 00 40",
        ['M'] = "00 06 22 46 40",
        ['N'] = "00 06 40 46",
        ['O'] = "26 ~06 03 ~00 20 ~40 43 ~46 26",
        ['P'] = "00 06 26 ~46 44 ~42 22 02",
        ['Q'] = "26 ~06 03 ~00 20 ~40 43 ~46 26, 22 50",
        ['R'] = "00 06 26 ~46 44 ~42 22 02, 22 40",
        ['S'] = "45 ~36 26 ~06 05 ~03 23 ~43 41 ~40 20 ~10 01",
        ['T'] = "06 46, 26 20",
        ['U'] = "06 02 ~00 20 ~40 42 46",
        ['V'] = "06 20 46",
        ['W'] = "06 10 24 30 46",
        ['X'] = "00 46, 06 40",
        ['Y'] = "06 23 46, 23 20",
        ['Z'] = "06 46 00 40",
        ['x'] = "11 44, 14 41",
        ['2'] = "05 ~16 26 ~46 44 ~43 22 00 40",
        ['3'] = "05 ~16 26 ~46 45 ~43 23, 23 ~43 42 ~40 20 ~10 01",
        ['4'] = "30 36 02 42",
        ['5'] = "46 06 04 24 ~44 42 ~40 20 ~10 01",
    };

    /// <summary>Draws the glyph with a flatter border round it, so that it reads from the front and from behind.</summary>
    public static void Draw(MeshBuilder pen, char glyph, Paint face, Paint border)
    {
        // The lookup is case-sensitive: 'x' and 'X' are separate glyphs, and 'a' throws although
        // 'A' is there.
        if (!Glyphs.TryGetValue(glyph, out string? strokes))
            throw new ArgumentOutOfRangeException(nameof(glyph), $"There is no solid letter '{glyph}'.");
        var centred = pen.Scale(glyph is 'M' or 'W' ? 1.25f : 1, 1, 1).At(-2, -3, 0);
        foreach (var span in strokes.Split(", ").SelectMany(Spans))
        {
            // The face keeps its full depth of 0.74 while the border is squashed to 1.1 × 0.36,
            // about 0.4. So the border shows round the outline, and the face stands out of it on
            // both sides.
            Pipe(centred, span, Thickness, face);
            Pipe(centred.Scale(1, 1, 0.36f), span, BorderThickness, border);
        }
    }

    /// <summary>
    /// The spheres round off the open ends and also fill the joint where one span's tube meets the
    /// next at an angle.
    /// </summary>
    static void Pipe(MeshBuilder pen, Vector3[] points, float radius, Paint paint)
    {
        pen.Tube(paint, [.. points.Select(point => (point, radius))]);
        pen.At(points[0]).Pitch(90).Sphere(radius, paint);
        pen.At(points[^1]).Pitch(90).Sphere(radius, paint);
    }

    /// <summary>
    /// Each span starts where the last one ended. A "~" mark uses up the mark after it as well, so
    /// it can't come first or last in a stroke: "45 ~36 26" gives one curve from 45 to 26, and the
    /// next span starts at 26.
    /// </summary>
    static IEnumerable<Vector3[]> Spans(string stroke)
    {
        string[] marks = stroke.Split(' ');
        for (int i = 1; i < marks.Length; i++)
        {
            var (from, next) = (Point(marks[i - 1]), Point(marks[i]));
            yield return marks[i][0] == '~' ? Bend(from, next, Point(marks[++i])) : [from, next];
        }
    }

    /// <summary>
    /// A quadratic Bézier curve, which is pulled towards the middle point without reaching it: for
    /// "45 ~36 26" the point at t = 0.4 is (3.2, 5.64).
    /// </summary>
    static Vector3[] Bend(Vector3 from, Vector3 towards, Vector3 to) =>
        [
            .. Enumerable
                .Range(0, CurveSteps + 1)
                .Select(step => (float)step / CurveSteps)
                .Select(t => Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t)),
        ];

    /// <summary>
    /// Reads from the end of the mark, so that "~36" and "36" both give (3, 6, 0).
    /// </summary>
    static Vector3 Point(string mark) => new(mark[^2] - '0', mark[^1] - '0', 0);
}
