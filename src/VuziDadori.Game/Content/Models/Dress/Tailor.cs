namespace VuziDadori.Game.Content.Models.Dress;

/// <summary>What a figure is in its crowd.</summary>
enum Role
{
    Neutral,
    Soldier,
    Leader,
}

/// <summary>Models one figure at one level of detail: first its body, and then whatever an outfit puts on it.</summary>
sealed partial class Tailor
{
    const float Height = 4.4f;
    const float HeadHeight = 3.4f;

    // Smaller heads leave gaps in a crowd, and make its leader the grander.
    const float FollowerHead = 0.88f;

    // Faces tip up a little, towards a camera that is nearly always above them.
    const float ChinUp = 5;

    static readonly Rig Rig = new(
        Neck: new(0, 2.55f, 0),
        EyeHeight: 3.3f,
        Collar: new(0, 2.45f, -0.3f),
        Hip: new(0.33f, 1.15f, 0),
        Shoulder: new(0.44f, 2.18f, 0),
        Hand: new(1.13f, 1.5f, 0.2f)
    );

    readonly Role role;
    readonly Detail detail;

    Tailor(MeshBuilder pen, Role role, Detail detail)
    {
        (this.role, this.detail) = (role, detail);
        Body = pen.Sides(Pick(10, 14, 32));
        Head = Body.On(Joint.Head)
            .At(0, HeadHeight, 0)
            .Scale(1.05f, 1, 1)
            .Scale(IsLeader ? 1 : FollowerHead)
            .Pitch(-ChinUp);
        RightHand = Slim(Body).On(Joint.RightHand).At(Rig.Hand).Roll(-9).Pitch(7);
        LeftHand = Slim(Body).On(Joint.LeftHand).Scale(-1, 1, 1).At(Rig.Hand);
    }

    public MeshBuilder Body { get; }

    /// <summary>A pen at the centre of the head, which is a ball of radius 1.</summary>
    public MeshBuilder Head { get; }

    /// <summary>A pen in the fist, whose vertical leans clear of the head and whose x points away from the body.</summary>
    public MeshBuilder RightHand { get; }

    public MeshBuilder LeftHand { get; }

    public bool IsLeader => role == Role.Leader;

    /// <summary>A far figure has some 250 triangles in all, so it goes without trimmings.</summary>
    public bool IsFar => detail == Detail.Far;

    public bool IsCloseUp => detail == Detail.CloseUp;

    /// <summary>The metal of fittings: gold for a leader.</summary>
    public Paint Trim => IsLeader ? Paints.Gold : Paints.Iron;

    public static FigureModel Model(Role role, Action<Tailor> outfit, Choreography moves, float scale = 1) =>
        new((pen, detail) => outfit(new Tailor(pen, role, detail).WithBody()))
        {
            Rig = Rig,
            Choreography = moves,
            Height = Height,
            Scale = scale,
        };

    public int Pick(int far, int near, int closeUp) =>
        IsFar ? far
        : IsCloseUp ? closeUp
        : near;

    /// <summary>The pen with the fewer sides that thin and small things need.</summary>
    public MeshBuilder Slim(MeshBuilder pen) => pen.Sides(Pick(3, 5, 12));

    public MeshBuilder Plump(MeshBuilder pen) => pen.Sides(Pick(4, 6, 16));

    /// <summary>A pen on the head's skin, so many degrees to the right and up, whose z points outward.</summary>
    public MeshBuilder OnHead(float right, float up, float radius = 1) =>
        Plump(Head).Yaw(right).Pitch(-up).At(0, 0, radius);

    /// <summary>A curved pipe through (x, y, z, radius) points.</summary>
    public void Curve(MeshBuilder pen, Paint paint, params Vector4[] points) =>
        pen.Tube(paint, [.. Spline.Through(points, Pick(1, 1, 5)).Select(p => (p.AsVector3(), Math.Max(p.W, 0)))]);

    /// <summary>A turned shape with a curved profile, given as radius, height, radius, height and so on.</summary>
    public void Turn(MeshBuilder pen, Paint paint, params float[] profile)
    {
        var points = Spline.Through([.. Outline.Of(profile).Select(point => point.AsVector4())], Pick(1, 1, 4));
        pen.Lathe(paint, [.. points.Select(point => point.AsVector2())]);
    }

    /// <summary>A flat thing such as a blade or a leaf: bevelled from close by, and a mere sheet from afar.</summary>
    public void Blade(MeshBuilder pen, Vector2[] outline, Paint paint, float depth = 0.14f) =>
        pen.Extrude(outline, IsFar ? 0 : depth, paint, IsCloseUp ? depth * 0.45f : 0);

    /// <summary>A round patch that faces along the pen's z.</summary>
    public void Spot(MeshBuilder pen, float width, float height, Paint paint, float bulge = 0.06f)
    {
        var patch = pen.Scale(width, height, bulge).Pitch(90);
        if (IsCloseUp)
            patch.Dome(1, paint);
        else
            patch.At(0, 0.8f, 0).Disc(1, paint);
    }
}
