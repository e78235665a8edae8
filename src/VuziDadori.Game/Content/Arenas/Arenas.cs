/*
 * Lays out both battlegrounds as ArenaPlan values, with every position in (x, z) around a middle
 * at the origin. Each plan is a static property with an initialiser, so it is built once and all
 * callers share that instance, along with the spawns, navigation mesh and scenery that it caches.
 * The village spells out its plots one by one; the tournament ground repeats groups, taking
 * positions from Mirrored and Round and turning some into plots with Camp and Garden. Plot hulls
 * its pieces into one obstacle, and the plan derives clearance, waypoints and neutral spawns from
 * those, so moving a piece also changes where figures walk and appear.
 */
using VuziDadori.Game.Content.Arenas.Scenery;
using static VuziDadori.Game.Content.Arenas.PieceKind;

namespace VuziDadori.Game.Content.Arenas;

/// <summary>The two arenas. Plots keep 14 apart and 14 from the edge, so that a large crowd fits down every lane.</summary>
public static class Arenas
{
    /// <summary>The home of the menu and the main match: a square with a well, four roads, and huts between them.</summary>
    /// <remarks>Its size sets the pace: the same neutral figures on half the ground grow crowds twice as fast.</remarks>
    public static ArenaPlan Village { get; } =
        new()
        {
            Name = "Village",
            Sky = Sky.Day with { HazeStart = 190, HazeEnd = 700 },
            Landscape = new VillageLandscape(),
            Floor = Convex.Hull([.. Mirrored(160, 122), .. Mirrored(122, 160)]),
            Plots =
            [
                new(new Piece(Well, 0, 0, 3.8f)),
                new(new(Hut, -35, 34, 7.2f, -15), new(Stall, -24, 27, 4.2f, -25), new(Tree, -25.5f, 37, 2)),
                new(
                    new(Hut, 27, 35, 7, 20),
                    new(Stall, 37, 27, 4.2f, -10),
                    new(Palm, 37.5f, 36, 1.8f),
                    new(Crates, 29, 25.5f, 2.3f)
                ),
                new(new(Hut, -35, -30, 6.8f, -10), new(Crates, -26.5f, -35, 2.4f), new(Palm, -26, -29.5f, 1.8f)),
                new(new(Stall, 28, -33, 4.2f, 12), new(Stall, 37.5f, -33.5f, 4.2f, -8), new(Tree, 33, -27, 2.1f)),
                new(new(Hut, -26, 71, 7.4f, -25), new(Crates, -33, 64, 2.2f, 30), new(Tree, -36, 73, 2)),
                new(new(Hut, 27, 72, 6.6f, 25), new(Tree, 35, 68, 2)),
                new(new(Hut, -71, 29, 6.8f, -20), new(Palm, -63.5f, 24, 1.8f), new(Stall, -79, 19.5f, 4.2f, 15)),
                new(new(Hut, 72, 29, 7, 15), new(Crates, 64, 23.5f, 2.3f, 50), new(Tree, 81, 24, 2)),
                new(new(Stall, -72, -27, 4.2f, 5), new(Tree, -66, -21.5f, 2.2f), new(Crates, -65, -27.5f, 2.2f)),
                new(new(Hut, 70, -25, 6.6f, -20), new(Palm, 62.5f, -29.5f, 1.8f), new(Crates, 78, -30, 2.3f, -20)),
                new(new(Hut, -26, -70, 6.4f, -30), new(Tree, -22, -61.5f, 1.9f), new(Stall, -32, -80, 4.2f, 10)),
                new(new(Hut, 26, -69, 6.8f, 20), new(Crates, 19, -75, 2.2f, 20), new(Palm, 33, -63, 1.8f)),
                new(new Piece(Totem, -64, 68, 2.4f, -15)),
                new(new Piece(Totem, 64, 68, 2.4f, 15)),
                new(new Piece(Totem, -65, -62, 2.4f)),
                new(new Piece(Totem, 65, -62, 2.4f)),
                new(new(Hut, -28, 126, 7, -15), new(Palm, -36.5f, 121, 1.8f), new(Stall, -19, 119, 4.2f, -20)),
                new(new(Stall, 25, 120, 4.2f, 10), new(Tree, 31, 126, 2.1f), new(Crates, 32.5f, 119, 2.2f, 25)),
                new(new(Stall, -121, 27, 4.2f, -12), new(Tree, -127, 33, 2.1f), new(Hut, -134, 25, 6.4f, -10)),
                new(new(Hut, 129, 29, 6.6f, 25), new(Crates, 122, 23.5f, 2.2f, -15), new(Palm, 136, 35, 1.8f)),
                new(new(Hut, -129, -29, 7, -20), new(Palm, -121.5f, -24, 1.8f)),
                new(new(Stall, 124, -29, 4.2f, 8), new(Palm, 129, -23.5f, 1.8f), new(Stall, 133.5f, -30, 4.2f, -6)),
                new(new(Tree, -29, -121, 2.2f), new(Crates, -25, -125, 2.3f, 40), new(Stall, -33, -128, 4.2f, 8)),
                new(new(Hut, 28, -127, 6.6f, 15), new(Tree, 35, -121, 1.9f)),
                new(new(Stall, -70, 124, 4.2f, -8), new(Tree, -75, 131, 2.1f), new(Crates, -66, 130, 2.2f, 15)),
                new(new(Hut, 71, 130, 6.8f, 10), new(Tree, 62.5f, 133, 2)),
                new(new(Hut, -129, 71, 6.8f, -25), new(Tree, -135, 78.5f, 2)),
                new(new(Stall, 126, 68, 4.2f, 14), new(Tree, 131, 75, 2.2f), new(Crates, 133.5f, 67, 2.2f, 35)),
                new(new(Stall, -128, -74, 4.2f, -6), new(Palm, -133, -68, 1.8f), new(Crates, -123, -68.5f, 2.2f)),
                new(new(Hut, 130, -71, 6.8f, 20), new(Tree, 137, -64, 2)),
                new(new(Hut, -71, -132, 6.6f, -15), new(Palm, -63, -135, 1.8f)),
                new(new(Stall, 70, -132, 4.2f, -10), new(Palm, 76, -127, 1.8f), new(Crates, 77, -133, 2.2f, 10)),
                new(new(Hut, -114, 116, 7.2f, -35), new(Crates, -106, 111, 2.2f, 10)),
                new(new(Hut, 114, 116, 6.8f, 35), new(Palm, 106.5f, 120, 1.8f)),
                new(new(Hut, -114, -114, 6.6f, -25), new(Tree, -119, -106.5f, 2)),
                new(new(Stall, 113, -115, 4.2f, 20), new(Tree, 117, -109, 2.2f)),
            ],
            LeaderSpawns =
            [
                new(-50, 6),
                new(50, 6),
                new(-114, 4),
                new(114, 4),
                new(8, -20),
                new(0, 58),
                new(-100, -52),
                new(100, -52),
                new(-56, -100),
                new(56, -100),
                new(0, -108),
                new(-56, 102),
                new(56, 102),
                new(-104, 80),
                new(104, 80),
                new(0, 132),
            ],
            MagnetSpawns =
            [
                new(0, 26),
                new(0, -52),
                new(-88, 0),
                new(88, 0),
                new(0, 100),
                .. Mirrored(88, 90),
                new(-100, 48),
                new(100, 48),
            ],
        };

