using System.Text;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>A stretch of characters in a colour of their own.</summary>
public readonly record struct ColorSpan(int Start, int Length, Color Color);

/// <summary>Text with its colour tags read out: &lt;color=#RRGGBB&gt; or &lt;#RRGGBB&gt; up to &lt;/color&gt;.</summary>
public sealed record RichText(string Plain, ColorSpan[] Spans)
{
    const string LongOpener = "color=",
        Closer = "/color";

    public static RichText Literal(string text) => new(text, []);

    /// <summary>Anything that is not a colour tag stays in the text as it stands.</summary>
    public static RichText Parse(string markup)
    {
        if (!markup.Contains('<'))
            return Literal(markup);
        var plain = new StringBuilder();
        List<ColorSpan> spans = [];
        ColorSpan? open = null;
        for (int i = 0; i < markup.Length; i++)
        {
            int end = markup[i] == '<' ? markup.IndexOf('>', i) : -1;
            var tag = end < 0 ? [] : markup.AsSpan(i + 1, end - i - 1);
            bool opens = Color.TryParse(tag.StartsWith(LongOpener) ? tag[LongOpener.Length..] : tag, out var color);
            if (!opens && tag is not Closer)
            {
                plain.Append(markup[i]);
                continue;
            }
            Close();
            open = opens ? new ColorSpan(plain.Length, 0, color) : null;
            i = end;
        }
        Close();
        return new RichText(plain.ToString(), [.. spans]);

        void Close()
        {
            if (open is { } span)
                spans.Add(span with { Length = plain.Length - span.Start });
        }
    }

    /// <summary>The spans that fall within a stretch of the text, counted from its start.</summary>
    public ColorSpan[] SpansWithin(int start, int length) =>
        [
            .. from span in Spans
            let first = Math.Max(span.Start - start, 0)
            let end = Math.Min(span.Start + span.Length - start, length)
            where end > first
            select new ColorSpan(first, end - first, span.Color),
        ];
}
