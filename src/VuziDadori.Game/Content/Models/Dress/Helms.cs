/*
 * Draws helmets, masks, bands and crests on a Tailor's head pen. Zones are bands of a sphere given
 * by radius and two angles of height, and OnHead gives a pen at an angle round the head, an angle
 * up and a distance. The horned and crested helmets share Cap, while the crested helm and the fin
 * share Fan for their outlines. As with the hats, the silhouette comes first and an early return
 * ends the far version before the small parts.
 */
using static VuziDadori.Game.Content.Models.Paints;

namespace VuziDadori.Game.Content.Models.Dress;

/// <summary>Headgear that hugs the head. Its crown stays in the crowd's colour, since a match is seen from above.</summary>
static class Helms
{
    /// <summary>
    /// A copy of Dye with more gloss, so Dye itself stays as it is for cloth and shields.
    /// </summary>
    static readonly Paint Enamel = Dye with { Gloss = 0.7f };
    static readonly Vector2[] Feather = Outline.Symmetric(0, 0, 0.2f, 0.45f, 0.25f, 0.9f, 0.16f, 1.25f, 0, 1.5f);
    /// <summary>
    /// Laid over the end of Feather: it is slightly wider there and ends at 1.53 rather than 1.5,
    /// so it covers the tip beneath.
    /// </summary>
    static readonly Vector2[] FeatherTip = Outline.Symmetric(0, 0.8f, 0.24f, 0.98f, 0.17f, 1.26f, 0, 1.53f);

    public static void Headband(Tailor t)
    {
        // The band ends at 32 or 35 degrees, which leaves the crown uncovered.
        t.Head.Zone(1.05f, 15, t.IsLeader ? 35 : 32, Linen);
        if (t.IsFar)
            return;
        var knot = t.OnHead(180, 24, 1.05f).Sphere(0.17f, Linen);
        foreach (var side in knot.BothSides())
            t.Blade(side.Roll(205).Pitch(12).Scale(0.55f), Feather, Linen);
        if (!t.IsLeader)
            return;

        t.Spot(t.OnHead(0, 26, 1.04f), 0.22f, 0.22f, Gold, 0.1f);
        t.Spot(t.OnHead(0, 26, 1.11f), 0.12f, 0.12f, Red, 0.08f);
        // Seven quills fan out from the middle one, at size 1.15, to the outer two, rolled 63
        // degrees and down to 0.88. The colours test for a remainder of 0 because the remainder of
        // a negative odd number is -1, not 1.
        for (int i = -3; i <= 3; i++)
        {
            var quill = t
                .Head.At(0, 0.15f, 0.1f - 0.05f * Math.Abs(i))
                .Yaw(i * -9)
                .Pitch(-4)
                .Roll(i * 21)
                .At(0, 0.6f, 0)
                .Scale(1.15f - 0.09f * Math.Abs(i));
            t.Blade(quill, Feather, i % 2 == 0 ? Red : Gold);
            // The greater depth lets the tip stand out from both faces of the quill.
            t.Blade(quill, FeatherTip, i % 2 == 0 ? Gold : Linen, depth: 0.18f);
        }
    }

    public static void HornedHelmet(Tailor t)
    {
        Cap(t, Iron);
        float size = t.IsLeader ? 1.25f : 1;
        foreach (var side in t.Plump(t.Head).BothSides())
        {
            var horn = side.At(0.8f, 0.55f, 0).Scale(size);
            // Each point is a position and a radius, so the last 0 closes the horn to a point.
            t.Curve(horn, Ivory, new(0, 0, 0, 0.33f), new(0.68f, 0.38f, 0.05f, 0.25f), new(0.7f, 1.25f, 0.2f, 0));
            // The fitting is 0.36 thick, just over the horn's 0.33 at its root, so it wraps round
            // it.
            if (!t.IsFar)
                horn.Rod(default, new(0.24f, 0.1f, 0.02f), 0.36f, t.Trim);
        }
        if (t.IsFar)
            return;
        t.Plump(t.Head).At(0, 1.04f, 0).Cone(0.2f, 0.4f, t.Trim);
        t.Blade(t.OnHead(0, 10, 1.08f), Outline.Symmetric(0, -0.42f, 0.1f, -0.3f, 0.12f, 0.2f), t.Trim);
    }

