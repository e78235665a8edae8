namespace VuziDadori.Platform.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lays its children one after another. Those that fill share what is left; hidden ones take no room.</summary>
public sealed class Stack(Axis axis) : Element
{
    readonly int along = (int)axis,
        across = 1 - (int)axis;

    public float Gap { get; set; }

    /// <summary>Where the children gather when room is left over: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gather { get; set; }

    protected override Vector2 MeasureContent()
    {
        var size = Vector2.Zero;
        float gap = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            size[along] += gap + child.Wanted[along];
            size[across] = Math.Max(size[across], child.Wanted[across]);
            gap = Gap;
        }
        return size;
    }

    protected override void ArrangeContent(Rect inner)
    {
        float spare = inner.Size[along] + Gap,
            squeezable = 0;
        int fillers = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            var length = LengthOf(child);
            spare -= Gap + (length.Fills ? 0 : child.Wanted[along]);
            fillers += length.Fills ? 1 : 0;
            squeezable += Squeezes(length) ? child.Wanted[along] : 0;
        }

        // A row that is too full squeezes whatever has no set width or only a greatest one, and its labels shrink to match.
        bool squeezes = axis == Axis.Horizontal && spare < 0 && squeezable > 0;
        float squeeze = squeezes ? Math.Max(0, 1 + spare / squeezable) : 1;
        spare = Math.Max(spare, 0);

        var (position, size) = inner;
        position[along] += fillers == 0 ? spare * Gather : 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            var length = LengthOf(child);
            size[along] = length.Fills ? spare / fillers : child.Wanted[along] * (Squeezes(length) ? squeeze : 1);
            child.Arrange(new Rect(position, size));
            position[along] += size[along] + Gap;
        }
    }

    static bool Squeezes(Length length) => length == Length.Fit || length.Yields;

    Length LengthOf(Element child) => axis == Axis.Horizontal ? child.Width : child.Height;
}
