using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>Text that never leaves its box.</summary>
public sealed class Label(string text = "") : Element
{
    (RichText Content, float Size, string? SizedBy, int Lines, Vector2 Box, Color Color, Color Outline) fittedFor;
    (TextLine Line, float Width)[] fitted = [];
    (RichText Content, IReadOnlyList<string> Shorter, float Size, string? SizedBy, Vector2 Box) shortenedFor;
    RichText? content,
        shortened;
    Vector2? naturalSize;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, content, naturalSize, shortened) = (value, null, null, null);
        }
    } = text;

    /// <summary>Ever shorter forms of the text, such as an amount in thousands. Where the text would not fit whole even
    /// at its smallest, the first of them that does is shown in its place, or else the last. The layout chooses, by the
    /// box that it gives and the typeface's own widths.</summary>
    public IReadOnlyList<string> ShortTexts
    {
        get;
        set => (field, shortened) = (value, null);
    } = [];

    /// <summary>Draws tags as they stand. For names and anything else that a player or a server supplies.</summary>
    public bool IsLiteral
    {
        get;
        set => (field, content, naturalSize) = (value, null, null);
    }

    /// <summary>The text as the player reads it, without tags, or its short form in its place.</summary>
    public string PlainText => Shown.Plain;

    public float FontSize { get; set; } = 22;

    /// <summary>A text whose fit sets the type's size in place of the label's own: labels side by side that are sized
    /// by one such text keep one size whatever each shows, and keep it as that changes. A text that is wider than it
    /// turns to its short forms before it shrinks.</summary>
    public string? SizedBy { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Where the lines sit across the box: 0 left, 0.5 centred, 1 right.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>How many lines high it asks to be. With more than one, the text wraps.</summary>
    public int Lines { get; set; } = 1;

    /// <summary>Whether its text, at the size that it has now, ends short in an ellipsis.</summary>
    public bool IsCut => FitTo(PlainText, Bounds.Inset(Padding).Size).Lines.Any(line => line.IsCut);

    RichText Content => content ??= IsLiteral ? RichText.Literal(Text) : RichText.Parse(Text);

    RichText Shown => shortened ?? Content;

    ITypeface Typeface => Stage.Runtime.Host.Typeface;

    protected override Vector2 MeasureContent()
    {
        var natural = naturalSize ??= MeasureUnwrapped();
        return new Vector2(natural.X, Math.Max(natural.Y, Lines) * TextFitter.LineHeight) * FontSize;
    }

    protected override void ArrangeContent(Rect inner)
    {
        base.ArrangeContent(inner);
        var wanted = (Content, ShortTexts, FontSize, SizedBy, inner.Size);
        if (ShortTexts.Count == 0 || shortenedFor == wanted)
            return;
        shortenedFor = wanted;
        shortened = Shorten(inner.Size);
    }

    protected override void Paint(Painter painter)
    {
        var box = Bounds.Inset(Padding);
        var wanted = (Shown, FontSize, SizedBy, Lines, box.Size, Color, Outline);
        if (fittedFor != wanted)
            (fittedFor, fitted) = (wanted, Fit(wanted.Item1, box.Size));

        for (int i = 0; i < fitted.Length; i++)
        {
            var (line, width) = fitted[i];
            float y = box.Centre.Y + (i - (fitted.Length - 1) / 2f) * line.Size * TextFitter.LineHeight;
            if (line.Text.Length > 0)
                painter.DrawText(line, new Vector2(box.Position.X + (box.Size.X - width) * Align, y));
        }
    }

    // Apart from the layout, which runs every frame, since the local function's captures cost an allocation on entry.
    RichText? Shorten(Vector2 box)
    {
        float size = TypeSize(box);
        return FitsWhole(Content.Plain)
            ? null
            : RichText.Literal(ShortTexts.FirstOrDefault(FitsWhole) ?? ShortTexts[^1]);

        bool FitsWhole(string text) =>
            TextFitter.Fit(text, size, Lines > 1, box, Typeface) is var (fitted, lines)
            && !lines.Exists(line => line.IsCut)
            && (SizedBy is null || fitted >= size);
    }

    Vector2 MeasureUnwrapped()
    {
        string[] lines = Content.Plain.Split('\n');
        return new Vector2(lines.Max(line => Typeface.Measure(line)), lines.Length);
    }

    /// <summary>The size at which the text starts to fit the box: its own, or as large as its sizing text fits.</summary>
    float TypeSize(Vector2 box) =>
        SizedBy is { } sample ? TextFitter.Fit(sample, FontSize, Lines > 1, box, Typeface).Size : FontSize;

    (float Size, List<TextFitter.Line> Lines) FitTo(string text, Vector2 box) =>
        TextFitter.Fit(text, TypeSize(box), Lines > 1, box, Typeface);

    (TextLine, float)[] Fit(RichText text, Vector2 box)
    {
        var (size, lines) = FitTo(text.Plain, box);
        return
        [
            .. from line in lines
            let shown = text.Plain.Substring(line.Start, line.Length) + (line.IsCut ? TextFitter.Ellipsis : "")
            select (
                new TextLine(shown, text.SpansWithin(line.Start, line.Length), size, Color, Outline),
                Typeface.Measure(shown) * size
            ),
        ];
    }
}
