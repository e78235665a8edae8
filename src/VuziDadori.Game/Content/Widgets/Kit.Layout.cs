namespace VuziDadori.Game.Content.Widgets;

/// <summary>The widgets that every screen is built from. Views bring them in with <c>using static</c>.</summary>
public static partial class Kit
{
    /// <summary>Fills its parent, and lays its children over one another.</summary>
    public static Element Layer(params ReadOnlySpan<Node> children) => Box(children).Fill();

    /// <summary>As large as its largest child, and lays its children over one another.</summary>
    public static Element Box(params ReadOnlySpan<Node> children) => new Element().With(children);

    /// <summary>As wide as there is room, with its children from the left.</summary>
    public static Stack Row(float gap, params ReadOnlySpan<Node> children) =>
        new Stack(Axis.Horizontal) { Gap = gap }
            .FillWidth()
            .With(children);

    /// <summary>A row that is only as wide as its children, and so sits at its anchor as one piece.</summary>
    public static Stack Group(float gap, params ReadOnlySpan<Node> children) => Row(gap, children).FitWidth().Centred();

    /// <summary>As wide as there is room, with its children from the top.</summary>
    public static Stack Column(float gap, params ReadOnlySpan<Node> children) =>
        new Stack(Axis.Vertical) { Gap = gap }
            .FillWidth()
            .With(children);

    public static Grid Grid(int columns, float rowHeight, float gap, params ReadOnlySpan<Node> children) =>
        new Grid(columns, rowHeight) { Gap = gap }
            .FillWidth()
            .With(children);

    /// <summary>Takes up whatever room a row or column has to spare.</summary>
    public static Element Spacer() => Layer();

    /// <summary>Gathers the children in the middle when there is room to spare.</summary>
    public static Stack Centred(this Stack stack) => stack.Set(it => it.Gather = 0.5f);

    /// <summary>Scrolling content with its bar, which hangs in the padding of the well round it.</summary>
    public static Element ScrollList(out ScrollView view, Element content)
    {
        view = new ScrollView(content);
        var bar = new ScrollBar(view, Plates.Pill) { Color = Palette.PaleText.WithAlpha(0.7f) };
        return Layer(view, bar.Size(7, Length.Fill).Floating(Anchor.Right, x: 11));
    }

    public static Element ScrollList(Element content) => ScrollList(out _, content);
}
