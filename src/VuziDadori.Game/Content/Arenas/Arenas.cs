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
            Floor = Convex.Hull([.. Mirrored(140, 106), .. Mirrored(106, 140)]),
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
                new(new(Hut, -31, 113, 7, -15), new(Palm, -39.5f, 108, 1.8f)),
                new(new(Stall, 29, 109, 4.2f, 10), new(Tree, 35, 115, 2.1f), new(Crates, 36.5f, 108, 2.2f, 25)),
                new(new(Stall, -110, 35, 4.2f, -12), new(Tree, -116, 41, 2.1f)),
                new(new(Hut, 114, 37, 6.6f, 25), new(Crates, 107, 31.5f, 2.2f, -15)),
                new(new(Hut, -114, -33, 7, -20), new(Palm, -106.5f, -28, 1.8f)),
                new(new(Stall, 111, -35, 4.2f, 8), new(Palm, 116, -29.5f, 1.8f)),
                new(new(Tree, -33, -109, 2.2f), new(Crates, -29, -113, 2.3f, 40)),
                new(new(Hut, 32, -113, 6.6f, 15), new(Tree, 39, -107, 1.9f)),
                new(new(Hut, -100, 102, 7.2f, -35), new(Crates, -92, 97, 2.2f, 10)),
                new(new(Hut, 100, 102, 6.8f, 35), new(Palm, 92.5f, 106, 1.8f)),
                new(new(Hut, -100, -100, 6.6f, -25), new(Tree, -105, -92.5f, 2)),
                new(new(Stall, 99, -101, 4.2f, 20), new(Tree, 103, -95, 2.2f)),
            ],
            LeaderSpawns =
            [
                new(-50, 6),
                new(50, 6),
                new(-112, 7),
                new(112, 7),
                new(8, -20),
                new(0, 58),
                new(-92, -52),
                new(92, -52),
                new(-64, -106),
                new(64, -106),
                new(0, -90),
                new(-66, 120),
                new(66, 120),
                new(-118, 77),
                new(118, 77),
                new(0, 120),
            ],
            MagnetSpawns =
            [
                new(0, 26),
                new(0, -52),
                new(-88, 0),
                new(88, 0),
                new(0, 91),
                .. Mirrored(50, 91),
                new(-91, 52),
                new(91, 52),
            ],
        };

    /// <summary>The events' ground: a round stone court inside the stands.</summary>
    public static ArenaPlan Tournament { get; } =
        new()
        {
            Name = "Tournament ground",
            Sky = new(Color.Hex("#B08CF2"), Color.Hex("#FFDC9A"), HazeStart: 170, HazeEnd: 680),
            Landscape = new TournamentLandscape(),
            Floor = Convex.Circle(Vector2.Zero, 110, 24),
            Plots =
            [
                new(new Piece(Fountain, 0, 0, 6)),
                .. Mirrored(19, 33).Select(at => new Plot(new Piece(Column, at, 2.2f))),
                new(new Piece(Brazier, -38, 0, 2.4f)),
                new(new Piece(Brazier, 38, 0, 2.4f)),
                .. Mirrored(53, 52).Select(Camp),
                new(new Piece(Statue, 0, 73, 4.2f)),
                new(new Piece(Statue, 0, -73, 4.2f)),
                Garden(-74),
                Garden(74),
                .. Mirrored(42, 79).Select(at => new Plot(new Piece(Brazier, at, 2.4f))),
                .. Mirrored(84, 33).Select(at => new Plot(new Piece(Column, at, 2.2f))),
            ],
            LeaderSpawns =
            [
                new(22, 13),
                new(-22, 13),
                new(56, 25),
                new(-56, 25),
                new(-7, -22),
                new(0, 50),
                new(58, -20),
                new(-58, -20),
                new(26, -56),
                new(-26, -56),
                new(92, 10),
                new(-92, 10),
                new(33, 62),
                new(-33, 62),
                new(75, -51),
                new(-75, -51),
            ],
            MagnetSpawns = [new(0, 26), new(0, -48), new(-55, 0), new(55, 0), .. Mirrored(60, 74)],
        };

    static Plot Camp(Vector2 at) =>
        new(
            new(Pavilion, at, 7.2f, Math.Sign(at.X) * 20),
            new(Cypress, at + new Vector2(Math.Sign(at.X) * 8, 4), 1.8f)
        );

    static Plot Garden(float x) =>
        new(new(Cypress, x - 6, 0, 1.8f), new(Statue, x, 0, 3.2f), new(Cypress, x + 6, 0, 1.8f));

    static Vector2[] Mirrored(float x, float z) => [new(x, z), new(-x, z), new(-x, -z), new(x, -z)];
}
