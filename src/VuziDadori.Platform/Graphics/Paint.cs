namespace VuziDadori.Platform.Graphics;

/// <summary>The colour and finish of a mesh's surface. A plain colour is a matt paint.</summary>
public readonly record struct Paint(Color Color)
{
    /// <summary>How far a figure's own colour multiplies this one, from 0 to 1.</summary>
    public float Dye { get; init; }

    /// <summary>Strength of the sun's highlight, from 0 to 1. Figures and polished materials show it.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the surface ignores the light, from 0 to 1.</summary>
    public float Glow { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Hex(string code, float gloss = 0, float glow = 0) =>
        new(Color.Hex(code)) { Gloss = gloss, Glow = glow };

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Paint WithAlpha(float alpha) => this with { Color = Color.WithAlpha(alpha) };
}
