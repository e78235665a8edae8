/*
 * Builds the fixed list of looks once, when the class is initialised, joining each people's pieces
 * into the single outfit action that VarnLook takes for both its soldier and its leader.
 */
using VuziDadori.Game.Content.Models.Dress;

namespace VuziDadori.Game.Content.Models;

/// <summary>The ten peoples' looks, in the catalogue's order.</summary>
public static class VarnLooks
{
    public static readonly IReadOnlyList<VarnLook> All =
    [
        Look("Dadori", Helms.Headband, Arms.Spear),
        Look("Korvash", Helms.HornedHelmet, Arms.Axe, Arms.RoundShield),
        Look("Sellumi", Hats.StrawHat, Arms.Staff),
        Look("Brakka", Helms.SkullMask, Arms.Club),
        Look("Ithrel", Hats.Hood, Arms.Bow),
        Look("Ozmun", Helms.SunDisc, Arms.CurvedSword),
        Look("Quillon", Helms.CrestedHelm, Arms.Sword, Arms.KiteShield),
        Look("Nerivo", Helms.FinCrest, Arms.Trident),
        Look("Mossik", Hats.MushroomCap, Arms.Mallet),
        Look("Zephrai", Hats.StarHat, Arms.OrbStaff),
    ];

    /// <summary>
    /// The outfit runs its pieces in the order listed, so Korvash's would be helmet, axe, then
    /// shield.
    /// </summary>
    static VarnLook Look(string name, params Action<Tailor>[] pieces) =>
        new(name, tailor => Array.ForEach(pieces, piece => piece(tailor)));
}
