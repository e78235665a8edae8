using System.Buffers;
using Avalonia.Platform;
using HarfBuzzSharp;
using SkiaSharp;
using VuziDadori.Platform.Ui;
using Buffer = HarfBuzzSharp.Buffer;

namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>Inter Bold. Layout and drawing shape text the same way, so a line is as wide as it was measured.</summary>
public sealed class Typeface : ITypeface, IDisposable
{
    static readonly Uri Source = new("avares://Avalonia.Fonts.Inter/Assets/Inter-Bold.ttf");
    static readonly SearchValues<char> ClockCharacters = SearchValues.Create("0123456789:");
    static readonly Feature[] EvenFigures = [Feature.Parse("tnum")];

    readonly SKData file;
    readonly SKTypeface outlines;
    readonly Font shaper;
    readonly Buffer shaped = new();
    readonly float unitsPerEm;

    // The first scene is built on another thread while the window already draws text.
    readonly Lock shaping = new();

    public Typeface()
    {
        using var stream = new StandardAssetLoader().Open(Source);
        file = SKData.Create(stream);
        outlines = SKTypeface.FromData(file);
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        unitsPerEm = face.UnitsPerEm;
    }

    public float Measure(ReadOnlySpan<char> text)
    {
        using var held = shaping.EnterScope();
        Shape(text);
        int width = 0;
        foreach (var position in shaped.GetGlyphPositionSpan())
            width += position.XAdvance;
        return width / unitsPerEm;
    }

    public void Dispose()
    {
        shaped.Dispose();
        shaper.Dispose();
        outlines.Dispose();
        file.Dispose();
    }

    internal SKFont AtSize(float pixels) => new(outlines, pixels) { Hinting = SKFontHinting.None, Subpixel = true };

    /// <summary>The line's glyphs at size 1, placed along a baseline that starts at the origin.</summary>
    internal Glyph[] Arrange(string text)
    {
        using var held = shaping.EnterScope();
        Shape(text);
        var infos = shaped.GetGlyphInfoSpan();
        var positions = shaped.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (int i = 0, pen = 0; i < glyphs.Length; pen += positions[i++].XAdvance)
        {
            var origin = new Vector2(pen + positions[i].XOffset, -positions[i].YOffset) / unitsPerEm;
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, origin);
        }
        return glyphs;
    }

    void Shape(ReadOnlySpan<char> text)
    {
        shaped.ClearContents();
        if (text.IsEmpty)
            return;
        shaped.AddUtf16(text);
        shaped.GuessSegmentProperties();
        // A clock keeps its width while it ticks.
        bool isClock = text.Contains(':') && !text.ContainsAnyExcept(ClockCharacters);
        shaper.Shape(shaped, isClock ? EvenFigures : []);
    }
}

/// <summary>One shape of a line, and the index of the character that it stands for.</summary>
readonly record struct Glyph(ushort Id, int Character, Vector2 Origin);
