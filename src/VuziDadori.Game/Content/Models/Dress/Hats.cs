/*
 * Draws the wide hats and the hood on the pen that a Tailor gives for the head. Each method lays
 * down the large surfaces first, with a broad part in Dye, then returns early when far away.
 * Undersides, trimmings and ribs follow for nearer views. Leaders get larger or richer versions of
 * the same shape.
 */
using static VuziDadori.Game.Content.Models.Paints;

namespace VuziDadori.Game.Content.Models.Dress;

/// <summary>Headgear that hides a figure from above, and so must carry the crowd's colour itself.</summary>
static class Hats
{
    /// <summary>
    /// Half an outline as pairs of half-width and height, from the stem to the tip.
    /// </summary>
    static readonly Vector2[] Leaf = Outline.Symmetric(0, 0, 0.3f, 0.4f, 0.26f, 0.8f, 0, 1.3f);

    public static void StrawHat(Tailor t)
    {
        // The hat tips back by 10 degrees, which leaves more of the face in view.
        var hat = t.Head.Pitch(-10).At(0, 0.42f, 0).Scale(t.IsLeader ? 1.08f : 0.95f, 1, t.IsLeader ? 1.12f : 1);
        // The three bands share their edges, at 1.5 and 0.5 from the axis, so a changed edge must
        // change in both neighbours. The dyed band is the widest of them.
        t.Turn(hat, Straw, 1.75f, 0, 1.5f, 0.16f);
        t.Turn(hat, Dye, 1.5f, 0.16f, 0.5f, 0.85f);
        t.Turn(hat, Straw, 0.5f, 0.85f, 0, 1.25f);
        if (t.IsFar)
            return;
        // The underside lists its points from the axis outwards, the reverse of the top, so that
        // it faces down.
        t.Turn(hat, Straw.Darker(0.15f), 0, 0.3f, 1.75f, 0);
        if (t.IsLeader)
        {
            t.Plump(hat).At(0, 1.3f, 0).Sphere(0.2f, Gold);
            t.Curve(
                t.Plump(hat),
                Red,
                new(0, 1.4f, 0, 0.06f),
                new(0.1f, 1.8f, -0.3f, 0.2f),
                new(0.25f, 1.5f, -0.95f, 0)
            );
        }
        if (!t.IsCloseUp)
            return;
        hat.Torus(1.75f, 0.06f, t.IsLeader ? Gold : Wood);
        // The ribs repeat the radii and heights of the bands above and must be changed with them,
        // or they will float or sink.
        foreach (var rib in hat.Sides(4).Around(16))
            rib.Tube(
                Straw.Darker(0.1f),
                (new(0, 0, 1.75f), 0.025f),
                (new(0, 0.16f, 1.5f), 0.025f),
                (new(0, 0.85f, 0.5f), 0.02f),
                (new(0, 1.25f, 0), 0.02f)
            );
    }

    public static void Hood(Tailor t)
    {
        // Turning the pen back by 96 degrees puts the pole of the zones behind the head, so the
        // part left out below -34 degrees is the opening for the face.
        var hood = t.Head.Sides(t.Pick(7, 14, 32)).Pitch(-96).Scale(t.IsFar ? 1.06f : 1);
        hood.Zone(1.14f, -34, -4, Green).Zone(1.14f, -4, 90, Dye);
        var peak = t.Head.Sides(t.Pick(4, 8, 20));
        t.Curve(
            peak,
            Green,
            new(0, 0.65f, -0.1f, 0.72f),
            new(0, 1.35f, -0.5f, 0.36f),
            new(0, t.IsLeader ? 2 : 1.7f, -1.25f, 0)
        );
        var sprig = t.Head.At(0.72f, 0.72f, 0.35f).Pitch(-18).Roll(-30).Scale(t.IsLeader ? 1.15f : 0.85f);
        t.Blade(sprig, Leaf, Lime, depth: 0.1f);
        if (t.IsFar)
            return;
        // Lines the face opening: at -34 degrees a radius of 1.14 gives a depth of about 0.64 and
        // a width of 0.95, which the hoop covers.
        hood.At(0, -0.62f, 0).Torus(0.9f, 0.11f, t.IsLeader ? Gold : Green.Darker(0.15f));
        // The collar hangs on the body, not the head, so it does not follow the hood.
        t.Turn(t.Body, Green, 0.8f, 2.12f, 0.45f, 2.55f);
        if (t.IsLeader)
            t.Blade(sprig.Roll(-42).Scale(0.75f), Leaf, Gold, depth: 0.1f);
    }

