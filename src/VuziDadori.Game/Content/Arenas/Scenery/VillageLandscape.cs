using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>Sandy roads through a meadow, a palisade, and forest, lakes and snowy peaks beyond it.</summary>
sealed class VillageLandscape : Landscape
{
    const float MeadowReach = 5 * CountryCell;
    const float GateWidth = 17;

    static readonly Color SunnyGrass = Color.Hex("#ABD977");
    static readonly Color LushGrass = Color.Hex("#74BC55");
    static readonly Color[] Petals = [Cream, Gold, Pink, Coral, Cream, Plum.Lighter(0.3f)];
    static readonly Color[] Foliage =
    [
        Leaf,
        Color.Hex("#4DB24F"),
        Color.Hex("#6FC24A"),
        Color.Hex("#3FA862"),
        Color.Hex("#A9CC45"),
    ];

    internal override Color Shade { get; } = Color.Hex("#24405A45");

    private protected override Terrain Land { get; } =
        new()
        {
            Level = Level,
            Height = at => Hills(at, Level(at)),
            Stops =
            [
                .. Waters(Sand),
                (-1.9f, at => Color.Lerp(Sand, Color.Hex("#E9C78B"), 0.5f + 0.5f * Motifs.Patches(at, 17))),
                (-0.25f, _ => Color.Hex("#DDB878")),
                (
                    0.25f,
                    at =>
                        Color.Lerp(
                            Color.Lerp(Grass, SunnyGrass, 0.5f + 0.5f * Motifs.Patches(at, 19)),
                            LushGrass,
                            Motifs.Ramp(at.Length(), 100, 150) * (0.8f + 0.2f * Motifs.Patches(at, 50))
                        )
                ),
            ],
        };

    internal override void Draw(MeshBuilder pen, ArenaPlan plan)
    {
        var random = new RandomStream(7);
        Land.Draw(pen, MeadowReach, CountryCell / 4, _ => true);
        Land.Draw(
            pen,
            CountryReach,
            CountryCell,
            at => at.Y > -200 && Math.Max(Math.Abs(at.X), Math.Abs(at.Y)) > MeadowReach
        );
        Pave(pen, random);
        foreach (var plot in plan.Plots)
            Garden(pen, plot, random);
        foreach (var at in Scatter(random, 100, 8.5f).Where(at => plan.Clearance(at) > 0.5f))
            Strew(pen, at, random);
        foreach (var (from, to) in plan.Floor.Edges())
            Palisade(
                pen.Along(from, to).At(0, 0, 1.2f),
                Vector2.Distance(from, to) + 1,
                isNear: from.Y + to.Y < -150,
                random
            );
        foreach (var at in Scatter(random, 300, 14))
            Forest(pen, at, plan.Floor.DistanceTo(at), random);
        Skyline(pen, random, Color.Hex("#6F8FC9"), Color.White, Color.White);
    }

    static float Level(Vector2 at) =>
        Math.Min(Math.Max(Roads(at), Shore + 2), Math.Min(Lake(at, new(-78, 172), 44), Lake(at, new(185, 62), 50)));

    // The distance from the sand: a square, four roads out of it, a ring road, and a dancing ground round each totem.
    static float Roads(Vector2 at)
    {
        var folded = Vector2.Abs(at);
        var beyond = folded - new Vector2(30);
        float ring = Math.Abs(Vector2.Max(beyond, Vector2.Zero).Length() - 21.5f) - 4.6f;
        float corner = Vector2.Distance(new(folded.X, Math.Abs(at.Y - 3)), new(64.5f, 65)) - 15;
        float spur = Convex.DistanceToSegment(folded, new(46), new(60)) - 3.6f;
        float road = Math.Min(folded.X, folded.Y) - 7 + Math.Max(at.Length() - 250, 0);
        return Blend(Blend(at.Length() - 26, road), Blend(Blend(ring, spur), corner));

        // The lesser of two distances, with the angle between them rounded off.
        static float Blend(float a, float b) => Math.Min(a, b) - MathF.Pow(Math.Max(8 - Math.Abs(a - b), 0), 2) / 32;
    }

