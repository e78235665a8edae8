namespace VuziDadori.Driver;

/// <summary>Stands in for the font where nothing is drawn: every character is as wide as its average one.</summary>
public sealed class EvenTypeface : ITypeface
{
    public float Measure(ReadOnlySpan<char> text) => text.Length * 0.56f;
}
