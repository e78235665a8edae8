/*
 * Builds the solid ornaments of the tournament ground out of wall bands, turned profiles, rods and
 * flat cloths added to the pen it is handed. No state is kept: a method takes the pen's origin as
 * its foot, derives pens for the parts and reuses the original for the next. PieceModel wraps
 * several of these methods in meshes and states their bulk separately, so a change of height or
 * radius here has to be matched there. Fountain calls Pool for both its waters, and Column hangs a
 * Banner.
 */
using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>What stands on the tournament ground. Each faces the camera, along -z.</summary>
static class Monuments
{
    public static void Pavilion(MeshBuilder pen, Color dye)
    {
        // The stripes take their paints by side index, so the side count must be a multiple of the
        // paints. With 15 sides, the first and last would both be Cream.
        var round = pen.Sides(16);
        round.Stripes(new(7, 0), new(6.5f, 7), Cream, dye);
        round.Stripes(new(7.9f, 6.9f), new(3.4f, 9.8f), dye, Cream).Stripes(new(3.4f, 9.8f), new(0, 14.4f), dye, Cream);
        // Radii are measured to the corners. At 7.9 with 16 sides, a side is 3.08 wide and its
        // middle 7.75 out, which gives the flags their width and distance.
        foreach (var side in pen.Around(16))
            side.At(0, 6.9f, -7.75f).Cloth(Gold, -1.54f, 0, 1.54f, 0, 1.2f, -0.8f, 0, -1.3f, -1.2f, -0.8f);
        // The wall's middle draws in by about 0.49 over a height of 7, a slope of 4 degrees, so
        // the door leans with it.
        var door = pen.At(0, 0, -7.05f).Pitch(4);
        door.Emblem(Outline.Symmetric(2.5f, 0, 0, 6), Gold)
            .At(0, 0, -0.06f)
            .Emblem(Outline.Symmetric(1.8f, 0, 0, 5), Gloom);
        pen.At(0, 14.2f, 0).Sides(6).Sphere(0.6f, Gold).Pennant(3.4f, dye);
    }

    public static void Column(MeshBuilder pen, Color dye)
    {
        pen.Block(3.4f, 0.9f, 3.4f, Terracotta);
        var round = pen.Sides(12);
        round.Lathe(Marble, new(1.65f, 0.9f), new(1.6f, 1.4f), new(1.25f, 1.7f));
        round.Stripes(new(1.3f, 1.6f), new(1.1f, 10), Marble, Marble.Darker(0.1f));
        round.Zigzag(new(1.15f, 10), new(1.75f, 11.2f), Teal, Gold);
        // Block returns the pen it was given, not its raised one, so the 1.6 counts from 11.2. The
        // ball's foot is at 11.7, just inside the slab that ends at 11.8.
        pen.At(0, 11.2f, 0)
            .Block(3.6f, 0.6f, 3.6f, Marble)
            .At(0, 1.6f, 0)
            .Sides(10)
            .Sphere(1.1f, new Paint(Gold) { Glow = 0.25f });
        Banner(pen.At(0, 9.6f, -1.45f), dye);
    }

    /// <summary>A swallow-tailed cloth with a star, hanging from the pen.</summary>
    public static void Banner(MeshBuilder pen, Color dye)
    {
        pen.Sides(4).Rod(new(-1.6f, 0, 0), new(1.6f, 0, 0), 0.16f, Gold);
        pen.Cloth(dye, -1.3f, 0, 1.3f, 0, 1.3f, -5.4f, 0, -4.4f, -1.3f, -5.4f);
        pen.At(0, -2, -0.06f).Emblem(Outline.Star(5, 0.95f, 0.42f), new Paint(Gold) { Glow = 0.5f });
    }

    public static void Brazier(MeshBuilder pen)
    {
        var round = pen.Flat().Sides(8);
        round.Lathe(Marble, new(2.4f, 0), new(2.3f, 0.6f), new(1.2f, 0.8f), new(0.9f, 2.4f));
        round.Lathe(Teal, new(0.9f, 2.3f), new(2.2f, 3.4f)).Lathe(Gold, new(2.2f, 3.4f), new(2.4f, 4), new(1.9f, 4));
        // The embers sink from the rim to 3.8 in the middle, the FireHeight that PieceModel gives
        // this piece.
        round.Lathe(new Paint(Coral.Darker(0.25f)) { Glow = 1 }, new(1.9f, 4), new(0, 3.8f));
    }

    /// <summary>A fire that stands on the pen.</summary>
    public static void Flame(MeshBuilder pen)
    {
        // The fade runs downwards: yellow below 0.2, the tongue's own red above 3, and an even mix
        // at 1.6.
        var fire = pen.Sides(6).Fading(Color.Hex("#FFE970"), 0.2f, 3);
        Tongue(fire);
        foreach (var side in fire.Around(3))
            Tongue(side.At(0, 0, 0.8f).Pitch(12).Scale(0.62f));

        static void Tongue(MeshBuilder at) =>
            at.Lathe(Color.Hex("#FF5E1F"), new(0.7f, 0), new(1.2f, 0.9f), new(0.7f, 2.1f), new(0, 3.8f));
    }

