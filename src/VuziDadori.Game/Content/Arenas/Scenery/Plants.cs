/*
 * Builds trees, shrubs and small ground plants from a few coarse turned shapes, with colour fades
 * and glowing paint in place of detail. The methods hold no state beyond the fixed table of boughs
 * and use no randomness, so the same pen and colours give the same plant; variety has to come from
 * the caller's pen. Larger plants borrow smaller ones: Palm sets a Bush at its foot, Cypress puts
 * a Spire in a pot, and Flower adds a Tuft. PieceModel turns Tree, Palm and Cypress into meshes
 * and gives their bulk by hand.
 */
using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>Everything that grows.</summary>
static class Plants
{
    /// <summary>
    /// Order matters as well as position, since Tree derives a bough's turn and the tilt of its
    /// fruit from the index.
    /// </summary>
    static readonly (Vector3 At, float Radius)[] Boughs =
    [
        new(new(0, 12, 0.3f), 4.1f),
        new(new(-3.1f, 9.8f, -0.9f), 3),
        new(new(3.2f, 10.1f, -0.6f), 3.1f),
        new(new(0.2f, 9.8f, 3), 2.9f),
    ];

    public static void Tree(MeshBuilder pen, Color shade, Color light, Color fruit)
    {
        var wood = pen.Flat().Sides(6);
        wood.Tube(
            DarkTimber.Lighter(0.12f),
            (Vector3.Zero, 1.9f),
            (new(0, 1.1f, 0), 1.1f),
            (new(0.3f, 5, 0), 0.85f),
            (new(0, 10, 0), 0.7f)
        );
        // The branches leave the trunk at its bend and end inside the two side boughs, so moving
        // those boughs can bare the tips.
        foreach (var side in wood.Sides(4).BothSides())
            side.Tube(DarkTimber.Lighter(0.12f), (new(0, 5, 0), 0.6f), (new(2.8f, 8.6f, -0.6f), 0.4f));
        foreach (var (i, (at, radius)) in Boughs.Index())
        {
            var bough = pen.At(at).Yaw(70 * i).Scale(1, 0.82f, 1);
            // The fade spans the whole crown, which reaches from about 7.3 to 15.4, so low boughs
            // stay darker than the top one.
            bough.Flat().Sides(9).Fading(light, 15.5f, 7).Sphere(radius, shade);
            // Fruit sits at 0.94 of the radius, partly sunk in the leaves. It is raised 20 degrees
            // on the first bough and 12 more on each later one, up to 56.
            foreach (var side in bough.Around(3))
                side.Pitch(-20 - 12 * i)
                    .At(0, 0, radius * 0.94f)
                    .Sides(5)
                    .Sphere(0.48f, new Paint(fruit) { Glow = 0.4f });
        }
    }

    public static void Palm(MeshBuilder pen)
    {
        const int Joints = 6;
        // A joint starts at 0.62 and widens to 0.9, so its top juts out over the foot of the next.
        // Only the lowest has a broad foot.
        for (int i = 0; i < Joints; i++)
            pen.Flat()
                .Sides(6)
                .Tube(
                    i % 2 == 0 ? Timber : Timber.Lighter(0.15f),
                    (Stem(i), i == 0 ? 1.5f : 0.62f),
                    (Stem(i + 1), 0.9f)
                );
        var crown = pen.At(Stem(Joints));
        foreach (var side in crown.Around(3))
            side.At(0, -0.5f, 0.9f).Sides(5).Sphere(0.65f, DarkTimber);
        foreach (var (i, side) in crown.Around(9).Index())
            Frond(side.Pitch(i % 2 == 0 ? -22 : 2), Color.Lerp(Leaf, YoungLeaf, i % 2 == 0 ? 0.65f : 0.25f));
        Bush(pen.At(0.6f, 0, -0.7f), 1.2f, Pink);

        // The square makes the trunk bow more the higher it goes: joint 3 is 0.54 to the side, and
        // joint 6, where the crown sits, 2.16.
        static Vector3 Stem(int joint) => new(0.06f * joint * joint, 2.1f * joint, 0);
    }

    public static void Cypress(MeshBuilder pen)
    {
        pen.Flat().Sides(8).Lathe(Terracotta, new(1.3f, 0), new(1.8f, 1.7f), new(1.5f, 1.7f), new(0, 1.4f));
        // The foot of the spire is at 1.2, below the soil, which dips to 1.4 in the middle.
        Spire(pen.At(0, 1.2f, 0).Sides(7).Fading(Color.Hex("#86B84F"), 14, 2), Color.Hex("#2B7A55"));
    }

