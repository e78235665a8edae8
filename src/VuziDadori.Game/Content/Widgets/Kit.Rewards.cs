namespace VuziDadori.Game.Content.Widgets;

public static partial class Kit
{
    /// <summary>Turning rays and a glow that fill a card whose reward is waiting, and stop at its edges.</summary>
    public static Element Shine(float size) =>
        Layer(Sunburst(size, Color.White.WithAlpha(0.7f)), Icon(Icons.Glow, size * 0.6f).Floating(Anchor.Centre))
            .Clipping();

    /// <summary>A clock in a capsule, with what is being waited for and the time that is left.</summary>
    public static Image TimePill(string caption, out Label timeLeft) =>
        Pill(Group(7, Icon(Icons.Clock, 26), Note(caption, 17), Label("...", 19).Tinted(Palette.Gold).As(out timeLeft)))
            .High(34)
            .Pad(6, 0, 14, 0);
}
