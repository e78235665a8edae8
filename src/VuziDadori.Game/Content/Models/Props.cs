/*
 * Builds the reveal stage's prizes and the podium as shared static meshes, which the public
 * methods wrap in new nodes with a polished material. Coin, medal, soldier token and multipliers
 * all go through Medallion, which makes the rimmed disc and calls back to draw an emblem on each
 * face. The front of a prize looks along -z, so details that stand out have a negative z. Pens are
 * chained: a shape drawn after At is placed relative to the pen before it.
 */
using static VuziDadori.Game.Content.Models.Paints;

namespace VuziDadori.Game.Content.Models;

/// <summary>Prizes for the reveal stage. Each is about five units tall, centred on its node and facing the camera.</summary>
public static class Props
{
    const int Round = 48;

    static readonly Paint Ice = Paint.Hex("#63D9FF", gloss: 1, glow: 0.15f);

    /// <summary>
    /// The outline gives one half of a diamond, 2 wide and 2.8 tall, and Symmetric adds the other.
    /// The bevel of 0.38 is nearly half the depth of 0.8, so the gem rises almost to a ridge.
    /// </summary>
    static readonly Mesh CoinMesh = new(pen =>
        Medallion(
            pen,
            DeepGold,
            face => face.Extrude(Outline.Symmetric(0, -1.4f, 1, 0, 0, 1.4f), 0.8f, Gold with { Glow = 0.45f }, 0.38f)
        )
    );

    static readonly Mesh KeyMesh = new(pen =>
    {
        var key = pen.Sides(28).Roll(28).At(0, -0.1f, 0);
        var bow = key.At(0, 1.6f, 0).Pitch(90).Torus(1, 0.36f, Ice);
        // Six flat sides turn the sphere into a cut gem, in the middle of the bow's ring.
        bow.Sides(6).Flat().Sphere(0.55f, Red with { Gloss = 1, Glow = 0.2f });
        // The shaft rises from -2.5 to 0.7 and so ends inside the ring, whose lowest point is
        // centred on 0.6. The sphere rounds off the lower end.
        key.At(0, -2.5f, 0).Cylinder(0.28f, 3.2f, Ice).Sphere(0.28f, Ice);
        key.At(0, 0.2f, 0).Torus(0.3f, 0.16f, Gold).At(0, -0.34f, 0).Torus(0.27f, 0.1f, Gold);
        // The second tooth is placed from the first, 0.75 higher and 0.12 further in, and is
        // shorter.
        key.Sides(12)
            .At(0.6f, -2.1f, 0)
            .RoundedBox(1.3f, 0.5f, 0.4f, 0.14f, Ice)
            .At(-0.12f, 0.75f, 0)
            .RoundedBox(1, 0.5f, 0.4f, 0.14f, Ice);
    });

    static readonly Mesh MedalMesh = new(pen =>
    {
        foreach (var (i, side) in pen.BothSides().Index())
        {
            // The second ribbon lies 0.06 further back, so that the two do not share a plane where
            // they cross.
            var ribbon = side.At(0, 0.2f, 0.06f * i).Roll(-26).At(0, 1.15f, 0);
            // The pale stripe is slightly taller and thicker than the ribbon, so it shows on both
            // faces.
            ribbon.Box(1.2f, 2.3f, 0.12f, i == 0 ? Red : Blue).Box(0.3f, 2.32f, 0.17f, Linen);
        }
        pen.Sides(12).At(0, 0.85f, 0).RoundedBox(1.3f, 0.45f, 0.4f, 0.15f, Gold);
        var disc = pen.At(0, -0.85f, 0).Scale(0.62f);
        // The notches at 2.5 match the medallion's rim, and only the points, at 2.95, stick out
        // beyond it.
        disc.Extrude(Outline.Star(16, 2.95f, 2.5f), 0.4f, DeepGold, 0.1f);
        Medallion(
            disc,
            DeepGold,
            face => face.Extrude(Outline.Star(5, 1.65f, 0.8f), 0.8f, Gold.Lighter(0.2f) with { Glow = 0.45f }, 0.36f)
        );
    });

    static readonly Mesh SoldierTokenMesh = new(pen =>
        Medallion(
            pen,
            Paint.Hex("#FFF1D0", glow: 0.6f),
            face =>
            {
                // The bust is squashed to half its depth, as a relief on the coin, and everything
                // chained from it is squashed too.
                var bust = face.Sides(28).Scale(1, 1, 0.5f);
                bust.At(0, -1.55f, 0).Scale(1.2f, 1.15f, 1).Dome(1, Blue);
                var head = bust.At(0, 0.45f, 0).Sphere(1.1f, Blue).Zone(1.15f, 15, 36, Linen);
                // Seven points make a parabola: the corners are at y -0.512 and the middle at
                // -0.62, which curves it into a smile.
                var smile = Enumerable.Range(-3, 7).Select(i => new Vector3(0.08f * i, 0.012f * i * i - 0.62f, -0.92f));
                head.Sides(8).Tube(Ink, [.. smile.Select(point => (point, 0.045f))]);
                foreach (var side in head.Sides(16).BothSides())
                    side.At(0.4f, -0.12f, -0.95f)
                        .Scale(1, 1.2f, 1)
                        .Sphere(0.24f, White)
                        .At(-0.03f, 0, -0.14f)
                        .Sphere(0.16f, Ink);
            }
        )
    );

