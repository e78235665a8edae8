using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>The steps of a picture, in the order in which they are drawn. Each has a program of its own.</summary>
enum Pass
{
    Polished,
    Lit,
    Unlit,
    Sky,

    /// <summary>Decals that lie flat, and so can hide no figure.</summary>
    GroundDecals,
    FigureShadows,

    /// <summary>A ringed figure in one flat colour over all the scenery, so that a hut in front of it shows its shape.
    /// The figures come after: they cover it wherever the figure itself or another in front of it is in view.</summary>
    Silhouettes,

    /// <summary>They follow the whole of the ground, which can be filled in while they are still being bent.</summary>
    Figures,
    CloseFigures,
    Decals,
    GroundMarks,
    Particles,

    /// <summary>Drawn faintly over everything so far, so that a ringed figure can be found in the thick of a crowd.</summary>
    Rings,

    /// <summary>They come after their rings, in order to stand on them.</summary>
    RingedFigures,
    SeeThrough,
}

/// <summary>The copies of one mesh that one pass draws in one call.</summary>
sealed class Batch(Mesh mesh, Pass pass, Rig? rig)
{
    public Mesh Mesh => mesh;

    public Pass Pass => pass;

    public Rig? Rig => rig;

    public List<Instance> Instances { get; } = [];

    /// <summary>How high its first copy reaches, which orders batches within a pass.</summary>
    public float Top { get; set; }

    /// <summary>Solid things go from the top down, so that hidden ground is never shaded; decals lie on those below.</summary>
    public static int Compare(Batch a, Batch b) =>
        a.Pass != b.Pass ? a.Pass - b.Pass
        : a.Pass < Pass.Sky ? b.Top.CompareTo(a.Top)
        : a.Top.CompareTo(b.Top);
}
