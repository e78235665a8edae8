/*
 * Draws each building from simple solids around the pen's origin, at a model size that
 * ArenaScenery scales to the placed piece. Moves such as At and Yaw give a new pen and leave the
 * old one in place, so each part is measured from the pen it starts with. Profiles for Lathe and
 * Stripes are pairs of radius and height. Hut, Stall, Well, Totem and Crates are whole pieces;
 * Arch, Thatching and Crate are parts that they use, and Fence and Stake make simple woodwork.
 */
using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>What the villagers have built. Each faces the camera, along -z.</summary>
static class Buildings
{
    public static void Hut(MeshBuilder pen, Color dye)
    {
        const float Wall = 6.7f;
        var round = pen.Sides(16);
        round.Stripes(new(7.15f, 0), new(Wall, 0.8f), Stone, Stone.Lighter(0.2f));
        round.Stripes(new(Wall, 0.8f), new(Wall, 1.7f), dye);
        round.Zigzag(new(Wall, 1.7f), new(Wall, 3.1f), dye, Cream);
        round.Fading(OldThatch, 9, 4).Stripes(new(Wall, 3.1f), new(Wall, 7.4f), new Paint(Cream) { Glow = 0.1f });

        // Each layer's eave lies wider and lower than the top of the one below, 6.1 against 5 and
        // 9.2 against 9.7, so it hangs over the join and hides it. The bundles fall from 18 to 10
        // as the roof narrows, to keep their widths similar.
        Thatching(pen, new(8.5f, 6.5f), new(5, 9.7f), 18);
        Thatching(pen, new(6.1f, 9.2f), new(2.6f, 12.2f), 14);
        Thatching(pen, new(3.6f, 11.7f), new(0.5f, 14.6f), 10);
        pen.Sides(8)
            .Lathe(dye, new(1.15f, 14), new(0.8f, 14.9f))
            .Lathe(Thatch, new(0.7f, 14.9f), new(1.2f, 15.9f), new(0, 15.6f));

        var front = pen.At(0, 0, -Wall);
        front.Extrude(Arch(2.1f, 5.6f), 1.1f, Timber);
        // The dark opening lies 0.6 in front of the wall's radius and the curtains 0.66, because
        // surfaces in one plane would flicker.
        front.At(0, 0, -0.6f).Emblem(Arch(1.5f, 5), Gloom);
        foreach (var side in front.At(0, 0, -0.66f).BothSides())
            side.Emblem(Outline.Of(0, 5, 0.9f, 4.7f, 1.5f, 3.9f, 1.5f, 1, 1, 2.9f), dye);
        foreach (var side in pen.BothSides())
        {
            // Pitching by -90 points the pen's up axis out of the wall, so heights in the window's
            // profile become depth. The disc of 0.72 sits just behind a rim that narrows to 0.7,
            // which covers its edge.
            var window = side.Yaw(45).At(0, 4.5f, -Wall + 0.1f).Pitch(-90).Sides(8);
            window.Lathe(dye, new(1.15f, 0), new(1.05f, 0.3f), new(0.7f, 0.3f));
            window.At(0, 0.26f, 0).Disc(0.72f, Gloom);
        }
    }

    public static void Stall(MeshBuilder pen, Color dye)
    {
        // Seven strips of 1.3 make the awning 9.1 wide and, with the slope's 5.6 of depth, give
        // nearly the share in Piece.StallDepth, from which the obstacle is made. Keep the count
        // odd: Stripes / 2 is then 3, the strips centre on the pen, and both outer ones are dyed.
        const int Stripes = 7;
        const float Stripe = 1.3f;
        pen.At(0, 0, -0.8f).Block(7.8f, 2.2f, 3.2f, Timber).At(0, 2.2f, 0).Block(8.4f, 0.3f, 3.6f, CutTimber);
        pen.At(0, 0, -2.46f).Emblem(Outline.Symmetric(0, 0.5f, 2.6f, 1.2f, 2.6f, 2.2f), dye);
        foreach (var side in pen.BothSides())
        {
            side.At(3.9f, 0, -2.3f).Block(0.4f, 6.1f, 0.4f, DarkTimber);
            side.At(3.9f, 0, 2.3f).Block(0.4f, 7, 0.4f, DarkTimber);
        }
        foreach (var (i, fruit) in ((Color[])[Coral, Gold, YoungLeaf]).Index())
        {
            var basket = pen.At(2.5f * (i - 1), 2.5f, -1.4f).Sides(6);
            basket.Lathe(OldThatch, new(0.8f, 0), new(1.15f, 0.5f), new(0, 0.4f));
            foreach (var side in basket.Around(3))
                side.At(0, 0.6f, 0.5f).Zone(0.55f, -30, 90, new Paint(fruit) { Glow = 0.3f });
        }
        for (int i = 0; i < Stripes; i++)
        {
            var strip = pen.At(Stripe * (i - Stripes / 2), 0, 0);
            var colour = i % 2 == 0 ? dye : Cream;
            const float Half = Stripe / 2;
            // Here X is the depth in z and Y the height. The posts, 6.1 in front and 7 behind, end
            // just under this line.
            Vector2[] slope = [new(-2.7f, 6.1f), new(-1.2f, 7.1f), new(0.8f, 7.5f), new(2.9f, 7)];
            // The cloth has no thickness, so it is drawn once with normals up and once with
            // normals down.
            foreach (float facing in (float[])[1, -1])
                strip
                    .Flat()
                    .Grid(
                        1,
                        slope.Length - 1,
                        (edge, row) =>
                            new(new(Stripe * edge - Half, slope[row].Y, slope[row].X), facing * Vector3.UnitY, colour)
                    );
            strip.At(0, 6.1f, -2.7f).Cloth(colour, -Half, 0, Half, 0, Half, -0.5f, 0, -0.95f, -Half, -0.5f);
        }
    }