    /// <summary>A tall, narrow tree of few triangles.</summary>
    public static void Spire(MeshBuilder pen, Color leaves) =>
        pen.Flat().Lathe(leaves, new(0.5f, 0), new(2, 2.8f), new(1.6f, 7), new(0, 12));

    public static void Broadleaf(MeshBuilder pen, Color leaves)
    {
        // The trunk starts 3 below the pen, so it still meets the ground where the land falls
        // away.
        pen.Flat().Sides(3).Rod(new(0, -3, 0), new(0, 5, 0), 0.9f, DarkTimber);
        pen.Flat()
            .Sides(6)
            .Lathe(leaves.Darker(0.08f), new(0, 3.6f), new(4.6f, 5.6f))
            .Lathe(leaves, new(4.6f, 5.6f), new(3.7f, 9.4f), new(0, 11));
    }

    /// <summary>
    /// The tiers overlap in height, the second starting at 4.6 inside a first that ends at 6, so no
    /// gap opens between them.
    /// </summary>
    public static void Pine(MeshBuilder pen, Color leaves) =>
        pen.Flat()
            .Sides(6)
            .Lathe(leaves.Darker(0.1f), new(4.6f, 0), new(1.7f, 6))
            .Lathe(leaves, new(3.6f, 4.6f), new(1.1f, 10))
            .Lathe(leaves.Lighter(0.08f), new(2.4f, 8.8f), new(0, 14.5f));

    public static void Bush(MeshBuilder pen, float radius, Color blossom)
    {
        // The dome begins 25 degrees below its centre, which puts its edge 0.12 of the radius
        // under the ground. The fade would end at 2.2 radii, above the top at 1.3, so the crest
        // keeps some Leaf.
        pen.At(0, radius * 0.3f, 0).Flat().Sides(7).Fading(YoungLeaf, radius * 2.2f, 0).Zone(radius, -25, 90, Leaf);
        foreach (var (i, side) in pen.At(0, radius * 0.3f, 0).Around(4).Index())
            Blossom(side.Pitch(25 + 13 * i).At(0, radius, 0), 0.36f, blossom);
    }

    public static void Flower(MeshBuilder pen, Color petals)
    {
        var head = pen.At(0, 0.6f, 0).Pitch(-28);
        foreach (var side in head.Around(5))
            side.Polygon(Outline.Of(0, -0.04f, 0.2f, 0.52f, -0.2f, 0.52f), new Paint(petals) { Glow = 0.5f });
        // A gold flower gets an orange middle, or the middle would vanish among the petals.
        head.At(0, 0.03f, 0).Sides(5).Disc(0.2f, new Paint(petals == Gold ? Orange : Gold) { Glow = 0.5f });
        Tuft(pen.At(0, 0, 0.1f).Scale(0.75f), Leaf.Lighter(0.1f));
    }

    // The blades are lit like the ground, so that they never show as dark specks.
    public static void Tuft(MeshBuilder pen, Color colour)
    {
        for (int blade = -1; blade <= 1; blade++)
            pen.Triangle(
                new Vertex(new(0.3f * blade - 0.24f, 0, 0), Vector3.UnitY, colour),
                new Vertex(new(0.3f * blade + 0.24f, 0, 0), Vector3.UnitY, colour),
                new Vertex(new(0.75f * blade, blade == 0 ? 1.15f : 0.8f, 0.35f), Vector3.UnitY, colour.Lighter(0.15f))
            );
    }

    static void Blossom(MeshBuilder pen, float radius, Color petals) =>
        pen.Sides(5).Disc(radius, new Paint(petals) { Glow = 0.5f });

    static void Frond(MeshBuilder pen, Color colour)
    {
        (Vector3 At, float Width)[] rib =
        [
            (Vector3.Zero, 0.2f),
            (new(0, 1.1f, 2.2f), 1.15f),
            (new(0, 0.7f, 4.4f), 1),
            (new(0, -1.3f, 6.4f), 0),
        ];
        // Edge 0 is the rib and edge 1 the margin, which droops by 0.4 of the width: at the second
        // point it is 1.15 out and 0.46 lower. Each half is laid twice with opposite normals, to
        // be lit from above and below.
        foreach (var half in pen.Flat().BothSides())
        foreach (float facing in (float[])[1, -1])
            half.Grid(
                1,
                rib.Length - 1,
                (edge, i) =>
                    new(rib[i].At + new Vector3(1, -0.4f, 0) * edge * rib[i].Width, facing * Vector3.UnitY, colour)
            );
    }
}
