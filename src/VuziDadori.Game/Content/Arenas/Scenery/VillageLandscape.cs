/*
 * Draws a meadow village: ground with sandy roads, a paved middle, gardens round the plots, small
 * growth, a palisade and the forest outside. Level is the thread through it all, joining the roads
 * and two lakes into one value that is negative on sand and positive on grass. Land colours by it,
 * Strew picks what may grow by it, and Forest keeps its distance by it. Draw hands a single random
 * stream to each step in turn, so a change to one step's draws alters the steps after it.
 */
using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>Sandy roads through a meadow, a palisade, and forest, lakes and snowy peaks beyond it.</summary>
sealed class VillageLandscape : Landscape
{
    /// <summary>
    /// A whole number of country cells, so that the fine grid inside ends on a cell edge of the
    /// coarse grid outside. Otherwise the two would overlap or leave a gap.
    /// </summary>
    const float MeadowReach = 8 * CountryCell;

    static readonly Color SunnyGrass = Color.Hex("#ABD977");
    static readonly Color LushGrass = Color.Hex("#74BC55");
    static readonly Color[] Foliage =
    [
        Leaf,
        Color.Hex("#4DB24F"),
        Color.Hex("#6FC24A"),
        Color.Hex("#3FA862"),
        Color.Hex("#A9CC45"),
    ];

    // Places round a leader's spawn that are always dressed, because the menu camera sees them close up.
    static readonly Vector2[] Foreground = Outline.Of(-5.6f, -6.5f, 4.4f, -6.8f, 7.5f, -2.5f);

    internal override Color Shade { get; } = Color.Hex("#24405A45");

    /// <summary>
    /// Sand runs up to -0.12 and grass begins at 0.12, so the verge is a band only 0.24 wide.
    /// Further out, between 160 and 210 from the middle, the grass turns lusher.
    /// </summary>
    private protected override Terrain Land { get; } =
        new()
        {
            Level = Level,
            Height = at => Hills(at, Level(at)),
            Stops =
            [
                .. Waters(Sand),
                (-1.9f, at => Color.Lerp(Sand, Color.Hex("#E9C78B"), 0.5f + 0.5f * Motifs.Patches(at, 17))),
                (-0.12f, _ => Color.Hex("#DDB878")),
                (
                    0.12f,
                    at =>
                        Color.Lerp(
                            Color.Lerp(Grass, SunnyGrass, 0.5f + 0.5f * Motifs.Patches(at, 19)),
                            LushGrass,
                            Motifs.Ramp(at.Length(), 160, 210) * (0.8f + 0.2f * Motifs.Patches(at, 50))
                        )
                ),
            ],
        };

    internal override void Draw(MeshBuilder pen, ArenaPlan plan)
    {
        var random = new RandomStream(7);
        // Roads need the finer cells, a quarter of the country's. The second call leaves out the
        // cells whose middle falls in this square, so no ground is drawn twice.
        Land.Draw(pen, MeadowReach, CountryCell / 4, _ => true);
        Land.Draw(
            pen,
            CountryReach,
            CountryCell,
            at => at.Y > SouthernEdge && Math.Max(Math.Abs(at.X), Math.Abs(at.Y)) > MeadowReach
        );
        Pave(pen, random);
        foreach (var plot in plan.Plots)
            Garden(pen, plot, random);
        // Points near a leader's spawn are passed over here because the next loop dresses those
        // places with its own fixed offsets.
        foreach (var at in Scatter(random, 160, 9.5f))
            if (plan.Clearance(at) > 0.5f && plan.LeaderSpawns.All(spawn => Vector2.Distance(spawn, at) > 8))
                Strew(pen, at, hasFlowers: random.Range(0, 10) < 4, random);
        foreach (var at in plan.LeaderSpawns.SelectMany(spawn => Foreground.Select(offset => spawn + offset)))
            Strew(pen, at, hasFlowers: true, random);
        // The extra length of 1 makes up for moving the fence off the edge, which would otherwise
        // open the corners. An edge is near when its middle lies below -75, half of the summed
        // limit.
        foreach (var (from, to) in plan.Floor.Edges())
            Palisade.Draw(
                pen.Along(from, to).At(0, 0, 1.2f),
                Vector2.Distance(from, to) + 1,
                isNear: from.Y + to.Y < -150,
                random
            );
        foreach (var at in Scatter(random, 320, 14))
            Forest(pen, at, plan.Floor.DistanceTo(at), random);
        Skyline(pen, random, Color.Hex("#6F8FC9"), Color.White, Color.White);
    }