    public static void CrestedHelm(Tailor t)
    {
        Cap(t, Steel);
        // Squeezing the pen sideways turns the round plume into a narrow crest from front to back.
        // A leader's is wider and taller.
        var plume = t
            .Head.Sides(t.Pick(4, 6, 16))
            .Scale(t.IsLeader ? 0.7f : 0.42f, t.IsLeader ? 1.15f : 1, t.IsLeader ? 1 : 0.88f);
        t.Curve(
            plume,
            Red with
            {
                Gloss = 0,
            },
            new(0, 1.15f, 0.95f, 0),
            new(0, 1.55f, 0.45f, 0.5f),
            new(0, 1.5f, -0.55f, 0.52f),
            new(0, 0.75f, -1.3f, 0.34f),
            new(0, -0.1f, -1.45f, 0)
        );
        if (t.IsFar)
            return;
        // An outline lies across the face until the quarter turn sets it front to back. A notch of
        // 1 draws no point in, so this edge is smooth.
        t.Blade(t.Head.Yaw(90), Fan(t.Pick(4, 4, 10), 1.35f, 1), Gold, depth: 0.24f);
        var guard = Outline.Of(-0.4f, 0.35f, 0.4f, 0.35f, 0.3f, -0.2f, -0.35f, -0.55f);
        foreach (var side in t.Head.BothSides())
            t.Blade(side.Yaw(78).Pitch(5).At(0, 0, 1.03f), guard, Steel);
    }

    public static void SkullMask(Tailor t)
    {
        // Tilting the pen forward by 68 degrees aims the zone 22 degrees above straight ahead. It
        // spans 50 degrees each way, from about 72 up to 28 below, so the back and most of the
        // crown stay uncovered.
        t.Head.Pitch(68).Zone(1.08f, 40, 90, Ivory);
        // The side is a number here, not a mirrored pen, because OnHead needs it to sign its
        // angle.
        foreach (int side in (int[])[-1, 1])
        {
            var socket = t.OnHead(22 * side, 6, 1.06f).Roll(14 * side);
            t.Spot(socket, 0.29f, 0.27f, Ink);
            // The eye sits 0.04 in front of the socket, or the dark spot would hide it.
            if (!t.IsFar)
                t.Spot(socket.At(0, 0, 0.04f), 0.1f, 0.11f, Gold with { Glow = 1 });
            var tusk = t.Slim(t.Head).Scale(side, 1, 1).At(0.55f, -0.35f, 0.7f).Scale(t.IsLeader ? 1.2f : 1);
            t.Curve(tusk, Ivory, new(0, 0, 0, 0.22f), new(0.5f, 0.05f, 0.35f, 0.18f), new(0.72f, 0.8f, 0.45f, 0));
        }
        // Spikes stand at pitches of 8, -26 and -60 degrees, from just ahead of the top towards
        // the nape.
        for (int i = 0; i < 3; i++)
            t.Slim(t.Head)
                .Pitch(8 - 34 * i)
                .At(0, 0.9f, 0)
                .Cone(0.24f, t.IsLeader ? 0.95f : 0.6f, t.IsLeader ? Red : Ivory);
        if (t.IsFar)
            return;
        t.Blade(t.OnHead(0, -11, 1.07f), Outline.Symmetric(0, 0.12f, 0.1f, -0.07f), Ink, depth: 0.06f);
        // Four teeth at -18, -6, 6 and 18 degrees, even about the middle.
        for (int i = 0; i < 4; i++)
            t.Blade(t.OnHead(12 * i - 18, -29, 1.05f), Outline.Rectangle(0.17f, 0.3f), Ivory, depth: 0.1f);
    }

    public static void SunDisc(Tailor t)
    {
        t.Head.Zone(1.05f, 16, 32, Gold);
        var sun = t.Head.At(0, 0.75f, -0.4f).Pitch(-12).Scale(t.IsLeader ? 1.12f : 0.9f);
        t.Blade(sun, Outline.Star(t.Pick(8, 10, 12), 1.7f, 1.1f), Gold with { Gloss = 0.25f }, depth: 0.16f);
        // The second pen is the first turned round, so the dyed disc shows from behind as well as
        // from the front.
        foreach (var face in (MeshBuilder[])[sun, sun.Yaw(180)])
        {
            t.Spot(face.At(0, 0, 0.06f), 0.95f, 0.95f, Dye, t.IsCloseUp ? 0.16f : 0.05f);
            if (t.IsCloseUp)
                face.At(0, 0, 0.08f).Pitch(90).Torus(0.97f, 0.07f, DeepGold);
        }
        if (!t.IsFar)
            t.Spot(t.OnHead(0, 25, 1.04f), 0.15f, 0.19f, Red, 0.1f);
    }

