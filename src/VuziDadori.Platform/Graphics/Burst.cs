namespace VuziDadori.Platform.Graphics;

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    Dot,
    Glow,
    Star,

    /// <summary>A scrap of paper that tumbles.</summary>
    Confetti,

    /// <summary>A ring that spreads flat over the ground.</summary>
    Ripple,

    /// <summary>A ring with crisp edges.</summary>
    Ring,
}

/// <summary>A number of like particles thrown out at once.</summary>
public sealed record Burst(ParticleShape Shape, int Count, float Size, float Seconds)
{
    /// <summary>The greatest speed away from the centre.</summary>
    public float Speed { get; init; }

    /// <summary>Speed upward, added to that.</summary>
    public float Lift { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air takes their speed away; more than 0.</summary>
    public float Drag { get; init; } = 3;

    /// <summary>Where they start, from the place at which the burst is played.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Radius of the ball in which they start.</summary>
    public float Spread { get; init; }

    /// <summary>They appear one by one over this many seconds.</summary>
    public float Stagger { get; init; }

    /// <summary>The most by which a particle is lighter than the colour played.</summary>
    public float Paleness { get; init; }

    /// <summary>Colours to choose from in place of the one played.</summary>
    public IReadOnlyList<Color>? Colors { get; init; }
}
