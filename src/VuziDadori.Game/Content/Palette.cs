/*
 * Holds the shared colours as fixed fields, which the widgets use both for tinting and, in the
 * case of tabs, for telling state.
 */
namespace VuziDadori.Game.Content;

/// <summary>The interface's colours, by the role that they play.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#1D1640");
    public static readonly Color SoftInk = Color.Hex("#6A5F8F");
    public static readonly Color Scrim = Color.Hex("#0F0B26");
    /// <summary>
    /// Derived from Ink, so it must stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Color Glass = Ink.WithAlpha(0.8f);

    public static readonly Color Panel = Color.Hex("#5A4FCF");
    /// <summary>
    /// A tab counts as open when its colour equals this one, so RestingTab must stay different from
    /// it.
    /// </summary>
    public static readonly Color Well = Color.Hex("#2B2366");
    public static readonly Color RestingTab = Color.Hex("#463CAB");
    public static readonly Color PaleText = Color.Hex("#C9C3F7");

    public static readonly Color Card = Color.Hex("#FFF4DC");
    public static readonly Color Tile = Color.Hex("#FFD9A0");

    public static readonly Color Action = Color.Hex("#FFB300");
    public static readonly Color Confirm = Color.Hex("#2FB34A");
    public static readonly Color Close = Color.Hex("#FF4F6B");
    public static readonly Color Badge = Color.Hex("#FF3814");
    public static readonly Color Advert = Color.Hex("#2E9BFF");
    public static readonly Color Muted = Color.Hex("#8F8CA3");
    public static readonly Color Gold = Color.Hex("#FFD23F");
}
