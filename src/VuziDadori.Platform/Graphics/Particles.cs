using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Graphics;

/// <summary>A particle as it was born. Its flight is a formula of its age, so nothing steps it.</summary>
/// <param name="Chance">A draw from 0 to 1 that varies its size and spin.</param>
public readonly record struct Particle(
    Burst Burst,
    Layer Layer,
    double Born,
    Vector3 Start,
    Vector3 Velocity,
    Color Color,
    float Chance
)
{
    public Vector3 PositionAt(float age)
    {
        var terminal = new Vector3(0, -Burst.Gravity / Burst.Drag, 0);
        return Start + terminal * age + (Velocity - terminal) * (1 - MathF.Exp(-Burst.Drag * age)) / Burst.Drag;
    }
}

/// <summary>A stage's particles, in one ring of fixed size: when it is full, the oldest make way.</summary>
public sealed class Particles : StageSystem
{
    public const int Capacity = 2048;

    Particle[] ring = [];
    int next;
    double lastEnd;

    /// <summary>Every place in the ring, spent and empty ones too; or none, once all are spent.</summary>
    public ReadOnlySpan<Particle> All => Stage.Time.Now < lastEnd ? ring : [];

    public void Emit(Burst burst, Vector3 position, Color color, Layer layer)
    {
        if (!Stage.System<RenderList>().IsWatched)
            return;
        if (ring.Length == 0)
            ring = new Particle[Capacity];
        var random = Stage.Runtime.EffectRandom;
        for (int i = 0; i < burst.Count; i++, next = (next + 1) % Capacity)
        {
            var outward = Direction(random) * random.Range(0.45f, 1f);
            ring[next] = new Particle(
                burst,
                layer,
                Stage.Time.Now + burst.Stagger * i / burst.Count,
                position + burst.Offset + outward * burst.Spread,
                outward * burst.Speed + Vector3.UnitY * burst.Lift,
                (burst.Colors is { } colors ? random.Pick(colors) : color).Lighter(random.Range(0, burst.Paleness)),
                random.Range(0f, 1f)
            );
        }
        lastEnd = Math.Max(lastEnd, Stage.Time.Now + burst.Stagger + burst.Seconds);
    }

    static Vector3 Direction(RandomStream random)
    {
        float up = random.Range(-1f, 1f);
        var across = Outline.Direction(random.Range(0f, 360f)) * MathF.Sqrt(1 - up * up);
        return new Vector3(across.X, up, across.Y);
    }
}
