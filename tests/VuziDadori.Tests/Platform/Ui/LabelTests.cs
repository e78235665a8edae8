/*
 * Checks how a label turns its text into drawn lines: colour markup, wrapping, shrinking and the
 * ellipsis. Drawn shows a label on a canvas, draws the interface into a TextRecorder and hands
 * back the lines that arrived there. The recorder ignores sprites and cameras, so the tests see
 * text only.
 */
using VuziDadori.Game.Content.Widgets;
using VuziDadori.Platform.Graphics;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Tests.Platform.Ui;

public sealed class LabelTests
{
    /// <summary>
    /// A colour tag left open colours to the end of the text. A lone "&lt;", other tags and a
    /// colour given by name stay in the text as they are.
    /// </summary>
    [Theory]
    [InlineData("Need <color=#FF3814EC>3</color> keys", "Need 3 keys", "3")]
    [InlineData("Win <#FE7003>10</color> and <#FE7003>20", "Win 10 and 20", "10,20")]
    [InlineData("1 < 2 <b>x</b> <color=red>y <", "1 < 2 <b>x</b> <color=red>y <", "")]
    public void Only_colour_tags_are_markup(string markup, string plain, string coloured)
    {
        var line = Assert.Single(Drawn(Label(markup)));
        Assert.Equal(plain, line.Text);
        // Spans index into the text without its tags, so they are cut from the plain string.
        Assert.Equal(coloured, string.Join(',', line.Spans.Select(span => plain.Substring(span.Start, span.Length))));
        Assert.Equal(markup, Assert.Single(Drawn(Label(markup).Literal())).Text);
    }

    /// <summary>
    /// Shrinking starts only when the allowed lines are used up: the same three words keep size 20
    /// on two lines but not on one. Text still too long after shrinking is cut.
    /// </summary>
    [Theory]
    [InlineData("fits", 1, "fits", false)]
    [InlineData("one two three", 2, "one two|three", false)]
    [InlineData("one two three", 1, "one two three", true)]
    [InlineData("far too many words for so small a box", 1, "far too many …", true)]
    public void Text_wraps_then_shrinks_then_ends_in_an_ellipsis(string text, int lines, string expected, bool shrinks)
    {
        var drawn = Drawn(Label(text, 20).Wrapping(lines).Wide(100));
        Assert.Equal(expected, string.Join('|', drawn.Select(line => line.Text)));
        Assert.Equal(shrinks, drawn[0].Size < 20);
        // The typeface measures at size 1, so the width grows with the line's size; half a unit is
        // allowed for rounding.
        Assert.All(drawn, line => Assert.True(new EvenTypeface().Measure(line.Text) * line.Size <= 100.5f));
    }

    static List<TextLine> Drawn(Label label)
    {
        using var game = TestGame.Showing(() => new Canvas().With(label));
        var painter = new TextRecorder();
        game.Runtime.Ui.Draw(painter);
        // Copied into a list of its own before the game is disposed on return.
        return [.. painter.Lines.Select(drawn => drawn.Line)];
    }
}

/// <summary>Keeps each line of text that the interface draws, with the point in canvas units from which it starts.</summary>
sealed class TextRecorder : Painter
{
    /// <summary>
    /// Kept in the order of drawing, which the tests rely on when they join wrapped lines.
    /// </summary>
    public List<(TextLine Line, Vector2 Start)> Lines { get; } = [];

    public override void DrawText(TextLine line, Vector2 start) => Lines.Add((line, start));

    public override void DrawSprite(Sprite? sprite, Rect box, Color color) { }

    public override void DrawCamera(Camera camera, Rect box) { }
}
