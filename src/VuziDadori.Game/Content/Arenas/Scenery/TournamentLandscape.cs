/*
 * Draws a round paved court with the stands, tents, plants and dry hills about it. Draw works
 * roughly from the middle outwards: Pave lays the rings, the plan's plots and floor edges place
 * plinths and stands, and Camp, the land and the scattered plants follow. Level is shared: Land
 * colours and shapes the ground by it, and the scatter uses it to keep out of the lakes. One
 * random stream runs through these steps in order, so adding, dropping or moving a draw changes
 * the look of what comes after it.
 */
using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>A court of inlaid stone inside full stands, in dry country at the golden hour.</summary>
sealed class TournamentLandscape : Landscape
{
    /// <summary>
    /// Keep this a multiple of 12. Stones span 3, 2 or 1 spokes and alternate in colour, so 72
    /// gives 24, 36 or 72 stones: even counts, without which two stones of one colour would meet
    /// where the ring closes.
    /// </summary>
    const int Spokes = 72;

    static readonly Color Clay = Color.Hex("#CF936C");
    static readonly Color Verdigris = Color.Hex("#7DB0A2");
    static readonly Color Pale = Color.Hex("#EACB9F");
    static readonly Color Lawn = Color.Hex("#A3B866");
    static readonly Color Scrub = Color.Hex("#C2B162");

    // From the fountain outwards. A ring is either tiles of its two stones, or teeth of one set into the other.
    static readonly (float Radius, Color A, Color B, bool HasTeeth)[] Rings =
    [
        (9, Verdigris, Verdigris, false),
        (10, Pale, Pale, false),
        (19, Clay, Pale, true),
        (24, Pale, Pale, false),
        (25.5f, Verdigris, Verdigris, false),
        (31, Sandstone, Pale, false),
        (37, Pale, Sandstone, false),
        (43, Sandstone, Pale, false),
        (44.2f, Clay, Clay, false),
        (49, Verdigris, Pale, true),
        (50.2f, Clay, Clay, false),
        (57, Pale, Sandstone, false),
        (64, Sandstone, Pale, false),
        (65.5f, Verdigris, Verdigris, false),
        (73, Clay, Clay.Lighter(0.1f), false),
        (81, Clay.Lighter(0.1f), Clay, false),
        (82.5f, Verdigris, Verdigris, false),
        (90, Sandstone, Pale, false),
        (97, Pale, Sandstone, false),
        (98.2f, Clay, Clay, false),
        (105, Pale, Verdigris, true),
        (106.5f, Verdigris, Verdigris, false),
        (114, Pale, Sandstone, false),
        (122, Sandstone, Pale, false),
        (123.5f, Clay, Clay, false),
        (130, Pale, Lawn, true),
        (143, Lawn, Lawn.Lighter(0.1f), false),
        (156, Lawn.Lighter(0.1f), Lawn, false),
        (169, Lawn, Lawn.Lighter(0.1f), false),
        (170.5f, Clay, Clay, false),
        (179, Pale, Sandstone, false),
        (190, Verdigris, Verdigris, false),
    ];

    internal override Color Shade { get; } = Color.Hex("#4A24454F");

    /// <summary>
    /// The levels of the stops must rise, since Terrain cuts its triangles along them in turn.
    /// </summary>
    private protected override Terrain Land { get; } =
        new()
        {
            Level = Level,
            Height = at => Hills(at, Level(at)) - 0.3f,
            Stops =
            [
                .. Waters(Pale),
                (0, _ => Color.Hex("#9DB35C")),
                (14, at => Color.Lerp(Scrub, Color.Hex("#DDB06E"), 0.5f + 0.5f * Motifs.Patches(at, 60))),
            ],
        };

