/*
 * Does the box arithmetic behind layout, clipping and hit tests; Inset and Intersect floor the
 * size at zero, so a box with nothing left is reported by IsEmpty.
 */
namespace VuziDadori.Platform.Ui;

/// <summary>A box, counted from the top left.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 End => Position + Size;

    public Vector2 Centre => Position + Size / 2;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    /// <summary>
    /// The right and bottom edges lie outside, so boxes that touch don't both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= Position.X && point.Y >= Position.Y && point.X < End.X && point.Y < End.Y;

    public Rect Inset(Edges edges) =>
        new(Position + new Vector2(edges.Left, edges.Top), Vector2.Max(Size - edges.Total, Vector2.Zero));

    public Rect Intersect(Rect other)
    {
        var start = Vector2.Max(Position, other.Position);
        return new Rect(start, Vector2.Max(Vector2.Min(End, other.End) - start, Vector2.Zero));
    }
}
