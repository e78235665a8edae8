namespace VuziDadori.Platform.Graphics;

/// <summary>Flat closed shapes for a <see cref="MeshBuilder"/> to fill or extrude.</summary>
public static class Outline
{
    // Keeps the inset of a needle-sharp corner from shooting across the shape.
    const float SharpestMitre = 0.25f;

    /// <summary>Reads x, y, x, y, and so on.</summary>
    public static Vector2[] Of(params float[] coordinates) => [.. coordinates.Chunk(2).Select(xy => new Vector2(xy))];

    /// <summary>Reads the right half of a shape, from one end to the other, and adds its mirror image.</summary>
    public static Vector2[] Symmetric(params float[] coordinates)
    {
        var right = Of(coordinates);
        return [.. right, .. Enumerable.Reverse(right).Where(p => p.X != 0).Select(p => p with { X = -p.X })];
    }

    public static Vector2[] Rectangle(float width, float height) =>
        Symmetric(width / 2, -height / 2, width / 2, height / 2);

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner)),
        ];

    /// <summary>The unit vector at an angle anticlockwise from x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cosine, sine);
    }

    /// <summary>The unit vector to the right of the way from one point to the other.</summary>
    internal static Vector2 Normal(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        float area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
        [
            .. outline.Select(
                (point, i) =>
                {
                    var before = Normal(outline[(i + outline.Length - 1) % outline.Length], point);
                    var after = Normal(point, outline[(i + 1) % outline.Length]);
                    return point
                        - (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), SharpestMitre);
                }
            ),
        ];

    /// <summary>Cuts the shape into triangles by clipping off one ear after another.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangles(IReadOnlyList<Vector2> outline)
    {
        List<Vector2> left = [.. Anticlockwise(outline)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) > 0
                && !left.Any(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
