/*
 * Builds one awkward floor, bakes it once into a mesh and shares that mesh among the tests. Open
 * starts a new game on the mesh, Put drops behaviours into it, and Places draws repeatable points
 * from it. IsOpenGround works from the raw outlines instead, so it can contradict a wrong mesh.
 */
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Tests.Platform.Navigation;

/// <summary>An awkward floor: a dead end, a notch, a slit, a thin fence, overlapping and round huts, a sealed pen.</summary>
static class Yard
{
    public const float Clearance = 1;

    public static readonly Vector2 InThePen = new(-40, -40);

    /// <summary>
    /// Numbers pair up as x and z. The points from (60, 20) to (60, 30) cut a wedge out of the
    /// right edge, with its tip at (45, 25).
    /// </summary>
    static readonly Vector2[] Floor = Polygon(-60, -60, 60, -60, 60, 20, 45, 25, 60, 30, 60, 60, -60, 60);

    /// <summary>
    /// The slit is 2.6 wide, which leaves 0.6 after the clearance on both sides. The last four huts
    /// stand 7 from the pen's middle, with gaps of about 1 between neighbours, less than the 2 a
    /// walker needs.
    /// </summary>
    static readonly Vector2[][] Obstacles =
    [
        Polygon(-45, 20, -15, 20, -15, 45, -19, 45, -19, 24, -41, 24, -41, 45, -45, 45),
        Polygon(10, 30, 22, 50, 34, 30, 22, 46),
        Polygon(-30, -5, 0, -5, 0, -4.9f, -30, -4.9f),
        Polygon(2.6f, -8, 20, -8, 20, 0, 2.6f, 0),
        Polygon(40, -45, 70, -45, 70, -40, 40, -40),
        Round(new(20, -30), 7),
        Round(new(11.3f, -35.7f), 5),
        Round(new(38, 5), 1.5f),
        .. new Vector2[] { new(7, 0), new(0, 7), new(-7, 0), new(0, -7) }.Select(side => Round(InThePen + side, 4.6f)),
    ];

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Floor, Obstacles and
    /// InThePen, or it would bake from nulls.
    /// </summary>
    public static readonly NavigationMesh Mesh = NavigationMesh.Bake(Floor, Obstacles, Clearance);

    public static TestGame Open(float frameSeconds = 1 / 60f)
    {
        var game = TestGame.Showing(() => new Node().Add(new NavigationFloor(Mesh)).Node);
        game.FrameSeconds = frameSeconds;
        return game;
    }

    public static T Put<T>(this TestGame game, T behaviour, Vector2 at)
        where T : Behaviour
    {
        // The position is set before the node is attached, so the behaviour is already in its
        // place when it joins the scene.
        game.Runtime.Scenes.Root.Attach(
            new Node { Position = at.AtHeight(0) }
                .Add(behaviour)
                .Node
        );
        return behaviour;
    }

    /// <summary>Reachable points, many of them exactly on a wall or in a corner.</summary>
    public static Vector2[] Places(int count, int seed)
    {
        var random = new RandomStream(seed);
        // The range goes 3 beyond the floor's edge at 60, and points may also fall into huts;
        // Nearest pulls these onto the border of the walkable ground.
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => Mesh.Nearest(new(random.Range(-63f, 63f), random.Range(-63f, 63f)))),
        ];
    }

    /// <summary>Judged by the outlines themselves, not by the mesh.</summary>
    public static bool IsOpenGround(Vector2 point) =>
        Encloses(Floor, point) && !Obstacles.Any(outline => Encloses(outline, point));

    static bool Encloses(Vector2[] outline, Vector2 point)
    {
        bool inside = false;
        var a = outline[^1];
        foreach (var b in outline)
        {
            // Counts the edges crossed by a ray going from the point towards larger X; an odd
            // count means inside. The first comparison holds only if the edge's ends lie on
            // different sides of the ray, so a.Y and b.Y differ and the division is never by zero.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            a = b;
        }
        return inside;
    }

    static Vector2[] Polygon(params float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>
    /// Twelve corners, 30 degrees apart, lie on the circle, so the sides run slightly inside it:
    /// for radius 7 they come as near as 6.76.
    /// </summary>
    static Vector2[] Round(Vector2 centre, float radius) =>
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => centre + radius * new Vector2(float.CosPi(i / 6f), float.SinPi(i / 6f))),
        ];
}
