namespace VuziDadori.Game.Online.EventList;

/// <summary>Holds a button that keeps only its picture where a crowded row cannot give it its whole width.</summary>
sealed class CaptionedSlot : Element
{
    readonly Button button;
    readonly Element caption;
    readonly float fullWidth,
        bareWidth;

    public CaptionedSlot(Button button, Element caption, float bareWidth)
    {
        (this.button, this.caption, this.bareWidth) = (button, caption, bareWidth);
        fullWidth = button.Width.Units ?? bareWidth;
        this.With(button.At(VuziDadori.Platform.Ui.Anchor.Left));
    }

    // Asked for in full, so that the row squeezes the slot rather than the other way round.
    protected override Vector2 MeasureContent() =>
        button.Active ? new(fullWidth, button.Height.Units ?? 0) : Vector2.Zero;

    protected override void ArrangeContent(Rect inner)
    {
        caption.Active = inner.Size.X >= fullWidth - 0.5f;
        button.Width = caption.Active ? fullWidth : bareWidth;
        base.ArrangeContent(inner);
    }
}
