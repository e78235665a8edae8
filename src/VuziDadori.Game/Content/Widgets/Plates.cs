/*
 * Defines the shared Plate values that Kit hands to its slabs, scroll bar and text field, so a
 * change to one restyles every widget that names it. The outlined ones start from Inked, and some
 * then add a lip, gloss or shade through a with copy.
 */
namespace VuziDadori.Game.Content.Widgets;

/// <summary>The slabs that every widget is cut from.</summary>
public static class Plates
{
    /// <summary>
    /// Far more than half the height of a capsule: a counter's pill is 36 high, where a radius of
    /// 18 already makes half circles.
    /// </summary>
    const float Round = 999;

    /// <summary>
    /// Kit.Frame also uses this Lip as the bottom padding of its title plate, so changing it shifts
    /// the titles of frames.
    /// </summary>
    public static readonly Plate Button = Inked(radius: 18) with { Lip = 7, Gloss = 0.2f, Shade = 0.06f };
    public static readonly Plate SmallButton = Inked(radius: 13) with { Lip = 5, Gloss = 0.2f, Shade = 0.06f };
    public static readonly Plate Panel = Inked(radius: 28) with { Lip = 8, Shade = 0.12f };
    public static readonly Plate Card = new() { Radius = 16, Lip = 5 };
    public static readonly Plate Flat = new() { Radius = 16 };
    public static readonly Plate Tile = new() { Radius = 12 };
    public static readonly Plate Field = Inked(radius: 14);
    public static readonly Plate Pill = new() { Radius = Round };
    public static readonly Plate InkedPill = Inked(Round);
    public static readonly Plate Bar = new() { Radius = Round, Gloss = 0.28f };

    /// <summary>A whole screen's ground, darker towards the bottom.</summary>
    public static readonly Plate Backdrop = new() { Shade = 0.45f };

    static Plate Inked(float radius) =>
        new()
        {
            Radius = radius,
            Outline = 2.5f,
            OutlineColor = Palette.Ink,
        };
}
