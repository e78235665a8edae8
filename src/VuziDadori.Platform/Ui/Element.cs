using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Ui;

/// <summary>A box on a canvas. By itself it draws nothing and lays its children over one another, each at its anchor.</summary>
public partial class Element : Node
{
    public Length Width { get; set; }

    public Length Height { get; set; }

    /// <summary>Where it sits in the room that its parent gives it.</summary>
    public Vector2 Anchor { get; set; } = Ui.Anchor.Centre;

    /// <summary>How far it sits from its anchor; y runs down.</summary>
    public Vector2 Offset { get; set; }

    public Edges Margin { get; set; }

    public Edges Padding { get; set; }

    /// <summary>A floating element, such as a badge, takes no room: its parent neither grows nor makes way for it.</summary>
    public bool Floats { get; set; }

    /// <summary>Its box in canvas units, as of the last layout.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The size that it asks for, margins included.</summary>
    protected internal Vector2 Wanted { get; private set; }

    public Canvas Canvas => this as Canvas ?? ((Element)Parent!).Canvas;

    internal void Measure()
    {
        for (int i = 0; i < Children.Count; i++)
            ShownChild(i)?.Measure();
        var content = MeasureContent() + Padding.Total;
        Wanted = new Vector2(Width.Units ?? content.X, Height.Units ?? content.Y) + Margin.Total;
    }

    internal void Arrange(Rect room)
    {
        room = room.Inset(Margin);
        var wanted = Wanted - Margin.Total;
        var size = new Vector2(Resolve(Width, wanted.X, room.Size.X), Resolve(Height, wanted.Y, room.Size.Y));
        Bounds = new Rect(room.Position + (room.Size - size) * Anchor + Offset, size);

        var inner = Bounds.Inset(Padding);
        ArrangeContent(inner);
        for (int i = 0; i < Children.Count; i++)
            if (ShownChild(i) is { Floats: true } floating)
                floating.Arrange(Bounds);
    }

    protected virtual Vector2 MeasureContent()
    {
        var largest = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
            if (FlowChild(i) is { } child)
                largest = Vector2.Max(largest, child.Wanted);
        return largest;
    }

    protected virtual void ArrangeContent(Rect inner)
    {
        for (int i = 0; i < Children.Count; i++)
            FlowChild(i)?.Arrange(inner);
    }

    /// <summary>The child at the index if it takes room in the layout.</summary>
    protected Element? FlowChild(int index) => ShownChild(index) is { Floats: false } child ? child : null;

    internal Element? ShownChild(int index) => Children[index] is Element { Active: true } child ? child : null;

    float Resolve(Length length, float wanted, float room) =>
        length.Units is { } units ? (length.Yields ? Math.Min(units, room) : units)
        : length.Fills ? room
        : Floats ? wanted
        : Math.Min(wanted, room);
}
