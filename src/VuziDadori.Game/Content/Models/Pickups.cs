/*
 * Builds the magnet, the letters and the magnet's field as nodes with looping or one-off motions.
 * Meshes are built once in static fields and shared, and a marker is coloured only by its
 * material's tint. Pickup puts an item and its marker under one node, and each motion drives both
 * through Pose. MagnetField does the same with three rings and DrawRingsIn. Both pose methods find
 * children by index, so the order in which nodes are added matters.
 */
using static VuziDadori.Game.Content.Models.Paints;

namespace VuziDadori.Game.Content.Models;

/// <summary>Things to collect in a match. Each node stands on the ground, and its item spins and bobs over a glow.</summary>
public static class Pickups
{
    /// <summary>The item swells and is gone.</summary>
    public const string Taken = "Item 3d Pickup Motion";

    /// <summary>The item flies up, shows itself to the camera and is gone.</summary>
    public const string Collected = "Item Collection Motion";

    const string Waiting = "Waiting";
    const string Pulsing = "Pulsing";
    const float HoverHeight = 4.8f;
    const int FieldRings = 3;

    // Items lean back, so that a camera high above sees their face and not their edge.
    static readonly Quaternion Lean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.6f);
    static readonly Color MagnetGlow = Color.Hex("#2ED3FF");
    static readonly Color LetterGlow = Color.Hex("#C45CFF");

    static readonly Mesh MagnetMesh = new(pen =>
    {
        var magnet = pen.Sides(14).At(0, -0.3f, 0);
        // Eleven directions, 18 degrees apart, go from 0 through -90 to -180: a half circle below
        // the centre, whose ends meet the straight arms at x 1.8 and -1.8.
        var bend = Enumerable.Range(0, 11).Select(i => new Vector3(Outline.Direction(-18 * i) * 1.8f, 0));
        Vector3[] path = [new(1.8f, 1.5f, 0), .. bend, new(-1.8f, 1.5f, 0)];
        magnet.Tube(Red with { Gloss = 0.9f, Glow = 0.25f }, [.. path.Select(point => (point, 0.9f))]);
        // The steel tips are 0.95 in radius against the tube's 0.9, so they enclose its ends.
        foreach (var side in magnet.BothSides())
            side.At(1.8f, 1.5f, 0).Cylinder(0.95f, 1.3f, Steel with { Glow = 0.4f });
    });

    /// <summary>
    /// Keys are capitals only, which is why Letter converts its argument first. A character outside
    /// A to Z has no entry, and the lookup throws.
    /// </summary>
    static readonly Dictionary<char, Mesh> LetterMeshes = Enumerable
        .Range('A', 26)
        .ToDictionary(
            code => (char)code,
            code => new Mesh(pen =>
                StrokeFont.Draw(
                    pen.Sides(10).Scale(0.84f, 0.76f, 0.84f),
                    (char)code,
                    Gold with
                    {
                        Glow = 0.55f,
                    },
                    Violet.Darker(0.35f)
                )
            )
        );

    static readonly Mesh Marker = new(pen =>
    {
        // Drawn in white, so that the tint given in Pickup alone decides the colour and one mesh
        // serves every kind of item.
        Paint light = Color.White;
        var ground = pen.Sides(32).At(0, 0.2f, 0);
        // The rings share their edges at 3.4 and 4, and the outermost fades to nothing at 5.6, so
        // the glow has no hard border.
        ground.Ring(0, 3.4f, light.WithAlpha(0.15f), light.WithAlpha(0.6f)).Ring(3.4f, 4, light, light);
        ground.Ring(4, 5.6f, light.WithAlpha(0.45f), light.WithAlpha(0));
        // The beam's alpha falls by 0.06 for each unit of height, from 0.3 to almost 0 at its top,
        // 4.8 up.
        ground
            .Shaded((place, paint) => paint.WithAlpha(0.3f - 0.06f * place.Y))
            .Lathe(light, new(3.5f, 0), new(3.9f, 4.8f));
    });

    /// <summary>
    /// The outer edge is at exactly 1, so the scale that MagnetField sets is the reach itself.
    /// </summary>
    static readonly Mesh FieldRing = new(pen =>
    {
        Paint light = MagnetGlow;
        var ground = pen.Sides(56);
        ground
            .Ring(0.82f, 0.96f, light.WithAlpha(0), light.WithAlpha(0.65f))
            .Ring(0.96f, 1, light, light.Lighter(0.8f));
    });

    // A waiting item faces the camera most of the time, so that a letter can be read, and then spins once.
    static readonly MotionSet Motions = new(
        new Motion(
            Waiting,
            2.6f,
            (node, t) =>
                Pose(
                    node,
                    0.5f * Ease.Wave(2 * t),
                    Ease.InOut(Math.Max(2.5f * t - 1.5f, 0)),
                    1,
                    1 + 0.07f * Ease.Wave(2 * t)
                )
        )
        {
            // The spin is held at 0 until t = 0.6 and ends at one full turn, which looks the same
            // as none, and the bob makes whole waves. The loop therefore has no visible seam.
            Loops = true,
        },
        new Motion(Taken, 0.3f, (node, t) => Pose(node, 4 * t, t, (1 + 2 * t) * (1 - t * t), 1 - t)),
        new Motion(
            Collected,
            1.4f,
            (node, t) =>
                Pose(
                    node,
                    7 * Ease.Out(t),
                    2 * Ease.Out(t),
                    (1 + 0.6f * Ease.Out(t)) * Math.Min(6 * (1 - t), 1),
                    Math.Max(1 - 5 * t, 0)
                )
        )
    )
    {
        Initial = Waiting,
    };

    static readonly MotionSet FieldMotions = new(new Motion(Pulsing, 1.3f, DrawRingsIn) { Loops = true })
    {
        Initial = Pulsing,
    };

    internal static IEnumerable<Mesh> Meshes => [MagnetMesh, Marker, FieldRing, .. LetterMeshes.Values];

    public static Node Magnet() => Pickup("Magnet", MagnetMesh, MagnetGlow);

    /// <param name="letter">From A to Z.</param>
    public static Node Letter(char letter) =>
        Pickup($"Letter {letter}", LetterMeshes[char.ToUpperInvariant(letter)], LetterGlow);

    /// <summary>Rings that close in on the node from as far as a magnet reaches.</summary>
    public static Node MagnetField(float radius) =>
        new Node("Magnet field") { LocalScale = new(radius, 1, radius) }
            .With([
                .. Enumerable
                    .Range(0, FieldRings)
                    .Select(_ => new Node { LocalPosition = new(0, 0.25f, 0) }.Showing(FieldRing, Material.Decal)),
            ])
            .Animated(FieldMotions);

    /// <summary>
    /// Item must come before Marker, because Pose reads them as children 0 and 1.
    /// </summary>
    static Node Pickup(string name, Mesh item, Color glow) =>
        new Node(name)
            .With(
                new Node("Item").Showing(item, Material.Polished),
                new Node("Marker").Showing(Marker, Material.Decal with { Tint = glow })
            )
            .Animated(Motions);

    /// <summary>
    /// Sets every moving part afresh, so nothing is left over from an earlier motion. Taken passes
    /// a size of (1 + 2t)(1 - t * t), which is 1.5 halfway and 0 at the end. Collected keeps its
    /// size until t = 5/6 and then shrinks to 0, while its marker is gone by t = 0.2.
    /// </summary>
    static void Pose(Node pickup, float rise, float turns, float size, float markerSize)
    {
        var (item, marker) = (pickup.Children[0], pickup.Children[1]);
        item.LocalPosition = new(0, HoverHeight + rise, 0);
        // The right-hand rotation applies first: the item spins about its own upright axis and is
        // then tilted, so the tilt stays towards the camera during the spin.
        item.Rotation = Lean * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turns * MathF.Tau);
        item.LocalScale = new(size);
        marker.LocalScale = new(markerSize, 1, markerSize);
        // A waiting marker swells to 1.07, so the alpha is capped at 1.
        marker.Get<MeshRenderer>().Color = Color.White.WithAlpha(Math.Min(markerSize, 1));
    }

    static void DrawRingsIn(Node field, float progress)
    {
        for (int i = 0; i < FieldRings; i++)
        {
            // Spaces the rings a third of a cycle apart. At progress 0.5 they are at 0.5, 0.83 and
            // 0.17.
            float closed = (progress + (float)i / FieldRings) % 1;
            // Shrinks from 1 to 0.15, and the square makes a ring speed up as it nears the centre.
            float size = 1 - 0.85f * closed * closed;
            field.Children[i].LocalScale = new(size, 1, size);
            // A ring is faded out at both ends of its path, which hides its jump from the centre
            // back to the edge.
            field.Children[i].Get<MeshRenderer>().Color = Color.White.WithAlpha(Ease.Bump(closed));
        }
    }
}
