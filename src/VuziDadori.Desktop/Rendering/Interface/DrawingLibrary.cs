using System.Collections.Concurrent;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>The drawings that have been parsed. Any thread may ask for one, and each is parsed once.</summary>
public sealed class DrawingLibrary : IDisposable
{
    readonly ConcurrentDictionary<VectorSprite, Lazy<Drawing>> drawings = [];

    internal Drawing this[VectorSprite sprite] =>
        drawings.GetOrAdd(sprite, static sprite => new Lazy<Drawing>(() => new Drawing(sprite))).Value;

    /// <summary>Parses the sprites ahead of their first use.</summary>
    public void Read(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites.OfType<VectorSprite>())
            _ = this[sprite];
    }

    public void Dispose()
    {
        foreach (var drawing in drawings.Values.Where(drawing => drawing.IsValueCreated))
            drawing.Value.Dispose();
    }
}
