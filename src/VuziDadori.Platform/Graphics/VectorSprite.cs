using System.Reflection;

namespace VuziDadori.Platform.Graphics;

/// <summary>An embedded SVG drawing. It is fitted into its box without distortion and multiplied by the tint.</summary>
public sealed record VectorSprite(Assembly Assembly, string ResourceName) : Sprite
{
    public Stream Open() =>
        Assembly.GetManifestResourceStream(ResourceName)
        ?? throw new FileNotFoundException($"There is no drawing named {ResourceName}.");
}
