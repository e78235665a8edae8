namespace VuziDadori.Platform.Ui;

public partial class Element
{
    /// <summary>Stops the pointer here. An element that does so over the whole canvas stops the keys as well.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The topmost element at the point that stops the pointer.</summary>
    internal Element? HitTest(Vector2 point)
    {
        bool inside = Bounds.Contains(point);
        if (Clips && !inside)
            return null;
        for (int i = Children.Count - 1; i >= 0; i--)
            if (ShownChild(i)?.HitTest(point) is { } hit)
                return hit;
        return inside && BlocksPointer ? this : null;
    }

    /// <summary>From the top down, the first element that is wanted or that shuts off everything beneath it.</summary>
    internal Element? FirstForKeys(Predicate<Element> isWanted, Vector2 canvasSize)
    {
        for (int i = Children.Count - 1; i >= 0; i--)
            if (ShownChild(i)?.FirstForKeys(isWanted, canvasSize) is { } found)
                return found;
        return TakesAllInput(canvasSize) || isWanted(this) ? this : null;
    }

    /// <summary>From the top down, as <see cref="HitTest"/> looks, notes each area that stops the pointer, with the
    /// control that a press there clicks if that is drawn.</summary>
    /// <param name="clip">What the clipping boxes round it leave to show.</param>
    /// <param name="clicked">The control round it, if it is drawn.</param>
    /// <returns>Whether this takes all input, so that nothing beneath it is within reach.</returns>
    internal bool NoteAreas(PointerMap map, Rect clip, Vector2 canvasSize, bool isDrawn, Control? clicked)
    {
        isDrawn &= Alpha > 0 && Zoom > 0;
        if (this is Control control)
            clicked = isDrawn ? control : null;
        if (Clips)
            clip = clip.Intersect(Bounds);
        for (int i = Children.Count - 1; i >= 0; i--)
            if (ShownChild(i)?.NoteAreas(map, clip, canvasSize, isDrawn, clicked) == true)
                return true;
        if (BlocksPointer && Bounds.Intersect(clip) is { IsEmpty: false } area)
            map.Add(area, clicked);
        return TakesAllInput(canvasSize);
    }

    bool TakesAllInput(Vector2 canvasSize) =>
        BlocksPointer && Bounds.Size.X >= canvasSize.X && Bounds.Size.Y >= canvasSize.Y;

    /// <summary>This element or its nearest ancestor of the given kind.</summary>
    public T? Enclosing<T>()
        where T : Element => this as T ?? (Parent as Element)?.Enclosing<T>();
}
