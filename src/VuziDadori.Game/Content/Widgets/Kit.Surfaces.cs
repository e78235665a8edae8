namespace VuziDadori.Game.Content.Widgets;

public static partial class Kit
{
    /// <summary>The height of a <see cref="Counter"/>, and of the readouts that stand in a column with counters.</summary>
    public const float CounterHeight = 46;

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Size(size);

    public static Image Slab(Plate plate, Color color, params ReadOnlySpan<Node> children) =>
        new Image(plate).Tinted(color).With(children);

    public static T Tinted<T>(this T image, Color color)
        where T : Image => image.Set(it => it.Color = color);

    /// <summary>The dark, sunken area of a panel in which its content lies.</summary>
    public static Image Well(params ReadOnlySpan<Node> children) =>
        Slab(Plates.Flat, Palette.Well, children).Fill().Pad(15);

    /// <summary>A list's row: a cream card with its children side by side.</summary>
    public static Image Card(float height, params ReadOnlySpan<Node> children) =>
        Slab(Plates.Card, Palette.Card, Row(16, children).Fill()).Size(Length.Fill, height).Pad(12, 8, 16, 13);

    public static Image IconTile(out Image icon, Sprite? sprite = null, float size = 66) =>
        Slab(Plates.Tile, Palette.Tile, Icon(sprite, size * 0.8f).As(out icon)).Size(size);

    /// <summary>A dark, see-through capsule, for reading over the arena.</summary>
    public static Image Pill(params ReadOnlySpan<Node> children) => Slab(Plates.Pill, Palette.Glass, children);

    /// <summary>One quiet line over the arena.</summary>
    public static Image StatusLine(Sprite icon, Label text) =>
        Pill(Group(10, Icon(icon, 36), text)).High(48).Pad(14, 0, 22, 0);

    /// <summary>An amount in a capsule, with its icon over the left end. The amount has a "Receive Motion". A row that
    /// is too full narrows it, and its figures then shrink as far as four of the widest need, so that counters side by
    /// side keep one size whatever their amounts.</summary>
    public static Element Counter(Sprite icon, out Label amount, float width = 136) =>
        Box(
                Pill(
                        Label("0", 22)
                            .Right()
                            .Set(it => it.SizedBy = Amounts.FourFigures)
                            .Animated(Motions.Counter)
                            .As(out amount)
                    )
                    .Size(Length.Fill, 36)
                    .Spaced(left: 14)
                    .Pad(34, 0, 10, 0),
                Icon(icon, CounterHeight).At(Anchor.Left)
            )
            .Size(Length.AtMost(width), CounterHeight);

    /// <summary>A bar whose fill is <paramref name="bar"/>, with a caption across it. It turns green when full.</summary>
    public static Image ProgressBar(out Image bar, out Label counter, float height = 24) =>
        Slab(
                Plates.Pill,
                Palette.Ink,
                new Image(Plates.Bar) { FillAmount = 0 }
                    .Fill()
                    .EachFrame(fill => fill.Color = fill.FillAmount >= 1 ? Palette.Confirm : Palette.Action)
                    .Tinted(Palette.Action)
                    .As(out bar),
                Heading("", height * 0.66f).Floating(Anchor.Centre).As(out counter)
            )
            .Size(Length.Fill, height)
            .Pad(3);

    public static Image CheckMark(float size = 50) => Icon(Icons.CheckMark, size).Animated(Motions.Appear);

    /// <summary>The red mark on a button's corner that says something is waiting. It starts hidden.</summary>
    public static Image Badge() =>
        Slab(Plates.InkedPill, Palette.Badge, Label("!", 19))
            .Size(29)
            .Floating(Anchor.TopRight, 8, -8)
            .Animated(Motions.Pulse)
            .Hidden();

    /// <summary>Rays that turn slowly behind something precious.</summary>
    public static Image Sunburst(float size, Color color) =>
        Icon(Icons.Sunburst, size).Tinted(color).Floating(Anchor.Centre).Animated(Motions.SlowSpin);

    public static Image Spinner(float size = 72) => Icon(Icons.Spinner, size).Animated(Motions.Spin);

    /// <summary>Stands in an empty list and says why it is empty.</summary>
    public static Stack EmptyNote(Sprite icon, string reason) =>
        Column(8, Icon(icon, 64).Set(it => it.Alpha = 0.75f), Note(reason, 20).Wrapping(2)).Centred().Pad(24, 12);
}
