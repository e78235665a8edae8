using VuziDadori.Platform.Navigation;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>Shapes that recur all over the scenery. Pairs of numbers are a radius and a height.</summary>
static class Motifs
{
    extension(MeshBuilder pen)
    {
        public MeshBuilder On(Vector2 ground, float height = 0) => pen.At(ground.AtHeight(height));

        /// <summary>A pen halfway along an edge of an anticlockwise outline, with x along it and z pointing out.</summary>
        public MeshBuilder Along(Vector2 from, Vector2 to) =>
            pen.On((from + to) / 2).Yaw(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, from.X - to.X)));

        /// <summary>Blends whatever is drawn towards a colour, fully at one height and not at all at the other.</summary>
        public MeshBuilder Fading(Color towards, float fullAt, float noneAt) =>
            pen.Shaded(
                (at, paint) => paint with { Color = Color.Lerp(paint.Color, towards, Ramp(at.Y, noneAt, fullAt)) }
            );

        /// <summary>A round wall or roof whose sides take the paints in turn.</summary>
        public MeshBuilder Stripes(Vector2 foot, Vector2 top, params Paint[] paints)
        {
            foreach (var (i, side) in pen.Around(pen.SideCount).Index())
                side.Quad(
                    pen.Rim(foot, -0.5f),
                    pen.Rim(foot, 0.5f),
                    pen.Rim(top, 0.5f),
                    pen.Rim(top, -0.5f),
                    paints[i % paints.Length]
                );
            return pen;
        }

        /// <summary>A round band of interlocking triangles.</summary>
        public MeshBuilder Zigzag(Vector2 foot, Vector2 top, Paint lower, Paint upper)
        {
            foreach (var side in pen.Around(pen.SideCount))
            {
                var (left, right) = (pen.Rim(top, -0.5f), pen.Rim(top, 0.5f));
                var peak = (left + right) / 2;
                side.Triangle(pen.Rim(foot, -0.5f), pen.Rim(foot, 0.5f), peak, lower)
                    .Triangle(pen.Rim(foot, -0.5f), peak, left, upper)
                    .Triangle(pen.Rim(foot, 0.5f), right, peak, upper);
            }
            return pen;
        }

        /// <summary>A flat shape in x and y that can be seen from both sides.</summary>
        public MeshBuilder Cloth(Paint paint, params float[] coordinates) =>
            pen.Extrude(Outline.Of(coordinates), 0, paint with { Glow = 0.35f });

        /// <summary>A flat shape in x and y that faces the front, to be laid just before a wall.</summary>
        public MeshBuilder Emblem(Vector2[] outline, Paint paint)
        {
            pen.Pitch(-90).Polygon(outline, paint);
            return pen;
        }

        public void Pennant(float height, Paint paint)
        {
            pen.Sides(4).Rod(Vector3.Zero, new(0, height, 0), 0.13f, Hues.DarkTimber);
            pen.At(0, height, 0).Yaw(-20).Cloth(paint, 0, 0, 2.8f, -0.7f, 0, -1.4f);
        }

        /// <summary>A sagging string of little flags along x, centred on the pen.</summary>
        public void Bunting(float length, float sag, int flags)
        {
            for (int i = 0; i < flags; i++)
            {
                var (from, to) = (Hang(i), Hang(i + 1));
                var tip = (from + to) / 2 - new Vector2(0, 0.9f * length / flags);
                pen.Cloth(Hues.Festive[i % Hues.Festive.Length], from.X, from.Y, to.X, to.Y, tip.X, tip.Y);
            }

            Vector2 Hang(float flag) => new((flag / flags - 0.5f) * length, -sag * MathF.Sin(MathF.PI * flag / flags));
        }

        /// <summary>A box that stands on the pen.</summary>
        public MeshBuilder Block(float width, float height, float depth, Paint paint)
        {
            pen.At(0, height / 2, 0).Box(width, height, depth, paint);
            return pen;
        }

        Vector3 Rim(Vector2 point, float sides) =>
            (Convex.Towards(0.25f - sides / pen.SideCount) * point.X).AtHeight(point.Y);
    }

    /// <summary>0 at one value and 1 at the other, easing between them.</summary>
    public static float Ramp(float value, float zeroAt, float oneAt)
    {
        float share = Math.Clamp((value - zeroAt) / (oneAt - zeroAt), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Rolls between -1 and 1 over the ground, in patches about <paramref name="size"/> across.</summary>
    public static float Patches(Vector2 at, float size)
    {
        var (x, z) = (at.X * 3 / size, at.Y * 3 / size);
        return MathF.Sin(x + 1.3f * MathF.Sin(0.7f * z + 1)) * MathF.Cos(z + 1.1f * MathF.Sin(0.6f * x + 2));
    }
}
