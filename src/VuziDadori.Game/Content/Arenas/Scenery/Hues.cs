/*
 * Names the shared palette once, so that buildings and other scenery stay in tune. The arrays are
 * built from the colours above them, and static fields are set from top to bottom, so a colour
 * must be declared before an array that lists it.
 */
namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>The scenery's colours. The ground's are muted, so that every crowd stands out against them.</summary>
static class Hues
{
    public static readonly Color Grass = Color.Hex("#93CF62");
    public static readonly Color Sand = Color.Hex("#EFD49C");
    public static readonly Color Water = Color.Hex("#5CCBEE");
    public static readonly Color Leaf = Color.Hex("#2F9E56");
    public static readonly Color YoungLeaf = Color.Hex("#8BD94F");
    public static readonly Color Timber = Color.Hex("#B87A45");
    public static readonly Color DarkTimber = Color.Hex("#7D4B2E");
    public static readonly Color CutTimber = Color.Hex("#EBC284");
    public static readonly Color Thatch = Color.Hex("#FFD166");
    public static readonly Color OldThatch = Color.Hex("#E39A3B");
    public static readonly Color Cream = Color.Hex("#FFF1D6");
    public static readonly Color Stone = Color.Hex("#B4AFC4");
    public static readonly Color Gloom = Color.Hex("#40262B");

    public static readonly Color Sandstone = Color.Hex("#E3BC8C");
    public static readonly Color Marble = Color.Hex("#FBE6C8");
    public static readonly Color Terracotta = Color.Hex("#D2694A");
    public static readonly Color Teal = Color.Hex("#1FA39B");
    public static readonly Color Gold = Color.Hex("#FFC23D");

    public static readonly Color Coral = Color.Hex("#F2574B");
    public static readonly Color Plum = Color.Hex("#8A5BD6");
    public static readonly Color Cobalt = Color.Hex("#3A8DE8");
    public static readonly Color Pink = Color.Hex("#FF8FB8");
    public static readonly Color Orange = Color.Hex("#FF9327");

    /// <summary>What the villagers paint and dye things with.</summary>
    public static readonly Color[] Dyes = [Coral, Teal, Plum, Cobalt];

    /// <summary>
    /// The order matters: Totem takes the first three by index for its feathers, teal lowest and
    /// coral highest. Putting a new colour among them repaints its wings.
    /// </summary>
    public static readonly Color[] Festive = [Coral, Gold, Teal, Cream, Plum, Orange, Cobalt];

    /// <summary>
    /// Cream is listed twice, so an even pick by index gives it two chances in six, against one for
    /// each of the others.
    /// </summary>
    public static readonly Color[] Petals = [Cream, Gold, Pink, Coral, Cream, Plum.Lighter(0.3f)];
}