    /// <summary>
    /// These keys are the only factors that Multiplier accepts; any other makes the lookup throw.
    /// </summary>
    static readonly Dictionary<int, Mesh> MultiplierMeshes = new()
    {
        [2] = MultiplierMesh('2', "#2FB34A"),
        [3] = MultiplierMesh('3', "#2E9BFF"),
        [4] = MultiplierMesh('4', "#9B55F0"),
        [5] = MultiplierMesh('5', "#FF4F6B"),
    };

    static readonly Mesh PodiumMesh = new(pen =>
    {
        var stand = pen.Sides(Round);
        Paint stone = Palette.Panel;
        stand
            .Ring(0, 3.1f, stone.Lighter(0.65f), stone.Lighter(0.4f))
            .Ring(3.1f, 3.5f, stone.Lighter(0.15f), stone.Lighter(0.15f));
        // The wall ends at radius 3.5 and height 0, where the top's outer ring ends too, so there
        // is no gap at the edge.
        stand.Lathe(stone, Outline.Of(3.95f, -1.1f, 3.6f, -0.8f, 3.5f, 0));
        stand.At(0, -0.08f, 0).Torus(3.5f, 0.14f, Gold).At(0, -1, 0).Torus(3.88f, 0.14f, Gold);
        // At this height the wall's radius is about 3.56, so the studs are sunk to their middles.
        foreach (var way in pen.Sides(4).Flat().Around(16))
            way.At(0, -0.52f, 3.55f).Sphere(0.2f, Gold);
    });

    internal static IEnumerable<Mesh> Meshes =>
        [CoinMesh, KeyMesh, MedalMesh, SoldierTokenMesh, PodiumMesh, .. MultiplierMeshes.Values];

    public static Node Coin() => Prop("Coin", CoinMesh);

    public static Node Key() => Prop("Key", KeyMesh);

    public static Node Medal() => Prop("Medal", MedalMesh);

    /// <param name="factor">From 2 to 5.</param>
    public static Node Multiplier(int factor) => Prop($"Multiplier x{factor}", MultiplierMeshes[factor]);

    public static Node SoldierToken() => Prop("Soldier token", SoldierTokenMesh);

    /// <summary>A round stand, four units in radius, whose top is at the node's origin.</summary>
    public static Node Podium() => Prop("Podium", PodiumMesh);

    static Node Prop(string name, Mesh mesh) => new Node(name).Showing(mesh, Material.Polished);

    static Mesh MultiplierMesh(char digit, string color) =>
        new(pen =>
            Medallion(
                pen,
                Paint.Hex(color, gloss: 0.4f),
                face =>
                {
                    // Moves the text 0.1 further out than the emblem's own pen, clear of the domed
                    // field.
                    var text = face.Sides(10).At(0, 0, -0.1f);
                    StrokeFont.Draw(text.At(-1.05f, -0.1f, 0).Scale(0.28f), 'x', White, Ink);
                    StrokeFont.Draw(text.At(0.62f, 0, 0).Scale(0.35f), digit, White, Ink);
                }
            )
        );

    /// <summary>A gold-rimmed disc with the same emblem on both faces, so that it can spin.</summary>
    static void Medallion(MeshBuilder pen, Paint field, Action<MeshBuilder> emblem)
    {
        // The second pass is turned by 180 degrees, not mirrored, so that digits read correctly
        // from behind.
        foreach (var face in (MeshBuilder[])[pen, pen.Yaw(180)])
        {
            // Lathe turns about the pen's y, so the pitch makes a profile's height point out of
            // the face.
            var disc = face.Sides(Round).Pitch(-90);
            // Each half starts at height 0 in the middle plane, where the two rims join, and ends
            // at radius 2 and height 0.2, where the field begins.
            disc.Lathe(Gold, Outline.Of(2.5f, 0, 2.5f, 0.25f, 2.42f, 0.4f, 2.25f, 0.45f, 2.08f, 0.4f, 2, 0.2f));
            disc.Lathe(field, Outline.Of(2, 0.2f, 1.2f, 0.27f, 0, 0.3f));
            // The field's surface is 0.2 to 0.3 out, so an emblem that starts at 0.25 is rooted in
            // it and does not float.
            emblem(face.At(0, 0, -0.25f));
        }
    }
}