    /// <summary>A champion of old in weathered bronze, spear in hand.</summary>
    public static void Statue(MeshBuilder pen)
    {
        var bronze = Color.Hex("#5FBFAA");
        var plinth = pen.Sides(8);
        plinth.Stripes(new(4.2f, 0), new(4.1f, 0.9f), Terracotta).Stripes(new(4.1f, 0.9f), new(3.2f, 0.9f), Marble);
        plinth.Zigzag(new(3.2f, 0.9f), new(3, 3), Teal, Marble);
        plinth.Stripes(new(3.5f, 2.9f), new(3.5f, 3.5f), Marble).Stripes(new(3.5f, 3.5f), new(0, 3.5f), Marble);

        // Heights on this pen count from the top of the plinth, so the head's centre is 11.4 above
        // the ground.
        var body = pen.At(0, 3.5f, 0).Sides(10);
        body.Lathe(Gold, new(2, 2.2f), new(1.6f, 3.7f))
            .Lathe(bronze, new(1.6f, 3.7f), new(1.7f, 5.4f), new(0.8f, 6.6f));
        var head = body.At(0, 7.9f, 0).Sphere(1.75f, bronze).Zone(1.85f, 18, 40, Gold);
        // Five blades stand 24 degrees apart and shorten from 2.6 in the middle to 2 at the ends.
        // They start inside the head, so no gap shows.
        for (int plume = -2; plume <= 2; plume++)
            head.Roll(24 * plume)
                .At(0, 1.4f, -0.3f)
                .Flat()
                .Sides(4)
                .Lathe(Gold, new(0.2f, 0), new(0.5f, 1), new(0, 2.6f - 0.3f * Math.Abs(plume)));
        foreach (var side in body.Sides(6).BothSides())
        {
            side.Rod(new(0.95f, 0, 0), new(0.75f, 2.6f, 0), 0.68f, bronze)
                .Rod(new(1.2f, 5.7f, 0), new(2.7f, 4.7f, -0.7f), 0.5f, bronze);
            side.At(0.62f, 7.8f, -1.55f).Sphere(0.26f, bronze.Darker(0.6f));
        }
        // Spear and shield are drawn outside the mirrored loop, one for each hand, and must move
        // if the arms' ends at 2.7 do.
        var spear = body.At(2.8f, 0, -0.8f).Sides(5).Rod(Vector3.Zero, new(0, 10, 0), 0.2f, Gold);
        spear.Flat().Sides(4).Lathe(Gold, new(0.1f, 9.8f), new(0.65f, 10.5f), new(0, 12.4f));
        body.At(-2.4f, 4.4f, -1.1f)
            .Yaw(20)
            .Pitch(-90)
            .Lathe(Gold, new(0, 0), new(1.7f, 0), new(1.3f, 0.3f))
            .Lathe(Teal, new(1.3f, 0.3f), new(0, 0.6f));
    }

    public static void Fountain(MeshBuilder pen)
    {
        var round = pen.Sides(16);
        round.Zigzag(new(6, 0), new(5.9f, 1.5f), Terracotta, Marble);
        round
            .Stripes(new(6.15f, 1.4f), new(6.1f, 1.9f), Marble)
            .Stripes(new(6.1f, 1.9f), new(5.1f, 1.9f), Marble, Teal);
        round.Stripes(new(5.1f, 1.9f), new(5.1f, 1.2f), Marble);
        // The water is wider than the opening of 5.1, so its edge is hidden in the wall, which
        // reaches below it to 1.2.
        Pool(round.At(0, 1.4f, 0), 5.3f);
        round
            .Sides(10)
            .Lathe(Marble, new(1.6f, 1.3f), new(0.8f, 2.4f), new(1, 3.6f), new(3, 4.5f), new(3, 4.9f), new(2.5f, 4.9f));
        Pool(round.At(0, 4.85f, 0), 2.6f);
        // The jets end at 1.4, the level of the lower pool.
        foreach (var side in pen.Sides(4).Around(8))
            side.Tube(
                new Paint(Water.Lighter(0.6f)) { Glow = 0.7f },
                (new(0, 4.8f, 2.8f), 0.16f),
                (new(0, 4.4f, 3.6f), 0.2f),
                (new(0, 3.2f, 4.1f), 0.22f),
                (new(0, 1.4f, 4.3f), 0.28f)
            );

        var gold = new Paint(Gold) { Glow = 0.25f };
        var cup = pen.At(0, 4.8f, 0).Sides(10);
        cup.Lathe(gold, new(1.2f, 0), new(0.35f, 0.9f), new(0.4f, 1.9f), new(1.5f, 2.8f), new(1.8f, 4.8f))
            .Lathe(OldThatch, new(1.8f, 4.8f), new(0, 3.6f));
        foreach (var side in cup.BothSides())
            side.At(1.9f, 3.7f, 0).Pitch(90).Sides(8).Torus(0.75f, 0.2f, gold);
    }

    /// <summary>Still water, paler towards its edge.</summary>
    public static void Pool(MeshBuilder pen, float radius) =>
        pen.Ring(0, radius, new Paint(Cobalt) { Glow = 0.6f }, new Paint(Water.Lighter(0.25f)) { Glow = 0.6f });
}