    /// <summary>
    /// Roads falls to -26 at the origin. The floor of Shore + 2 stops such low values from being
    /// taken for a lake's, while a real lake can still go below it and cut through a road.
    /// </summary>
    static float Level(Vector2 at) =>
        Math.Min(Math.Max(Roads(at), Shore + 2), Math.Min(Lake(at, new(-78, 228), 44), Lake(at, new(242, 62), 50)));

    // The distance from the sand: a square, four roads out of it, two ring roads, and a dancing ground round each totem.
    static float Roads(Vector2 at)
    {
        // Folding all four quarters onto one lets a single spur and a single ring corner stand for
        // four.
        var folded = Vector2.Abs(at);
        // Each ring is a square with rounded corners whose middle line crosses the axes at
        // straight + bend: 51.5 for the inner and 100 for the outer. Both are 9.2 wide.
        float ring = Math.Min(Ring(straight: 30, bend: 21.5f), Ring(straight: 66, bend: 34));
        // Y is folded about 3 instead of 0, so the four grounds of radius 15 centre on Y 68 and
        // -62, at X 64.5 on either side.
        float corner = Vector2.Distance(new(folded.X, Math.Abs(at.Y - 3)), new(64.5f, 65)) - 15;
        // Links the inner ring, whose corner passes near (45, 45), to the dancing ground beyond
        // it.
        float spur = Convex.DistanceToSegment(folded, new(46), new(60)) - 3.6f;
        // Past 270 from the middle the value climbs by 1 for each unit, so a road 14 wide narrows
        // to nothing at 277.
        float road = Math.Min(folded.X, folded.Y) - 7 + Math.Max(at.Length() - 270, 0);
        // Blend changes nothing where the two distances differ by 8 or more. Where they are equal
        // it takes off 2, which fills the sharp corners of a junction with sand.
        return Blend(Blend(at.Length() - 26, road), Blend(Blend(ring, spur), corner));

        float Ring(float straight, float bend) =>
            Math.Abs(Vector2.Max(folded - new Vector2(straight), Vector2.Zero).Length() - bend) - 4.6f;

        // The lesser of two distances, with the angle between them rounded off.
        static float Blend(float a, float b) => Math.Min(a, b) - MathF.Pow(Math.Max(8 - Math.Abs(a - b), 0), 2) / 32;
    }

    // A sun of flagstones round the well.
    static void Pave(MeshBuilder pen, RandomStream random)
    {
        // Stones 2.7 across sit about 2.8 apart in both rings, close but not touching. A fifth of
        // a turn is enough yaw to show a five-sided stone at any angle.
        foreach (var (radius, stones) in ((float, int)[])[(5.3f, 12), (7.8f, 18)])
        foreach (var side in pen.Around(stones))
            side.At(0, 0, radius)
                .Yaw(random.Range(0, 72f))
                .Flat()
                .Sides(5)
                .Lathe(Color.Hex("#D9BFA0").Lighter(random.Range(0, 0.25f)), new(1.35f, 0), new(0, 0.04f));
        // Lifted by 0.03 so that the rays do not share a plane with the sand and flicker. Long and
        // short rays alternate, which needs an even count.
        foreach (var (i, side) in pen.At(0, 0.03f, 0).Around(16).Index())
            side.Polygon(
                Outline.Symmetric(1.7f, 10, 0, i % 2 == 0 ? 15.5f : 13),
                Color.Hex(i % 2 == 0 ? "#E5AE76" : "#E3BC80")
            );
    }

