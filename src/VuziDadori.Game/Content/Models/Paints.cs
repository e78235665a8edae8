/*
 * Holds the paints that the models share, so that one material looks the same wherever it is used.
 * The first three carry a Dye share, which lets them take the crowd's colour, and the rest are set
 * by a fixed colour with optional gloss and glow. Models vary them on the spot using with, Darker
 * or Lighter.
 */
namespace VuziDadori.Game.Content.Models;

/// <summary>What figures, props and pickups are made of.</summary>
static class Paints
{
    /// <summary>The crowd's colour.</summary>
    public static readonly Paint Dye = new(Color.White) { Dye = 1, Gloss = 0.16f };

    /// <summary>
    /// Both variants copy Dye, and static fields are set in the order they are written, so Dye has
    /// to stay above them.
    /// </summary>
    public static readonly Paint DeepDye = Dye with { Color = new Color(0.66f, 0.64f, 0.74f), Gloss = 0 };
    /// <summary>
    /// Only the dye share changes; the gloss of 0.16 is kept.
    /// </summary>
    public static readonly Paint PaleDye = Dye with { Dye = 0.55f };

    public static readonly Paint Ink = Paint.Hex("#1D1640", gloss: 0.3f);
    public static readonly Paint White = Paint.Hex("#FFFFFF", glow: 0.35f);
    public static readonly Paint Linen = Paint.Hex("#FFF8EC", glow: 0.15f);
    public static readonly Paint Ivory = Paint.Hex("#FFF0CE", gloss: 0.25f, glow: 0.1f);
    public static readonly Paint Gold = Paint.Hex("#FFC62E", gloss: 0.9f, glow: 0.25f);
    public static readonly Paint DeepGold = Paint.Hex("#FFA516", gloss: 0.7f, glow: 0.35f);
    public static readonly Paint Steel = Paint.Hex("#D5E0F2", gloss: 0.9f, glow: 0.3f);
    public static readonly Paint Iron = Paint.Hex("#8C95AD", gloss: 0.7f);
    public static readonly Paint Wood = Paint.Hex("#B9773C");
    public static readonly Paint Leather = Paint.Hex("#74452A");
    public static readonly Paint Straw = Paint.Hex("#F5D27A");
    public static readonly Paint Red = Paint.Hex("#F2403D", gloss: 0.3f);
    public static readonly Paint Green = Paint.Hex("#35A84F");
    public static readonly Paint Lime = Paint.Hex("#A5E550");
    public static readonly Paint Teal = Paint.Hex("#1FD1C1", gloss: 0.4f);
    public static readonly Paint Violet = Paint.Hex("#7B45DB");
    public static readonly Paint Blue = Paint.Hex("#2F9BFF", gloss: 0.4f);
}