    /// <summary>The events' ground: a round stone court and a ring of lawn inside the stands, as large as the village.</summary>
    public static ArenaPlan Tournament { get; } =
        new()
        {
            Name = "Tournament ground",
            Sky = new(Color.Hex("#B08CF2"), Color.Hex("#FFDC9A"), HazeStart: 170, HazeEnd: 680),
            Landscape = new TournamentLandscape(),
            Floor = Convex.Circle(Vector2.Zero, 186, 36),
            Plots =
            [
                new(new Piece(Fountain, 0, 0, 6)),
                .. Mirrored(19, 33).Select(at => new Plot(new Piece(Column, at, 2.2f))),
                new(new Piece(Brazier, -38, 0, 2.4f)),
                new(new Piece(Brazier, 38, 0, 2.4f)),
                .. Mirrored(53, 52).Select(Camp),
                new(new Piece(Statue, 0, 73, 4.2f)),
                new(new Piece(Statue, 0, -73, 4.2f)),
                Garden(new(-74, 0)),
                Garden(new(74, 0)),
                .. Mirrored(42, 79).Select(at => new Plot(new Piece(Brazier, at, 2.4f))),
                .. Mirrored(84, 33).Select(at => new Plot(new Piece(Column, at, 2.2f))),
                .. Round(114, 12, offset: 0.5f)
                    .Select((at, i) => new Plot(new Piece(i % 3 == 1 ? Statue : Column, at, i % 3 == 1 ? 4.2f : 2.2f))),
                .. Round(150, 16, offset: 0.5f).Select((at, i) => i % 4 is 0 or 3 ? Camp(at) : Garden(at)),
            ],
            LeaderSpawns =
            [
                new(0, 50),
                new(-7, -22),
                new(56, 25),
                new(-56, 25),
                new(26, -56),
                new(-58, -20),
                new(0, 122),
                new(0, -112),
                .. Mirrored(58, 100),
                .. Mirrored(104, 56),
                new(124, 8),
                new(-124, 8),
            ],
            MagnetSpawns = [new(0, 26), new(0, -48), new(-55, 0), new(55, 0), .. Round(130, 6, offset: 0)],
        };

