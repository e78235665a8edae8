/*
 * Sets an element's layout properties through calls that can be chained, so that a nested view
 * reads as one expression. They all end in Set, which changes the element at once and hands the
 * same one back in its own type. A repeated call replaces the earlier value rather than adding to
 * it.
 */
namespace VuziDadori.Platform.Ui;

/// <summary>Layout, written in the middle of a nested view.</summary>
public static class ElementExtensions
{
    extension<T>(T element)
        where T : Element
    {
        public T Size(Length width, Length height) => element.Wide(width).High(height);

        public T Size(float side) => element.Size(side, side);

        public T Wide(Length width) => element.Set(it => it.Width = width);

        public T High(Length height) => element.Set(it => it.Height = height);

        public T Fill() => element.Size(Length.Fill, Length.Fill);

        public T FillWidth() => element.Wide(Length.Fill);

        public T FillHeight() => element.High(Length.Fill);

        public T FitWidth() => element.Wide(Length.Fit);

        // Writes the anchor and the offset together, so leaving out x and y puts an earlier offset
        // back to zero.
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            element.Set(it => (it.Anchor, it.Offset) = (anchor, new Vector2(x, y)));

        /// <summary>Hangs the element at an anchor of its parent's outer box, where it takes no room.</summary>
        public T Floating(Vector2 anchor, float x = 0, float y = 0) =>
            element.At(anchor, x, y).Set(it => it.Floats = true);

        public T Pad(float all) => element.Pad(all, all);

        // Pad(8, 4) gives 8 at the left and right and 4 at the top and bottom.
        public T Pad(float sides, float ends) => element.Pad(sides, ends, sides, ends);

        public T Pad(float left, float top, float right, float bottom) =>
            element.Set(it => it.Padding = new Edges(left, top, right, bottom));

        // Sides left out become 0: Spaced(left: 4).Spaced(top: 2) keeps only the top margin.
        public T Spaced(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Set(it => it.Margin = new Edges(left, top, right, bottom));

        public T Blocking() => element.Set(it => it.BlocksPointer = true);

        public T Clipping() => element.Set(it => it.Clips = true);

        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }
    }
}
