using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>Text that never leaves its box.</summary>
public sealed class Label(string text = "") : Element
{
    (RichText Content, float Size, int Lines, Vector2 Box, Color Color, Color Outline) fittedFor;
    (TextLine Line, float Width)[] fitted = [];
    RichText? content;
    Vector2? naturalSize;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, content, naturalSize) = (value, null, null);
        }
    } = text;

    /// <summary>Draws tags as they stand. For names and anything else that a player or a server supplies.</summary>
    public bool IsLiteral
    {
        get;
        set => (field, content, naturalSize) = (value, null, null);
    }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Content.Plain;

    public float FontSize { get; set; } = 22;

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Where the lines sit across the box: 0 left, 0.5 centred, 1 right.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>How many lines high it asks to be. With more than one, the text wraps.</summary>
    public int Lines { get; set; } = 1;

    /// <summary>Whether its text, at the size that it has now, ends short in an ellipsis.</summary>
    public bool IsCut =>
        TextFitter
            .Fit(PlainText, FontSize, Lines > 1, Bounds.Inset(Padding).Size, Typeface)
            .Lines.Any(line => line.IsCut);

    RichText Content => content ??= IsLiteral ? RichText.Literal(Text) : RichText.Parse(Text);

    ITypeface Typeface => Stage.Runtime.Host.Typeface;

    protected override Vector2 MeasureContent()
    {
        var natural = naturalSize ??= MeasureUnwrapped();
        return new Vector2(natural.X, Math.Max(natural.Y, Lines) * TextFitter.LineHeight) * FontSize;
    }

    protected override void Paint(Painter painter)
    {
        var box = Bounds.Inset(Padding);
        var wanted = (Content, FontSize, Lines, box.Size, Color, Outline);
        if (fittedFor != wanted)
            (fittedFor, fitted) = (wanted, Fit(box.Size));

        for (int i = 0; i < fitted.Length; i++)
        {
            var (line, width) = fitted[i];
            float y = box.Centre.Y + (i - (fitted.Length - 1) / 2f) * line.Size * TextFitter.LineHeight;
            if (line.Text.Length > 0)
                painter.DrawText(line, new Vector2(box.Position.X + (box.Size.X - width) * Align, y));
        }
    }

    Vector2 MeasureUnwrapped()
    {
        string[] lines = PlainText.Split('\n');
        return new Vector2(lines.Max(line => Typeface.Measure(line)), lines.Length);
    }

    (TextLine, float)[] Fit(Vector2 box)
    {
        var (size, lines) = TextFitter.Fit(PlainText, FontSize, Lines > 1, box, Typeface);
        return
        [
            .. from line in lines
            let shown = PlainText.Substring(line.Start, line.Length) + (line.IsCut ? TextFitter.Ellipsis : "")
            select (
                new TextLine(shown, Content.SpansWithin(line.Start, line.Length), size, Color, Outline),
                Typeface.Measure(shown) * size
            ),
        ];
    }
}