    // A fence closes every gap between a plot's pieces, so that its whole boundary can be seen.
    static void Garden(MeshBuilder pen, Plot plot, RandomStream random)
    {
        foreach (var (from, to) in plot.Boundary.Edges())
        {
            // When one piece holds both ends of an edge, it already marks that stretch of the
            // boundary.
            if (plot.Pieces.Any(piece => piece.Footprint.Contains(from) && piece.Footprint.Contains(to)))
                continue;
            // Minus values put the fence 0.3 and the bush 2 off the edge, on the side opposite to
            // the one the palisade takes on its own edges.
            var gap = pen.Along(from, to).At(0, 0, -0.3f);
            Buildings.Fence(gap, Vector2.Distance(from, to) - 1);
            Plants.Bush(gap.At(0, 0, -1.7f), random.Range(1.4f, 1.9f), random.Pick(Petals));
        }
    }

    // Nothing here is tall enough to look as if it should stop a runner.
    static void Strew(MeshBuilder pen, Vector2 at, bool hasFlowers, RandomStream random)
    {
        var spot = pen.On(at).Yaw(random.Range(-30, 30f));
        float level = Level(at);

        // Flowers need grass well away from the verge. Tufts come closer, and also fill in for a
        // spot without flowers. Pebbles lie on sand, but beyond 17 from the middle, clear of the
        // paved sun, whose rays end at 15.5. Between -1 and 0.5 the verge stays bare.
        if (level > 1.2f && hasFlowers)
        {
            var petals = random.Pick(Petals);
            foreach (var offset in Outline.Of(0, 0, 1.3f, 0.6f, -0.4f, 1.4f).Take(random.Range(2, 4)))
                Plants.Flower(spot.On(offset).Scale(random.Range(0.8f, 1.15f)), petals);
        }
        else if (level > 0.5f)
            foreach (var offset in Outline.Of(0, 0, 1.3f, 0.7f))
                Plants.Tuft(spot.On(offset).Scale(random.Range(0.7f, 1.2f)), Color.Hex("#5FAE4A"));
        else if (level < -1 && hasFlowers && at.Length() > 17)
            foreach (var offset in Outline.Of(0, 0, 1.2f, -0.5f))
                spot.On(offset)
                    .Flat()
                    .Sides(5)
                    .Lathe(Color.Hex("#D8BA8E"), new(random.Range(0.3f, 0.75f), 0), new(0, 0.22f));
    }

    // Thick behind the palisade, and thinning to copses where only the highest camera sees it.
    void Forest(MeshBuilder pen, Vector2 at, float distance, RandomStream random)
    {
        // The patch value must beat -1 up to 15 from the floor, which nearly all of it does, but
        // 0.45 from 70 on, where only the cores of the patches keep their trees.
        bool isCopse = Motifs.Patches(at, 55) > Motifs.Ramp(distance, 15, 70) * 1.45f - 1;
        // The strip widens with Y: 195 to each side at -200, 285 at 0 and 420 at 300. Trees
        // outside it would cost triangles for nothing.
        bool isSeen = at.Y > -200 && at.Y < 300 && Math.Abs(at.X) < 285 + 0.45f * at.Y;
        // Level 5 keeps trunks off roads, verges and shores. Trees stand further back on the near
        // side, where they would rise between the camera and the floor.
        if (distance < (at.Y < -100 ? 10 : 6) || Level(at) < 5 || !isCopse || !isSeen)
            return;
        // The kind of tree follows a second patch pattern, shifted and broader than the one for
        // copses, so pines and broadleaves form groves of their own. The random half either way
        // mixes them at the borders.
        if (random.Range(0, 14) == 0)
            Boulders(pen, at, Stone, random);
        else if (Motifs.Patches(at + new Vector2(40, 0), 80) + random.Range(-0.5f, 0.5f) > 0.1f)
            Plants.Pine(
                Planted(pen, at, 7, random).At(0, -0.5f, 0),
                Color.Lerp(Color.Hex("#23875F"), Leaf, random.Range(0, 1f))
            );
        else
            Plants.Broadleaf(Planted(pen, at, 7, random), random.Range(0, 14) == 0 ? Pink : random.Pick(Foliage));
    }
}
