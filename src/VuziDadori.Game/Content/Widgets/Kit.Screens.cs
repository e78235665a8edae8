namespace VuziDadori.Game.Content.Widgets;

public static partial class Kit
{
    /// <summary>The widest panel that a 4:3 window has room for, with its close button. A narrower window narrows it.</summary>
    public const float WidestPanel = 900;

    /// <summary>Room at either side of a frame, which its close button reaches into.</summary>
    public const float PanelSide = 30;

    const float PanelTop = 96,
        PanelBottom = 22,
        TitleRise = 34;

    /// <summary>Dims what lies beneath and takes all input from it. It has "Panel In" and "Panel Out".</summary>
    public static Image Modal(Element body) =>
        new ModalScreen().Tinted(Palette.Scrim.WithAlpha(0.66f)).Fill().Blocking().With(body).Animated(Motions.Panel);

    /// <summary>An opaque screen that takes all input.</summary>
    public static Image Backdrop(Color color, params ReadOnlySpan<Node> children) =>
        Slab(Plates.Backdrop, color, children).Fill().Blocking().Set(it => it.IsBackdrop = true);

    /// <summary>The full-height frame that every list screen shares.</summary>
    public static Image Panel(Label title, float width, Action close, Element content) =>
        Modal(
            Frame(title, close, content)
                .Size(Length.AtMost(width), Length.Fill)
                .Spaced(PanelSide, PanelTop, PanelSide, PanelBottom)
        );

    public static Image Panel(string title, float width, Action close, Element content) =>
        Panel(Title(title), width, close, content);

    /// <summary>A frame only as high as its content, which stands in a column. Without an action it has no close button.</summary>
    public static Image Dialog(string title, float width, Action? close, params ReadOnlySpan<Node> content) =>
        Modal(
            Frame(Title(title), close, Column(14, content))
                .Wide(Length.AtMost(width))
                .Spaced(PanelSide, TitleRise, PanelSide, 0)
        );

    /// <summary>The text of a frame's title plate, for a screen whose rules write it.</summary>
    public static Label Title(string text = "") => Heading(text, 32);

    /// <summary>The purple frame with its title plate and close button, for a screen that places it by itself.</summary>
    public static Image Frame(Label title, Action? close, Element content)
    {
        var plate = Slab(Plates.Button, Palette.Action, title)
            .Named(ModalScreen.TitlePlate)
            .Size(320, 68)
            .Pad(18, 0, 18, Plates.Button.Lip);
        var frame = Slab(Plates.Panel, Palette.Panel, content, plate.Floating(Anchor.Top, y: -TitleRise))
            .Pad(18, 48, 18, 24)
            .Blocking();
        return close is null ? frame : frame.With(CloseButton(close).Floating(Anchor.TopRight, 16, -18));
    }

    /// <summary>The full-screen fader, with "fade in" and "fade out".</summary>
    public static Image Fader(params ReadOnlySpan<Node> children) =>
        Backdrop(Palette.Well, children).Animated(Motions.Fader);

    /// <summary>Holds all input while something is under way.</summary>
    public static Image Busy(string caption) => Modal(Column(14, Spinner(), Heading(caption)).Centred());
}
