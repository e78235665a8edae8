using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.World;

sealed partial class DrawList
{
    const float MarkHeight = 0.12f;
    const float HiddenRingOpacity = 0.45f;

    static readonly Color ShadowColor = Color.Hex("#2A2050").WithAlpha(0.42f);
    static readonly Color RingColor = Color.Hex("#FFE45C");

    readonly List<FigureRenderer> figures = [];
    bool isCrowded;

    /// <summary>With more figures than this in view, they must be larger to earn a finer mesh.</summary>
    public int CrowdLimit { get; init; }

    public int FigureCount => figures.Count;

    static float HeightOf(FigureRenderer figure) => figure.Model.Height * figure.Model.Scale * figure.Node.WorldScale.Y;

    void Consider(FigureRenderer figure)
    {
        // The ball is generous, to take in hats, spears and leaps.
        float height = HeightOf(figure);
        if (view.Sees(figure.Node.Position + Vector3.UnitY * height * 0.6f, height))
            figures.Add(figure);
    }

    void AddFigures()
    {
        // The limit is lower on the way down, so that a count that hovers about it does not make the crowd flicker.
        isCrowded = figures.Count > (isCrowded ? CrowdLimit * 3 / 4 : CrowdLimit);
        foreach (var figure in figures)
            AddFigure(figure);
    }

    // By its height in pixels. Figures larger than life are few and draw the eye, so they are never coarse.
    Detail DetailOf(FigureRenderer figure, float pixels) =>
        pixels >= (isCrowded ? 170 : 110) ? Detail.CloseUp
        : pixels >= (isCrowded ? 95 : 40) || figure.Model.Scale > 1 ? Detail.Near
        : Detail.Far;

    void AddFigure(FigureRenderer figure)
    {
        var (pose, heading, size) = figure.Stance();
        var feet = figure.Node.Position;
        float height = HeightOf(figure);
        var detail = DetailOf(figure, height * view.PixelsPerUnitAt(feet));

        float girth = size * (1 - pose.Stretch / 2);
        var world =
            Matrix4x4.CreateScale(girth, size * (1 + pose.Stretch), girth)
            * Matrix4x4.CreateFromYawPitchRoll(heading + pose.Body.Y, pose.Body.X, pose.Body.Z);
        world.Translation = feet + Vector3.UnitY * pose.Hop * size;
        var pass =
            figure.HasRing ? Pass.RingedFigures
            : detail == Detail.CloseUp ? Pass.CloseFigures
            : Pass.Figures;
        Add(figure.Model[detail], pass, new Instance(world, figure.Color, pose), rig: figure.Model.Rig);
        if (figure.HasRing)
            Add(figure.Model[detail], Pass.Silhouettes, new Instance(world, figure.Color, pose), rig: figure.Model.Rig);

        var shadow = feet - (Sky.ToSun with { Y = 0 }) * size * 0.45f;
        AddMark(default, shadow, size * (1.4f - 0.25f * pose.Hop), ShadowColor, Pass.FigureShadows);
        if (!figure.HasRing)
            return;
        AddMark(ParticleShape.Ring, feet, height * 0.56f, figure.Color.Darker(0.45f));
        AddMark(ParticleShape.Ring, feet, height * 0.52f, RingColor);
        AddMark(ParticleShape.Ring, feet, height * 0.52f, RingColor.WithAlpha(HiddenRingOpacity), Pass.Rings);
    }

    void AddMark(ParticleShape shape, Vector3 centre, float radius, Color color, Pass pass = Pass.GroundMarks)
    {
        var world = new Matrix4x4
        {
            M11 = radius,
            M23 = radius,
            Translation = centre + Vector3.UnitY * MarkHeight,
        };
        Add(Quad, pass, new Instance(world, color, shape));
    }
}