    // A sun of flagstones round the well.
    static void Pave(MeshBuilder pen, RandomStream random)
    {
        foreach (var (radius, stones) in ((float, int)[])[(5.3f, 12), (7.8f, 18)])
        foreach (var side in pen.Around(stones))
            side.At(0, 0, radius)
                .Yaw(random.Range(0, 72f))
                .Flat()
                .Sides(5)
                .Lathe(Color.Hex("#D9BFA0").Lighter(random.Range(0, 0.25f)), new(1.35f, 0), new(0, 0.04f));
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
            if (plot.Pieces.Any(piece => piece.Footprint.Contains(from) && piece.Footprint.Contains(to)))
                continue;
            var gap = pen.Along(from, to).At(0, 0, -0.3f);
            Buildings.Fence(gap, Vector2.Distance(from, to) - 1);
            Plants.Bush(gap.At(0, 0, -1.7f), random.Range(1.4f, 1.9f), random.Pick(Petals));
        }
    }

    // Nothing here is tall enough to look as if it should stop a runner.
    static void Strew(MeshBuilder pen, Vector2 at, RandomStream random)
    {
        var spot = pen.On(at).Yaw(random.Range(-30, 30f));
        float level = Level(at);
        int luck = random.Range(0, 10);
        if (level > 2.5f && luck < 4)
        {
            var petals = random.Pick(Petals);
            foreach (var offset in Outline.Of(0, 0, 1.3f, 0.6f, -0.4f, 1.4f).Take(random.Range(2, 4)))
                Plants.Flower(spot.On(offset).Scale(random.Range(0.8f, 1.15f)), petals);
        }
        else if (level > 0.5f)
            foreach (var offset in Outline.Of(0, 0, 1.3f, 0.7f))
                Plants.Tuft(spot.On(offset).Scale(random.Range(0.7f, 1.2f)), Color.Hex("#5FAE4A"));
        else if (level < -1 && luck < 3 && at.Length() > 17)
            foreach (var offset in Outline.Of(0, 0, 1.2f, -0.5f))
                spot.On(offset)
                    .Flat()
                    .Sides(5)
                    .Lathe(Color.Hex("#D8BA8E"), new(random.Range(0.3f, 0.75f), 0), new(0, 0.22f));
    }

    // The side nearest the camera is low, or it would hide whoever ran along it.
    static void Palisade(MeshBuilder pen, float length, bool isNear, RandomStream random)
    {
        const float Log = 2.1f;
        float height = isNear ? 2.4f : 5.6f;
        bool hasGate = length > 100;
        int logs = (int)(length / Log);
        for (int i = 0; i < logs; i++)
        {
            float x = length * ((i + 0.5f) / logs - 0.5f);
            if (!hasGate || Math.Abs(x) > GateWidth / 2)
                Buildings.Stake(
                    pen.At(x, 0, 0),
                    1.15f,
                    height + random.Range(0, 0.9f),
                    Color.Lerp(Timber, CutTimber, random.Range(0, 0.45f))
                );
        }
        pen.Sides(4)
            .Rod(new(-length / 2, height * 0.55f, -1.1f), new(length / 2, height * 0.55f, -1.1f), 0.32f, DarkTimber);
        for (float x = 8 - length / 2; x < length / 2 - 5; x += random.Range(11, 22f))
            if (!hasGate || Math.Abs(x) > GateWidth * 0.7f)
                Plants.Bush(
                    pen.At(x, 0, isNear ? random.Range(2.5f, 6) : -0.9f),
                    random.Range(1.5f, 2.1f),
                    random.Pick(Petals)
                );
        if (hasGate)
            Gate(pen, height, isNear);
        if (isNear)
            return;
        Tower(pen.At(length / 2, 0, 2.4f), random.Pick(Dyes));
        for (float x = 18 - length / 2; x < length / 2 - 8; x += 19.5f)
            if (!hasGate || Math.Abs(x) > GateWidth)
                pen.At(x, 3.4f, -1.5f)
                    .Pitch(-90)
                    .Sides(8)
                    .Lathe(Cream, new(1.7f, 0), new(1.3f, 0.15f))
                    .Lathe(random.Pick(Dyes), new(1.3f, 0.15f), new(0.45f, 0.3f))
                    .Lathe(Gold, new(0.45f, 0.3f), new(0, 0.6f));
    }

    static void Gate(MeshBuilder pen, float height, bool isNear)
    {
        foreach (var side in pen.BothSides())
        {
            for (int plank = 0; plank < 4; plank++)
                side.At(1.05f + 2 * plank, 0, 0)
                    .Block(1.9f, height + 1 - 0.3f * plank, 0.8f, Coral.Darker(0.1f + 0.08f * (plank % 2)));
            Buildings.Stake(side.At(GateWidth / 2 + 0.4f, 0, 0), 1.4f, height * 2.1f, DarkTimber);
            if (!isNear)
                side.At(GateWidth / 2 + 0.4f, height * 2.1f, 0).Pennant(4.5f, Teal);
        }
        if (isNear)
            return;
        pen.At(0, 10.4f, 0).Box(GateWidth + 6, 1.1f, 1.1f, Timber).At(0, -0.5f, -0.7f).Bunting(GateWidth - 1, 1.4f, 11);
        pen.At(0, 11.2f, -0.7f)
            .Extrude(Outline.Star(9, 2.6f, 1.6f), 0.3f, Gold)
            .At(0, 0, -0.2f)
            .Pitch(-90)
            .Disc(1.2f, Orange);
    }

    static void Tower(MeshBuilder pen, Color dye)
    {
        var round = pen.Sides(8);
        round
            .Stripes(new(3.4f, 0), new(2.7f, 9), Timber, Timber.Darker(0.15f))
            .Stripes(new(2.7f, 9), new(2.7f, 13.5f), Gloom, Timber);
        round
            .Stripes(new(2.7f, 8), new(3.7f, 9), DarkTimber)
            .Zigzag(new(3.7f, 9), new(3.7f, 10.8f), dye, Cream)
            .Stripes(new(3.7f, 10.8f), new(2.6f, 10.8f), CutTimber);
        round.Stripes(new(0, 13), new(4.7f, 13), DarkTimber).Stripes(new(4.7f, 13), new(0, 17), Thatch, OldThatch);
        pen.At(0, 16.8f, 0).Pennant(3, dye);
    }

    // Thick behind the palisade, and thinning to copses where only the highest camera sees it.
    void Forest(MeshBuilder pen, Vector2 at, float distance, RandomStream random)
    {
        bool isCopse = Motifs.Patches(at, 55) > Motifs.Ramp(distance, 15, 70) * 1.45f - 1;
        bool isSeen = at.Y > -140 && at.Y < 250 && Math.Abs(at.X) < 215 + 0.45f * at.Y;
        if (distance < (at.Y < -70 ? 10 : 6) || Level(at) < 5 || !isCopse || !isSeen)
            return;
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
