namespace VuziDadori.Platform.Ui;

// Alpha, zoom, angle and shift are for motion: they change how the element and its children are drawn, not the layout.
public partial class Element
{
    public float Alpha { get; set; } = 1;

    public float Zoom { get; set; } = 1;

    /// <summary>Degrees clockwise about its centre.</summary>
    public float Angle { get; set; }

    public Vector2 Shift { get; set; }

    /// <summary>Cuts its children off at its edges, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Marks an opaque, full-screen element, so that nothing is drawn behind it while it is at full alpha.</summary>
    public bool IsBackdrop { get; set; }

    protected virtual void Paint(Painter painter) { }

    internal void Draw(Painter painter)
    {
        if (Alpha <= 0 || Zoom <= 0)
            return;
        var outer = painter.State;
        painter.Apply(this);
        if (painter.Reaches(this))
            Paint(painter);
        if (Clips)
            painter.ClipTo(Bounds);
        for (int i = 0; i < Children.Count; i++)
            ShownChild(i)?.Draw(painter);
        painter.State = outer;
    }

    internal Element? TopBackdrop()
    {
        if (Alpha < 1 || Zoom < 1)
            return null;
        for (int i = Children.Count - 1; i >= 0; i--)
            if (ShownChild(i)?.TopBackdrop() is { } above)
                return above;
        return IsBackdrop ? this : null;
    }
}
