using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>One line ready to draw. Equal lines look the same, so the painter can keep one texture for them.</summary>
/// <param name="Outline">The colour round the letters; clear for none.</param>
public sealed record TextLine(string Text, ColorSpan[] Spans, float Size, Color Color, Color Outline)
{
    public bool Equals(TextLine? other) =>
        other is not null
        && (Text, Size, Color, Outline) == (other.Text, other.Size, other.Color, other.Outline)
        && Spans.AsSpan().SequenceEqual(other.Spans);

    public override int GetHashCode() => HashCode.Combine(Text, Size, Color);
}