    internal override void Draw(MeshBuilder pen, ArenaPlan plan)
    {
        var random = new RandomStream(11);
        Pave(pen, random);
        foreach (var plot in plan.Plots.Where(plot => plot.Pieces.Count > 1))
            pen.At(0, -0.3f, 0).Prism(plot.Boundary, 0.7f, Marble, bevel: 0.25f);
        // Half the length of the summed ends is the distance of the edge's middle from the origin.
        // The sum of both Y values is twice the middle's, so an edge counts as near when its
        // middle lies below -100.
        foreach (var (i, (from, to)) in plan.Floor.Edges().Index())
            Stands.Draw(
                pen.Along(from, to),
                Vector2.Distance(from, to),
                (from + to).Length() / 2,
                i % 2 == 0 ? Teal : Coral,
                isNear: from.Y + to.Y < -200,
                random
            );

        Camp(pen, random);
        // The land starts at 174 although the paving runs out to 190. The overlap hides the
        // stepped rim that whole square cells leave along a circle.
        Land.Draw(pen, CountryReach, CountryCell, at => at.Y > SouthernEdge && at.Length() > 174);
        foreach (var at in Scatter(random, 330, 16))
        {
            // The limit of 226 keeps plants clear of the tents at 215, and a level below 0 lies in
            // a lake. The patch test leaves bare stretches, so that what remains stands in groups.
            if (at.Length() < 226 || at.Y is < -210 or > 300 || Level(at) < 0 || Motifs.Patches(at, 50) < 0)
                continue;
            int luck = random.Range(0, 6);
            if (luck == 0)
                Boulders(pen, at, Clay, random);
            else if (luck < 4)
                Plants.Spire(Planted(pen, at, 5.5f, random).Scale(1.4f).Sides(5), Color.Hex("#4A8A55"));
            else
                Plants.Broadleaf(
                    Planted(pen, at, 5.5f, random),
                    Color.Lerp(Color.Hex("#8FA548"), Orange, random.Range(0, 0.7f))
                );
        }
        Skyline(pen, random, Color.Hex("#B5668A"), Color.Hex("#F7A07E"), Color.Hex("#FFF0DC"));
    }

    /// <summary>
    /// The smaller value wins, so each point is ruled by one lake and the two need no separate
    /// stops in Land.
    /// </summary>
    static float Level(Vector2 at) => Math.Min(Lake(at, new(172, 233), 55), Lake(at, new(-278, 68), 45));

    // The visitors' tents stand in a ring outside the walls.
    void Camp(MeshBuilder pen, RandomStream random)
    {
        // An even number of tents lets the two dyes alternate all the way round. The roof starts
        // wider and a little lower than the wall's top, 4.5 at 3.2 against 3.7 at 3.4, so its
        // eaves cover the joint.
        foreach (var (i, at) in Convex.Circle(Vector2.Zero, 215, 40).Index())
        {
            var dye = i % 2 == 0 ? Teal : Terracotta;
            Planted(pen, at, 7, random)
                .Sides(8)
                .Stripes(new(4, 0), new(3.7f, 3.4f), Cream, dye)
                .Stripes(new(4.5f, 3.2f), new(0, 7), dye, Cream);
        }
    }

    static void Pave(MeshBuilder pen, RandomStream random)
    {
        // Holds the outer radius of the ring before, so Rings must be listed by rising radius: the
        // first covers 5 to 9, the second 9 to 10. Nothing is paved within 5.
        float inner = 5;
        foreach (var (outer, a, b, hasTeeth) in Rings)
        {
            // Near the middle a stone spans several spokes, to stay about as wide as it is long.
            int span =
                outer < 44 ? 3
                : outer < 100 ? 2
                : 1;
            float wear = 0;
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                // The cast keeps the division from being done in whole numbers, which would give 0
                // for each spoke. A spoke's right side is worked out to the same value as the next
                // one's left, so no crack opens between them.
                var (left, right) = (Convex.Towards((float)spoke / Spokes), Convex.Towards((spoke + 1f) / Spokes));
                Vector2[] corners = [left * inner, right * inner, right * outer, left * outer];
                // Drawn at a stone's first spoke and kept for the rest, so that a stone of several
                // spokes has one shade.
                if (spoke % span == 0)
                    wear = random.Range(0, 0.045f);
                // With a span of 3, spokes 0 to 2 take the first colour and 3 to 5 the second. In
                // a toothed ring the diagonal flips on odd spokes: spokes 0 and 1 together make
                // one tooth of the first colour, with its base on the inner edge and its tip on
                // the outer, and the second colour fills in round it.
                if (!hasTeeth)
                    pen.Polygon(corners, (spoke / span % 2 == 0 ? a : b).Darker(wear));
                else if (spoke % 2 == 0)
                    pen.Polygon(corners[..3], a).Polygon([corners[0], corners[2], corners[3]], b);
                else
                    pen.Polygon([corners[0], corners[1], corners[3]], a).Polygon(corners[1..], b);
            }
            inner = outer;
        }
    }
}