    public static void FinCrest(Tailor t)
    {
        var fin = t.Head.Yaw(90);
        float reach = t.IsLeader ? 2.35f : 2;
        // Every other point is drawn in to 0.8 of the reach, so a leader's tips at 2.35 alternate
        // with notches at 1.88 before the shrink towards the nape.
        var outline = Fan(t.Pick(6, 8, 8), reach, 0.8f);
        // The blades splay out, so that the crest has a shape from the front and from above as well.
        foreach (var side in t.Head.BothSides())
            t.Blade(side.Roll(-24).Yaw(90).Scale(0.85f), outline, Teal with { Glow = 0.45f }, depth: 0.16f);
        var gill = Outline.Of(0, -0.3f, 0.7f, -0.35f, 0.55f, -0.05f, 1, 0.2f, 0.62f, 0.32f, 0.85f, 0.8f, 0, 0.35f);
        foreach (var side in t.Head.BothSides())
            t.Blade(side.At(0.85f, 0.1f, 0).Yaw(22).Pitch(-25), gill, Teal);
        if (t.IsFar)
            return;
        // The upright middle fin is drawn in nearer views, and the splayed pair carries the shape
        // from afar.
        t.Blade(fin, outline, Teal, depth: 0.2f);
        // The steps of 2 in 8 match the eight steps of the near outline, so the five spines end at
        // its outer points. With another count they could run into the notches.
        for (int i = 0; i <= 8; i += 2)
        {
            var tip = FanDirection(i / 8f) * reach * 1.05f;
            t.Slim(fin).Tube(t.IsLeader ? Gold : Teal.Lighter(0.6f), (default, 0.2f), (new(tip, 0), 0.04f));
        }
        t.Head.Zone(1.04f, 20, 30, t.IsLeader ? Gold : Teal);
        t.OnHead(0, 26, 1.05f).Sphere(0.16f, White with { Gloss = 1 });
    }

    /// <summary>
    /// Draws the metal band and glossy crown, and close up a hoop and rivets too.
    /// </summary>
    static void Cap(Tailor t, Paint metal)
    {
        // A leader's metal reaches higher, so the crown is a little smaller but still takes up the
        // middle from above.
        float rim = t.IsLeader ? 45 : 38;
        t.Head.Zone(1.1f, 15, rim, metal).Zone(1.1f, rim, 90, Enamel);
        if (!t.IsCloseUp)
            return;
        // Follows the lower edge: at 15 degrees a radius of 1.1 gives a height of about 0.28 and a
        // width of 1.06.
        t.Head.At(0, 0.3f, 0).Torus(1.05f, 0.08f, t.IsLeader ? Gold : metal.Lighter(0.2f));
        // Ten rivets, 36 degrees apart, start at 18 so that none falls on the middle of the brow.
        // Their height is halfway between 19 and the rim, 28.5 degrees for a soldier.
        for (int i = 0; i < 10; i++)
            t.Spot(t.Slim(t.OnHead(18 + 36 * i, (19 + rim) / 2, 1.09f)), 0.06f, 0.06f, t.IsLeader ? Gold : Steel);
    }

    /// <summary>An outline from the brow over to the nape, whose every other point is drawn in.</summary>
    static Vector2[] Fan(int steps, float radius, float notch) =>
        [
            Vector2.Zero,
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => FanDirection((float)i / steps) * radius * (i % 2 == 0 ? 1 : notch)),
        ];

    /// <summary>
    /// A share of 0 is the brow at 125 degrees and full length, 0.5 gives 65 degrees and about
    /// 0.95, and 1 is the nape at 5 degrees and 0.78.
    /// </summary>
    static Vector2 FanDirection(float share) => Outline.Direction(125 - 120 * share) * (1 - 0.22f * share * share);
}
