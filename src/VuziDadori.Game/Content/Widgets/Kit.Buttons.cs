using VuziDadori.Platform.Device;

namespace VuziDadori.Game.Content.Widgets;

public static partial class Kit
{
    const float SmallButtonHeight = 54,
        TabHeight = 46,
        TabFoot = 24;

    /// <summary>A glossy button with any content, side by side in its middle.</summary>
    public static Button Button(Color color, float width, float height, params ReadOnlySpan<Node> content)
    {
        var plate = height <= SmallButtonHeight ? Plates.SmallButton : Plates.Button;
        return new Button(plate)
            .Tinted(color)
            .Size(width, height)
            .Pad(height / 7, 0, height / 7, plate.Lip)
            .With(Group(8, content));
    }

    public static Button TextButton(
        string caption,
        Color color,
        float width = 220,
        float height = 64,
        Sprite? icon = null
    ) => TextButton(out _, caption, color, width, height, icon);

    /// <summary>The same, handing out its caption for a view that changes it.</summary>
    public static Button TextButton(
        out Label label,
        string caption,
        Color color,
        float width = 220,
        float height = 64,
        Sprite? icon = null
    )
    {
        label = Heading(caption, Math.Max(18, height * 0.38f));
        return icon is null
            ? Button(color, width, height, label)
            : Button(color, width, height, Icon(icon, height * 0.6f), label);
    }

    public static Button IconButton(string name, Sprite icon, Color color, float size = 54) =>
        Button(color, size, size, Icon(icon, size * 0.64f)).Named(name);

    /// <summary>The red cross, which Escape presses too.</summary>
    public static Button CloseButton(Action close) =>
        IconButton("Close", Icons.Close, Palette.Close, 58).OnClick(close).OnEscape();

    /// <summary>A card that is pressed as a whole. Its rules colour it, so it does not grey out.</summary>
    public static Button CardButton(params ReadOnlySpan<Node> children) =>
        new Button(Plates.Card) { Greys = false }
            .Tinted(Palette.Card)
            .Pad(8, 8, 8, 13)
            .With(children);

    /// <summary>A whole screen that is pressed anywhere.</summary>
    public static Button ScreenButton(string name) =>
        new Button { Greys = false, Bounces = false }
            .Tinted(Color.Clear)
            .Named(name)
            .Fill();

    /// <summary>A tab. Given the well's colour it is the open one, and reaches down to join the well.</summary>
    /// <remarks>The foot only shows: taps on it belong to the page beneath.</remarks>
    public static Button Tab(string caption, params ReadOnlySpan<Node> extras) =>
        new Button(Plates.Tile) { Bounces = false }
            .Tinted(Palette.RestingTab)
            .Size(Length.Fill, TabHeight)
            .At(Anchor.Top)
            .With(
                Slab(Plates.Tile, Palette.Well)
                    .Size(Length.Fill, TabFoot + Plates.Tile.Radius)
                    .Floating(Anchor.Bottom, y: TabFoot)
                    .As(out var foot),
                Label(caption, 21).Size(Length.Fill, TabHeight).Pad(8, 0).At(Anchor.Top).As(out var label)
            )
            .With(extras)
            .EachFrame(tab =>
            {
                bool isOpen = tab.Color == Palette.Well;
                tab.Highlights = !isOpen;
                foot.Active = isOpen;
                label.Color = isOpen ? Color.White : Palette.PaleText;
            });

    /// <summary>A row of tabs on top of a well that holds their pages.</summary>
    public static Stack Tabbed(Element[] tabs, params ReadOnlySpan<Node> pages) =>
        Column(6, Row(10, tabs).High(TabHeight).Pad(16, 0), Well(pages)).Fill();

    extension(Button button)
    {
        public Button OnClick(Action action) => button.Set(it => it.Clicked += action);

        /// <summary>Makes this the screen's close control, which Escape presses while the screen is the topmost.</summary>
        public Button OnEscape() => button.Set(it => it.Shortcut = Key.Escape);

        /// <summary>Makes this a button that pays for something, which a hand that has clicked on and on since before it came
        /// under the pointer cannot press.</summary>
        public Button ConfirmingPurchase() => button.Set(it => it.ConfirmsPurchase = true);
    }
}
