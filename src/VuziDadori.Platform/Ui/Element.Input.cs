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
        bool isModal = BlocksPointer && Bounds.Size.X >= canvasSize.X && Bounds.Size.Y >= canvasSize.Y;
        return isModal || isWanted(this) ? this : null;
    }

    /// <summary>This element or its nearest ancestor of the given kind.</summary>
    public T? Enclosing<T>()
        where T : Element => this as T ?? (Parent as Element)?.Enclosing<T>();
}