    /// <summary>
    /// Stands a cypress 8 further out in x than the pavilion and 4 further up in z. The sign of
    /// at.X sets both the side and the turn, so camps left and right of the middle mirror each
    /// other: at (-53, 52) the turn is -20 and the cypress is at (-61, 56), while at (53, 52) they
    /// are 20 and (61, 56). That offset is about 8.9 long, just under the two sizes together, 7.2 +
    /// 1.8 = 9, so the pieces touch. Keep at.X away from 0, where the sign is 0 and the cypress
    /// would land inside the pavilion.
    /// </summary>
    static Plot Camp(Vector2 at) =>
        new(
            new(Pavilion, at, 7.2f, Math.Sign(at.X) * 20),
            new(Cypress, at + new Vector2(Math.Sign(at.X) * 8, 4), 1.8f)
        );

    /// <summary>
    /// Sets the statue between two cypresses in a row along x, whatever the bearing of the spot, so
    /// gardens on a ring do not turn with it. A gap of 6 - 3.2 - 1.8 = 1 is left on each side of
    /// the statue, but the plot's hull spans the whole row, so nobody walks through it. The hull
    /// reaches about 7.7 from the middle in x and 3.1 in z, which is what counts when checking the
    /// lane to a neighbour.
    /// </summary>
    static Plot Garden(Vector2 at) =>
        new(new(Cypress, at.X - 6, at.Y, 1.8f), new(Statue, at, 3.2f), new(Cypress, at.X + 6, at.Y, 1.8f));

    /// <summary>
    /// Spaces the points evenly around the origin, anticlockwise from +x, with the offset as a
    /// share of one step. Twelve points at an offset of 0.5 stand at 15, 45, 75 degrees and so on,
    /// so the test i % 3 == 1 in Tournament puts its statues on the four diagonals. Sixteen start
    /// at 11.25 degrees, so i % 4 of 0 or 3 puts camps on both sides of each axis and gardens
    /// between them. A new count or offset shifts those patterns.
    /// </summary>
    static IEnumerable<Vector2> Round(float radius, int count, float offset) =>
        Enumerable.Range(0, count).Select(i => Convex.Towards((i + offset) / count) * radius);

    /// <summary>
    /// Reflects one point in both axes, going anticlockwise from the quadrant where x and z are
    /// both positive. Pass coordinates above 0: a zero makes points coincide, which would stack
    /// plots on one spot. The village's floor hulls two such sets, from (160, 122) and (122, 160),
    /// into an octagon with its corners cut at 45 degrees.
    /// </summary>
    static Vector2[] Mirrored(float x, float z) => [new(x, z), new(-x, z), new(-x, -z), new(x, -z)];
}
