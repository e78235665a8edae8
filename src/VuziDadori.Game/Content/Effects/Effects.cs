namespace VuziDadori.Game.Content.Effects;

/// <summary>Bursts of particles that play together.</summary>
public sealed class Effect(params Burst[] bursts)
{
    /// <summary>Plays the effect in the current game. It allocates nothing, and does nothing without a window.</summary>
    public void Play(Vector3 position, Color color, Layer layer = Layer.World)
    {
        var particles = Runtime.Current.Game.System<Particles>();
        foreach (var burst in bursts)
            particles.Emit(burst, position, color, layer);
    }
}

/// <summary>The game's particle effects.</summary>
public static class Effects
{
    public static readonly Color Gold = Color.Hex("#FFC61A");

    static readonly Color[] Festive =
    [
        Gold,
        Color.Hex("#FF4F6B"),
        Color.Hex("#3DD66B"),
        Color.Hex("#38B6FF"),
        Color.Hex("#C77DFF"),
        Color.White,
    ];

    /// <summary>A figure changes sides. Played at its feet, in the winner's colour.</summary>
    public static readonly Effect Conversion = new(
        new Burst(ParticleShape.Ripple, 1, Size: 3.4f, Seconds: 0.4f) { Offset = new(0, 0.25f, 0) },
        new Burst(ParticleShape.Dot, 7, Size: 0.5f, Seconds: 0.55f)
        {
            Offset = new(0, 2.8f, 0),
            Speed = 13,
            Lift = 11,
            Gravity = 26,
            Paleness = 0.45f,
        },
        new Burst(ParticleShape.Star, 2, Size: 1.2f, Seconds: 0.4f)
        {
            Offset = new(0, 4.4f, 0),
            Speed = 7,
            Lift = 6,
            Colors = [Color.White],
        }
    );

    /// <summary>A pickup is taken. Played at its place on the ground.</summary>
    public static readonly Effect Pickup = new(
        new Burst(ParticleShape.Ripple, 2, Size: 9, Seconds: 0.55f) { Offset = new(0, 0.25f, 0), Stagger = 0.25f },
        new Burst(ParticleShape.Glow, 1, Size: 7, Seconds: 0.35f) { Offset = new(0, 4, 0), Paleness = 0.6f },
        new Burst(ParticleShape.Star, 18, Size: 1.5f, Seconds: 0.8f)
        {
            Offset = new(0, 4, 0),
            Speed = 26,
            Lift = 8,
            Gravity = 10,
            Paleness = 0.8f,
        }
    );

    /// <summary>Paper of every colour, thrown up round a prize.</summary>
    public static readonly Effect Confetti = new(
        new Burst(ParticleShape.Confetti, 140, Size: 0.26f, Seconds: 3)
        {
            Speed = 30,
            Lift = 12,
            Gravity = 9,
            Drag = 2.6f,
            Stagger = 0.2f,
            Colors = Festive,
        }
    );

    /// <summary>Stars that twinkle round a prize for two seconds.</summary>
    public static readonly Effect Sparkles = new(
        new Burst(ParticleShape.Star, 26, Size: 0.6f, Seconds: 0.7f)
        {
            Spread = 5,
            Speed = 1.5f,
            Lift = 1.5f,
            Stagger = 2,
            Paleness = 1,
        }
    );
}
