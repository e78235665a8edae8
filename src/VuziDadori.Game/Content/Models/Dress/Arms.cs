/*
 * Draws what figures hold, through the pens that a Tailor gives for each hand. Weapons start at
 * the right hand, mostly through Shaft for poles or Hilted for swords, and shields start at
 * ShieldArm. Each method draws the parts that make the silhouette first and adds the rest by
 * detail: IsFar drops small parts, IsCloseUp adds the finest. A later part is placed relative to
 * the pen of an earlier one, so moving a pole or guard moves what is fixed to it.
 */
using static VuziDadori.Game.Content.Models.Paints;

namespace VuziDadori.Game.Content.Models.Dress;

/// <summary>Weapons and shields.</summary>
static class Arms
{
    public static void Spear(Tailor t)
    {
        // The pole runs from 1.35 below the fist to 2.6 above it, and the pen returned sits at
        // that top.
        var top = Shaft(t, -1.35f, 2.6f, Wood);
        // The blade starts 0.15 below the top, so it overlaps the pole, and the binding covers the
        // joint.
        t.Blade(top, Outline.Symmetric(0, -0.15f, 0.28f, 0.25f, 0, 1.05f), Steel);
        Binding(t, top.At(0, -0.15f, 0), Red);
    }

    public static void Axe(Tailor t)
    {
        // The turn and the scale come after the pole is drawn, so they change the head and its
        // binding but not the pole.
        var top = Shaft(t, -0.6f, 1.9f, Wood, lean: 8).Yaw(-15).Scale(1.15f);
        var head = Outline.Of(
            -0.15f,
            -0.1f,
            0.3f,
            -0.1f,
            0.7f,
            0.2f,
            0.92f,
            -0.3f,
            0.72f,
            -0.9f,
            0.3f,
            -0.5f,
            -0.15f,
            -0.5f
        );
        t.Blade(top, head, Steel, depth: 0.2f);
        Binding(t, top.At(0, -0.6f, 0), t.Trim);
    }

    public static void Staff(Tailor t)
    {
        // The bands sit 0.05, 0.9, 1.75 and 2.6 below the top, the highest in red.
        var top = Shaft(t, -1.4f, 3.5f, Paint.Hex("#8FAE3E"), lean: 10);
        for (int i = 0; i < 4; i++)
            Binding(t, top.At(0, -0.05f - 0.85f * i, 0), i == 0 ? Red : Straw);
    }

    public static void Club(Tailor t)
    {
        var club = t.RightHand.Roll(-14).Sides(t.Pick(5, 7, 18));
        // The numbers are pairs of radius and height, from the butt to the closed tip.
        t.Turn(club, Wood, 0.13f, -0.45f, 0.2f, 0.5f, 0.48f, 1.7f, 0, 2.2f);
        // Spikes alternate between heights 1.3 and 1.7. They start 0.33 and 0.41 from the axis,
        // where the wood is about 0.39 and 0.48 thick, so their bases are hidden inside it.
        if (!t.IsFar)
            foreach (var (i, way) in t.Slim(club).Around(6).Index())
                way.At(0, 1.3f + 0.4f * (i % 2), 0.33f + 0.08f * (i % 2)).Pitch(80).Cone(0.13f, 0.32f, Ivory);
    }

    public static void Bow(Tailor t)
    {
        var bow = t.RightHand.Yaw(65);
        // The second pen is the first one mirrored downwards and shortened, so the same steps draw
        // a lower limb 15% shorter than the upper.
        foreach (var limb in (MeshBuilder[])[bow, bow.Scale(1, -0.85f, 1)])
        {
            t.Curve(limb, Wood, new(0, 0, 0, 0.12f), new(0, 0.8f, 0.3f, 0.11f), new(0, 1.7f, -0.25f, 0.05f));
            // Each limb draws its own half of the string, and the halves meet at the hand.
            if (!t.IsFar)
                limb.Sides(3).Rod(new(0, 0, -0.24f), new(0, 1.68f, -0.24f), 0.025f, Linen);
            Binding(t, limb.At(0, 0.32f, 0.14f), t.IsLeader ? Gold : Green);
        }
    }

    /// <summary>
    /// The outline leans to one side, reaching 0.85 across at a height of 1.95, which makes the
    /// curve.
    /// </summary>
    public static void CurvedSword(Tailor t) =>
        Hilted(t, Outline.Of(-0.12f, 0, 0.14f, 0, 0.12f, 0.7f, 0.3f, 1.3f, 0.85f, 1.95f, 0.05f, 1.65f, -0.22f, 0.9f));

    public static void Sword(Tailor t) => Hilted(t, Outline.Symmetric(0.17f, 0, 0.2f, 1.6f, 0, 2));

    public static void Trident(Tailor t)
    {
        var top = Shaft(t, -1.35f, 2.4f, Teal.Darker(0.35f));
        // The far outline has 5 points with broad side prongs, the near one 11 with barbs. Both
        // list one half from bottom to top, which is then mirrored.
        var prongs = t.IsFar
            ? Outline.Symmetric(0, -0.1f, 0.48f, 0.1f, 0.48f, 0.95f, 0.2f, 0.25f, 0, 1.2f)
            : Outline.Symmetric(
                0,
                -0.15f,
                0.42f,
                0.02f,
                0.56f,
                0.3f,
                0.5f,
                1,
                0.28f,
                0.62f,
                0.38f,
                0.58f,
                0.33f,
                0.22f,
                0.08f,
                0.15f,
                0.08f,
                0.8f,
                0.18f,
                0.8f,
                0,
                1.3f
            );
        t.Blade(top.At(0.05f, 0, 0), prongs, Gold, depth: 0.11f);
    }