    public static void Well(MeshBuilder pen)
    {
        var round = pen.Sides(12);
        round.Stripes(new(3.8f, 0), new(3.5f, 1), Stone, Stone.Darker(0.1f));
        round.Stripes(new(3.5f, 1), new(3.5f, 1.9f), Stone.Darker(0.06f), Stone.Lighter(0.15f));
        round.Stripes(new(3.8f, 1.8f), new(3.7f, 2.4f), Stone.Lighter(0.3f));
        round.Stripes(new(3.7f, 2.4f), new(2.7f, 2.4f), Stone.Lighter(0.45f), Stone.Lighter(0.3f));
        round.Stripes(new(2.7f, 2.4f), new(2.7f, 1.6f), Stone);
        // The water is wider than the shaft, 2.9 against 2.7, and above the foot of its inner wall
        // at 1.6, so no gap shows around it.
        Monuments.Pool(round.At(0, 1.8f, 0), 2.9f);
        foreach (var side in pen.BothSides())
            side.At(3.15f, 2.4f, 0).Block(0.55f, 5.2f, 0.55f, Timber);
        pen.Sides(6)
            .Rod(new(-3.9f, 5.8f, 0), new(3.9f, 5.8f, 0), 0.28f, DarkTimber)
            .Rod(new(0, 4, 0), new(0, 5.8f, 0), 0.08f, Cream);
        pen.At(0, 3.2f, 0).Sides(7).Taper(0.5f, 0.7f, 1, Timber);
        // Two opposite slopes carry three rows each. A row lies 0.85 further out than the last but
        // is 1 deep, so they overlap by 0.15 like tiles.
        foreach (var slope in pen.At(0, 8.7f, 0).Around(2))
            for (int row = 0; row < 3; row++)
                slope
                    .Pitch(36)
                    .At(0, -0.1f * row, 0.45f + 0.85f * row)
                    .Box(8, 0.25f, 1, row % 2 == 0 ? Coral : Coral.Lighter(0.18f));
    }

    public static void Totem(MeshBuilder pen, int firstDye)
    {
        const float Face = 3.2f;
        pen.Flat().Sides(8).Lathe(Stone, new(2.5f, 0), new(2.2f, 0.9f), new(0, 0.9f));
        for (int i = 0; i < 3; i++)
        {
            // The heads centre at 2.5, 5.7 and 8.9 and end at 10.5, so the crown at 10.4 sinks in
            // slightly. firstDye must not be negative; past the end the dyes wrap, so 3 gives
            // cobalt, coral, teal.
            var head = pen.At(0, 0.9f + Face * (i + 0.5f), 0);
            head.BevelledBox(3.1f, Face, 2.8f, 0.4f, Dyes[(firstDye + i) % Dyes.Length]);
            head.At(0, -0.1f, -1.3f)
                .Pitch(-90)
                .Flat()
                .Sides(4)
                .Lathe(Gold, new(0.45f, 0), new(0, i == 2 ? 1.8f : 0.7f));
            head.At(0, -0.7f, -1.45f)
                .Emblem(
                    i == 1 ? Outline.Symmetric(0.9f, 0, 0.9f, -0.4f) : Outline.Symmetric(1, 0.1f, 0.5f, -0.45f),
                    Cream
                );
            foreach (var side in head.BothSides())
                side.At(0.68f, 0.55f, -1.45f)
                    .Pitch(-90)
                    .Sides(8)
                    .Disc(0.52f, Cream)
                    .At(-0.05f, 0.05f, 0)
                    .Disc(0.26f, Gloom);
        }
        // The feathers fan out at -12, 12 and 36 degrees, and each is thicker than the one before,
        // which keeps their overlapping faces out of one plane.
        foreach (var side in pen.At(0, 8.2f, 0).BothSides())
            for (int feather = 0; feather < 3; feather++)
                side.At(1.3f, 0.5f * feather, 0)
                    .Roll(24 * feather - 12)
                    .Extrude(
                        Outline.Of(0, -0.5f, 2.4f + 0.4f * feather, -0.6f, 3.2f + 0.4f * feather, 0.3f, 0, 0.5f),
                        0.3f + 0.1f * feather,
                        Festive[2 - feather]
                    );
        pen.At(0, 10.4f, 0).Sides(6).Stripes(new(1.3f, 0), new(0, 1.9f), Gold, Orange);
    }

