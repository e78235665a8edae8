namespace VuziDadori.Platform.Ui;

/// <summary>The one typeface of the interface, as far as layout needs it.</summary>
public interface ITypeface
{
    /// <summary>The width of a line of text at size 1.</summary>
    float Measure(ReadOnlySpan<char> text);
}
