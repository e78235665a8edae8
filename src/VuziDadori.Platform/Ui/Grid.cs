/*
 * Measures by the widest child but arranges by the room granted, so columns stretch or shrink
 * while rows keep their height. Hidden and floating children take no cell.
 */
namespace VuziDadori.Platform.Ui;

/// <summary>Lays its children in equal cells, row by row.</summary>
public sealed class Grid(int columns, float rowHeight) : Element
{
    public float Gap { get; set; }

    protected override Vector2 MeasureContent()
    {
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
            count += FlowChild(i) is null ? 0 : 1;
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows. Zero columns would throw.
        int rows = (count + columns - 1) / columns;
        float widest = base.MeasureContent().X;
        // Each cell brings a gap, so one is taken off; without children the height would be
        // negative but for the clamp.
        return Vector2.Max(
            new Vector2(columns * (widest + Gap), rows * (rowHeight + Gap)) - new Vector2(Gap),
            Vector2.Zero
        );
    }

    protected override void ArrangeContent(Rect inner)
    {
        // With 320 units, 3 columns and a gap of 10, a cell is 330 / 3 - 10 = 100 wide.
        var cell = new Vector2((inner.Size.X + Gap) / columns - Gap, rowHeight);
        int placed = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;
            var (row, column) = Math.DivRem(placed++, columns);
            child.Arrange(new Rect(inner.Position + new Vector2(column, row) * (cell + new Vector2(Gap)), cell));
        }
    }
}