    public static void Crates(MeshBuilder pen)
    {
        Crate(pen.At(-0.9f, 0, -0.5f).Yaw(8), 2.2f);
        // Its base is at 2.2, the height of the crate below, so the two sizes change together.
        Crate(pen.At(-0.7f, 2.2f, -0.4f).Yaw(-22), 1.5f);
        pen.At(1.3f, 0, -0.5f)
            .Sides(8)
            .Lathe(Terracotta, new(0.5f, 0), new(1, 0.8f), new(0.5f, 1.6f), new(0.7f, 1.9f))
            .Lathe(Gloom, new(0.7f, 1.9f), new(0, 1.6f));
        pen.At(0.6f, 0, 1.3f)
            .Sides(8)
            .Lathe(Timber, new(0.8f, 0), new(1, 1.2f), new(0.8f, 2.4f))
            .Lathe(CutTimber, new(0.8f, 2.4f), new(0, 2.4f));
    }

    /// <summary>Posts and rails along x, centred on the pen.</summary>
    public static void Fence(MeshBuilder pen, float length)
    {
        // Rounding up keeps gaps at 2.8 or less: a length of 10 gives 4 spans of 2.5 and 5 posts.
        // The length must be above 0, or the division by spans has no meaning.
        int spans = (int)MathF.Ceiling(length / 2.8f);
        for (int i = 0; i <= spans; i++)
            Stake(pen.At(length * ((float)i / spans - 0.5f), 0, 0), 0.36f, 2.1f, Timber);
        foreach (float height in (float[])[0.8f, 1.6f])
            pen.Sides(4).Rod(new(-length / 2, height, 0), new(length / 2, height, 0), 0.2f, CutTimber);
    }

    /// <summary>An upright log with a sharpened top.</summary>
    public static void Stake(MeshBuilder pen, float radius, float height, Color bark) =>
        pen.Sides(4)
            .Lathe(bark, new(radius, 0), new(radius, height))
            .Flat()
            .Lathe(CutTimber, new(radius, height), new(0, height + radius * 1.1f));

    /// <summary>
    /// Lists one half from foot to tip as x, y pairs. For 2.1 by 5.6 the sides rise straight to
    /// 4.025, then lean in through (1.26, 5.18) to the tip.
    /// </summary>
    public static Vector2[] Arch(float halfWidth, float height) =>
        Outline.Symmetric(
            halfWidth,
            0,
            halfWidth,
            height - 0.75f * halfWidth,
            0.6f * halfWidth,
            height - 0.2f * halfWidth,
            0,
            height
        );

    // A layer of straw in bundles: the eave goes in and out, and flat shading picks out the ribs.
    static void Thatching(MeshBuilder pen, Vector2 eave, Vector2 top, int bundles) =>
        pen.Flat()
            .Grid(
                2 * bundles,
                1,
                (column, row) =>
                {
                    // Odd columns are pulled 13% up the slope, then in and down by 0.1: an eave of
                    // (8.5, 6.5) under a top of (5, 9.7) gives about (7.95, 6.82). The column
                    // count is even, so the last column matches the first and the ring closes.
                    var point =
                        row == 1 ? top
                        : column % 2 == 0 ? eave
                        : Vector2.Lerp(eave, top, 0.13f) - new Vector2(0.1f, 0.1f);
                    var outward = Convex.Towards(0.5f * column / bundles);
                    return new(
                        new(outward.X * point.X, point.Y, outward.Y * point.X),
                        new(outward.X, 1, outward.Y),
                        row == 1 ? OldThatch : Thatch
                    );
                }
            );

    static void Crate(MeshBuilder pen, float size)
    {
        var centre = pen.At(0, size / 2, 0).Box(size, size, size, Timber);
        // Visits the four sides and the top. Two triangles on each face, half a turn apart, leave
        // a diagonal brace of the darker timber between them.
        foreach (var face in centre.Around(4).Append(centre.Pitch(90)))
        foreach (var half in (MeshBuilder[])[face, face.Roll(180)])
            half.At(0, 0, -size / 2 - 0.04f)
                .Scale(size)
                .Emblem(Outline.Of(-0.38f, -0.28f, 0.28f, 0.38f, -0.38f, 0.38f), CutTimber);
    }
}