    public static void MushroomCap(Tailor t)
    {
        var cap = t.Head.Pitch(-10).At(0, 0.42f, 0).Scale(1.5f, 1.12f, 1.56f).Scale(t.IsLeader ? 1.1f : 0.95f);
        // Seen from straight above, red from 60 degrees up covers a quarter of the cap and leaves
        // the rest dyed. A leader's red starts at 22 and covers most of it.
        float redFrom = t.IsLeader ? 22 : 60;
        cap.Zone(1, 0, redFrom, Dye).Zone(1, redFrom, 90, Red);
        for (int i = 0; i < t.Pick(4, 6, 11); i++)
        {
            // Steps of 137.5 degrees keep the spots from lining up. The first three sit near the
            // crown, the next five lower and the rest near the rim, so a low count still marks the
            // top.
            var spot = t.Plump(cap)
                .Yaw(i * 137.5f)
                .Pitch(
                    i < 3 ? -64
                    : i < 8 ? -38
                    : -20
                )
                .At(0, 0, t.IsFar ? 0.96f : 0.98f);
            t.Spot(spot, 0.17f, 0.19f, White, 0.045f);
        }
        if (t.IsFar)
            return;
        t.Turn(cap, Ivory, 0, -0.12f, 1, 0);
        if (t.IsCloseUp)
            cap.Torus(0.97f, 0.06f, t.IsLeader ? Gold : Ivory);
    }

    public static void StarHat(Tailor t)
    {
        var hat = t.Head.Sides(t.Pick(8, 14, 32)).Pitch(-10).At(0, 0.48f, 0).Scale(1, t.IsLeader ? 1.12f : 0.9f, 1.04f);
        t.Turn(hat, Dye, 1.55f, -0.04f, 0.85f, 0.14f, 0.7f, 0.6f);
        // The cone starts at 0.5, below the brim's top edge at 0.6, and is slightly wider there,
        // so no gap opens. Its last point moves sideways without rising, which bends the tip over.
        var cone = hat.Sides(t.Pick(5, 10, 28));
        t.Curve(
            cone,
            Violet,
            new(0, 0.5f, 0, 0.76f),
            new(0.02f, 1.3f, -0.05f, 0.44f),
            new(0.3f, 1.95f, -0.15f, 0.22f),
            new(0.95f, 1.95f, -0.2f, 0)
        );
        var star = Outline.Star(5, 0.34f, 0.16f);
        t.Blade(hat.At(0, 0.92f, 0.64f).Pitch(-22), star, Gold);
        if (t.IsFar)
            return;
        t.Turn(hat, Violet.Darker(0.2f), 0, 0, 1.55f, -0.04f);
        // The second hoop is placed from the first, at -0.04 + 0.58 = 0.54, where it covers the
        // seam between brim and cone.
        if (t.IsCloseUp)
            hat.At(0, -0.04f, 0).Torus(1.55f, 0.08f, Violet).At(0, 0.58f, 0).Torus(0.73f, 0.07f, Gold);
        // Hangs just below the bent tip, so it must move with the cone's last point.
        if (t.IsLeader)
            t.Blade(hat.At(1, 1.7f, -0.2f), star, Gold with { Glow = 0.7f });
    }
}
