namespace VuziDadori.Platform.Graphics;

/// <summary>A rounded slab that fills its box and takes the image's colour. Lengths are canvas units.</summary>
public sealed record Plate : Sprite
{
    /// <summary>Corner radius; it stops at half the shorter side, so a large one makes a pill or a disc.</summary>
    public float Radius { get; init; }

    /// <summary>Width of the border, drawn inside the box.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>Height of the darker edge along the bottom, which gives the slab its thickness.</summary>
    public float Lip { get; init; }

    /// <summary>Opacity of the white highlight across the upper half of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>How much darker the face is at its bottom than at its top.</summary>
    public float Shade { get; init; }
}
