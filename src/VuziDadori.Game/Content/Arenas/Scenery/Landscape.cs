using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>All of an arena that is not a piece: its ground, its boundary, and the country out to the horizon.</summary>
public abstract class Landscape
{
    /// <summary>Levels of <see cref="Terrain"/> below this are under water.</summary>
    private protected const float Shore = -10;

    /// <summary>The far country is drawn in cells of this size.</summary>
    private protected const float CountryCell = 22;

    private protected const float CountryReach = 20 * CountryCell;

    /// <summary>No camera sees further south than this.</summary>
    private protected const float SouthernEdge = -12 * CountryCell;

    const float FlatReach = 225;

    /// <summary>What shadows lay over the ground.</summary>
    internal abstract Color Shade { get; }

    private protected abstract Terrain Land { get; }

    internal abstract void Draw(MeshBuilder pen, ArenaPlan plan);

    /// <summary>The stops from deep water to its wet margin.</summary>
    private protected static (float, Func<Vector2, Color>)[] Waters(Color beach) =>
        [
            (Shore - 22, _ => Color.Hex("#3AA5E6")),
            (Shore - 2, _ => Water),
            (Shore, _ => Color.Hex("#E6FAFF")),
            (Shore + 0.6f, _ => beach),
        ];

    /// <summary>The level round a lake, whose water reaches about its radius.</summary>
    private protected static float Lake(Vector2 at, Vector2 centre, float radius) =>
        Vector2.Distance(at, centre) - radius + Shore + 9 * Motifs.Patches(at, 60);

    /// <summary>Hills that begin beyond the arena, and sink to the banks of roads and lakes.</summary>
    private protected static float Hills(Vector2 at, float level) =>
        Motifs.Ramp(at.Length(), FlatReach + CountryCell, 330)
        * Motifs.Ramp(level, 10, 70)
        * (13 + 12 * Motifs.Patches(at, 95));

    /// <summary>Points of a jittered lattice over a square round the origin.</summary>
    private protected static IEnumerable<Vector2> Scatter(RandomStream random, float reach, float spacing)
    {
        for (float x = -reach; x < reach; x += spacing)
        for (float z = -reach; z < reach; z += spacing)
            yield return new Vector2(x + random.Range(0, spacing * 0.8f), z + random.Range(0, spacing * 0.8f));
    }

    /// <summary>A pen for a tree or a rock out in the country, with its shadow painted on where the land is flat.</summary>
    private protected MeshBuilder Planted(MeshBuilder pen, Vector2 at, float shadow, RandomStream random)
    {
        var spot = pen.On(at, Land.Height(at));
        if (at.Length() < FlatReach - shadow && Land.Level(at) > shadow + 1)
        {
            var ground = Land.ColourAt(at);
            var shaded = Color.Lerp(ground, Shade.WithAlpha(1), 1.8f * Shade.A);
            spot.At(0.7f, 0.08f, 0.7f).Sides(7).Ring(0, shadow, shaded, ground);
        }
        return spot.Yaw(random.Range(0, 360f)).Scale(random.Range(0.85f, 1.35f));
    }

    private protected void Boulders(MeshBuilder pen, Vector2 at, Color stone, RandomStream random)
    {
        var rocks = Planted(pen, at, 4.5f, random).Flat().Sides(5);
        rocks.Pitch(12).Zone(2.5f, -30, 90, stone);
        rocks.At(2.8f, 0, 0.6f).Roll(15).Zone(1.4f, -30, 90, stone.Lighter(0.15f));
    }

    // No camera ever turns to the south, so the range and the clouds fill only the northern half.
    private protected static void Skyline(MeshBuilder pen, RandomStream random, Color rock, Color summit, Color cloud)
    {
        for (float turn = 0.02f; turn < 0.5f; turn += 0.021f)
        {
            var at = Convex.Towards(turn) * random.Range(385, 440f);
            Mountain(pen.On(at).Scale(random.Range(62, 88f), random.Range(34, 68f), 70), random, rock, summit);
        }
        for (float turn = 0.04f; turn < 0.48f; turn += 0.03f)
        {
            var bank = pen.On(Convex.Towards(turn) * random.Range(290, 340f), random.Range(48, 72f))
                .Yaw(90 - 360 * turn)
                .Scale(random.Range(0.7f, 1.2f))
                .Sides(9);
            foreach (var (x, radius) in ((float, float)[])[(-13, 6), (-4, 10), (7, 8), (15, 5)])
                bank.At(x, 0, 0)
                    .Scale(1.2f, 0.85f, 1)
                    .Zone(radius, -10, 90, new Paint(cloud) { Glow = 0.85f })
                    .At(0, -0.17f * radius, 0)
                    .Pitch(180)
                    .Disc(radius, new Paint(cloud) { Glow = 0.8f });
        }
    }

    static void Mountain(MeshBuilder pen, RandomStream random, Color rock, Color summit)
    {
        const int Sides = 7;
        Vector2[] profile = [new(1, -0.1f), new(0.55f, 0.38f), new(0.24f, 0.72f), new(0, 1)];
        var rough = profile
            .Select(_ => Enumerable.Range(0, Sides).Select(_ => random.Range(0.82f, 1.18f)).ToArray())
            .ToArray();
        for (int tier = 0; tier < profile.Length - 1; tier++)
            pen.Flat()
                .Grid(
                    Sides,
                    1,
                    (side, row) =>
                    {
                        var point =
                            profile[tier + row]
                            * (tier + row == profile.Length - 1 ? 1 : rough[tier + row][side % Sides]);
                        var outward = Convex.Towards((side + 0.4f * (tier + row)) / Sides);
                        return new(
                            new(outward.X * point.X, point.Y, outward.Y * point.X),
                            new(outward.X, 1, outward.Y),
                            tier == 2 ? summit : rock
                        );
                    }
                );
    }
}