    public static void Mallet(Tailor t)
    {
        // The quarter turn lays the head across the handle. It starts at -0.55 and is 1.1 long, so
        // it is centred there.
        var head = t.Plump(Shaft(t, -0.5f, 1.2f, Leather, lean: 22)).Yaw(35).Pitch(90);
        head.At(0, -0.55f, 0).Cylinder(0.4f, 1.1f, Wood.Lighter(0.2f));
        if (t.IsCloseUp)
            foreach (float end in (float[])[-0.36f, 0.36f])
                head.At(0, end, 0).Torus(0.39f, 0.06f, t.Trim);
    }

    public static void OrbStaff(Tailor t)
    {
        var top = Shaft(t, -1.35f, 2.3f, Leather, lean: 12);
        t.Plump(top).At(0, 0.35f, 0).Sphere(0.38f, Paint.Hex("#8FF6FF", gloss: 1, glow: 0.8f));
        // The claws start on the pole below the orb and taper to nothing beside it.
        if (t.IsCloseUp)
            foreach (var claw in top.Sides(6).Around(4))
                t.Curve(claw, Gold, new(0, -0.25f, 0, 0.1f), new(0.33f, 0.1f, 0, 0.07f), new(0.4f, 0.5f, 0, 0));
    }

    public static void RoundShield(Tailor t)
    {
        var shield = ShieldArm(t).Sides(t.Pick(6, 10, 24));
        // The wooden ring faces outwards, and the half turn after it faces the leather disc back
        // towards the figure.
        shield.Pitch(90).Ring(0.45f, 0.8f, Wood, Wood).Pitch(180).Disc(0.8f, Leather);
        // The dyed centre is 0.01 wider than the hole in the ring, so no gap shows between them.
        t.Spot(shield, 0.46f, 0.46f, Dye, t.IsCloseUp ? 0.06f : 0.001f);
        if (t.IsFar)
            return;
        t.Spot(t.Plump(shield), 0.22f, 0.22f, t.Trim, 0.2f);
        if (t.IsCloseUp)
            shield.Pitch(90).Torus(0.8f, 0.08f, t.Trim);
    }

    public static void KiteShield(Tailor t)
    {
        var shield = ShieldArm(t);
        var kite = Outline.Symmetric(0, -1.1f, 0.62f, 0.1f, 0.55f, 0.65f, 0, 0.82f);
        t.Blade(shield, kite, t.IsLeader ? Gold : Steel);
        // The same outline at 78% and slightly further forward leaves a metal border: the
        // half-width falls from 0.62 to about 0.48.
        t.Blade(shield.At(0, 0, 0.05f).Scale(0.78f), kite, Dye);
        if (!t.IsFar)
            t.Blade(shield.At(0, 0.1f, 0.12f), Outline.Star(4, 0.38f, 0.13f), Gold, depth: 0.08f);
    }

    /// <summary>
    /// Draws nothing. Both shields start from this pen, so a change here moves both.
    /// </summary>
    static MeshBuilder ShieldArm(Tailor t) => t.LeftHand.Yaw(38).Pitch(-10).At(0, 0.1f, 0.3f);

    /// <summary>Draws a pole through the fist, and returns a pen at its top.</summary>
    static MeshBuilder Shaft(Tailor t, float from, float to, Paint paint, float lean = 0)
    {
        // The pole tips sideways by the full lean and along the other axis by half: a lean of 8
        // rolls by 8 degrees and pitches by 4.
        var pen = t.RightHand.Roll(-lean).Pitch(lean / 2);
        return pen.Rod(new(0, from, 0), new(0, to, 0), t.IsFar ? 0.12f : 0.085f, paint).At(0, to, 0);
    }

    /// <summary>
    /// Checks the detail itself, so callers need no test. Its radius of 0.15 is more than a near
    /// pole's 0.085, so it shows all round.
    /// </summary>
    static void Binding(Tailor t, MeshBuilder pen, Paint paint)
    {
        if (t.IsCloseUp)
            pen.Scale(1, 0.8f, 1).Sphere(0.15f, paint);
    }

    static void Hilted(Tailor t, Vector2[] blade)
    {
        // The guard sits 0.32 above the fist, and the grip runs 0.68 down from it, so it passes
        // through the hand and ends 0.36 below.
        var guard = t.RightHand.Roll(-10).Yaw(-20).At(0, 0.32f, 0);
        t.Blade(guard, blade, Steel);
        if (t.IsFar)
            return;
        t.Blade(guard, Outline.Rectangle(0.8f, 0.17f), Gold, depth: 0.22f);
        guard.Rod(default, new(0, -0.68f, 0), 0.08f, Leather);
        Binding(t, guard.At(0, -0.68f, 0), Gold);
    }
}
