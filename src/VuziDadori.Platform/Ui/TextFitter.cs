/*
 * Fit asks Break for lines at each size, shrinking until they fit, and at the smallest size passes
 * them through Cut. Lines are ranges in the text, so a caller can match them to colour spans and
 * must add the ellipsis itself.
 */
namespace VuziDadori.Platform.Ui;

/// <summary>Makes text fit its box: it wraps, then shrinks, and at the last ends in an ellipsis.</summary>
static class TextFitter
{
    public const float LineHeight = 1.25f;
    public const string Ellipsis = "…";
    const float SmallestShare = 0.6f,
        ShrinkStep = 0.95f,
        Slack = 0.01f;

    public readonly record struct Line(int Start, int Length, bool IsCut = false);

    public static (float Size, List<Line> Lines) Fit(
        string text,
        float size,
        bool wraps,
        Vector2 box,
        ITypeface typeface
    )
    {
        float smallest = size * SmallestShare;
        while (true)
        {
            // Typeface widths are for size 1, so the box is divided by the size instead.
            float width = box.X / size + Slack;
            // One line is allowed even in a box too low for it.
            int room = Math.Max(1, (int)(box.Y / (size * LineHeight) + Slack));
            var lines = Break(text, wraps ? width : float.MaxValue, typeface);
            bool fits =
                lines.Count <= room
                && lines.All(line => typeface.Measure(text.AsSpan(line.Start, line.Length)) <= width);
            if (fits)
                return (size, lines);
            // From 22 the floor is 13.2: nine steps reach about 13.87, and a tenth would pass
            // below it.
            if (size * ShrinkStep < smallest)
                return (
                    size,
                    [
                        .. lines
                            .Take(room)
                            .Select((line, i) => Cut(text, line, width, i == room - 1 && lines.Count > room, typeface)),
                    ]
                );
            size *= ShrinkStep;
        }
    }

    public static List<Line> Break(string text, float width, ITypeface typeface)
    {
        List<Line> lines = [];
        int start = 0,
            lastSpace = -1;
        // Runs one past the end to close the last line, so empty text gives one empty line.
        for (int i = 0; i <= text.Length; i++)
        {
            bool endsLine = i == text.Length || text[i] == '\n';
            if (!endsLine && text[i] != ' ')
                continue;
            // The line breaks at the previous space once the word ending here overflows. A word
            // with no space before it on its line stays whole, leaving Fit to shrink or cut it.
            if (lastSpace > start && typeface.Measure(text.AsSpan(start, i - start)) > width)
            {
                lines.Add(new Line(start, lastSpace - start));
                start = lastSpace + 1;
            }
            lastSpace = i;
            if (!endsLine)
                continue;
            lines.Add(new Line(start, i - start));
            start = i + 1;
        }
        return lines;
    }

    static Line Cut(string text, Line line, float width, bool hasMore, ITypeface typeface)
    {
        // The last line kept is cut even when it fits, if lines after it were dropped.
        if (!hasMore && typeface.Measure(text.AsSpan(line.Start, line.Length)) <= width)
            return line;
        width -= typeface.Measure(Ellipsis);
        int length = 0;
        while (length < line.Length && typeface.Measure(text.AsSpan(line.Start, length + 1)) <= width)
            length++;
        // Half a surrogate pair can't be drawn, so it goes too.
        if (length > 0 && char.IsHighSurrogate(text[line.Start + length - 1]))
            length--;
        return new Line(line.Start, length, IsCut: true);
    }
}
