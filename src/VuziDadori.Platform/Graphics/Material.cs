namespace VuziDadori.Platform.Graphics;

/// <summary>How a mesh meets the light and what lies behind it.</summary>
public enum Surface
{
    /// <summary>Lit at its corners only, which is cheap enough for scenery that fills the screen.</summary>
    Lit,

    /// <summary>Lit at every pixel, with highlights and a rim: for treasures seen from close by.</summary>
    Polished,

    Unlit,

    /// <summary>Unlit, blended by its paints' alpha and hiding nothing: shadows, markers and glows.</summary>
    Decal,

    /// <summary>Lit and blended by the tint's alpha. Only its nearest skin shows, not its insides.</summary>
    SeeThrough,
}

/// <summary>A kind of surface, and a tint that multiplies the mesh's own colours.</summary>
public sealed record Material(Surface Surface)
{
    public static readonly Material Lit = new(Surface.Lit);
    public static readonly Material Polished = new(Surface.Polished);
    public static readonly Material Unlit = new(Surface.Unlit);
    public static readonly Material Decal = new(Surface.Decal);
    public static readonly Material SeeThrough = new(Surface.SeeThrough) { Tint = Color.White.WithAlpha(0.3f) };

    public Color Tint { get; init; } = Color.White;
}
