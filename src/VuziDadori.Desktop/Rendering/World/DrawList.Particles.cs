/*
 * Turns a live particle into one quad that faces the viewer, or into a mark on the ground for a
 * ripple. Its look follows from its age and its fixed Chance alone, so nothing is stored between
 * frames.
 */
using VuziDadori.Platform.Animation;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.World;

sealed partial class DrawList
{
    void AddParticle(in Particle particle, float age)
    {
        var burst = particle.Burst;
        float life = age / burst.Seconds;
        // A particle whose birth still lies ahead has a negative life and is skipped until then.
        if (life is < 0 or >= 1)
            return;
        var position = particle.PositionAt(age);
        if (!view.Sees(position, burst.Size))
            return;
        if (burst.Shape == ParticleShape.Ripple)
        {
            AddMark(burst.Shape, position, burst.Size * Ease.Out(life), particle.Color.WithAlpha(1 - life * life));
            return;
        }

        // A Chance of 0.5 does not spin, and values either side turn opposite ways: at age 1, a
        // Chance of 1 gives 5.5 radians and 0 gives -5.5.
        float spin = (particle.Chance - 0.5f) * (age * 9 + 2);
        // Confetti tumbles as the cosine squashes and flips its height. Its opacity starts at 5
        // and is capped at 1 below, so it fades only after life 0.8.
        var (extent, angle, opacity) = burst.Shape switch
        {
            ParticleShape.Glow => (new Vector2(Ease.Out(life)), 0, 1 - life),
            ParticleShape.Star => (new Vector2(Ease.Bump(MathF.Sqrt(life))), spin / 4, 1),
            ParticleShape.Confetti => (new Vector2(0.6f, MathF.Cos(age * 7 + spin * 3)), spin, 5 * (1 - life)),
            _ => (new Vector2(1 - life * life), 0f, 1f),
        };
        extent *= burst.Size * (0.7f + 0.6f * particle.Chance);
        var world = Matrix4x4.CreateScale(extent.X, extent.Y, 1) * Matrix4x4.CreateRotationZ(angle) * view.Orientation;
        world.Translation = position;
        Add(Quad, Pass.Particles, new Instance(world, particle.Color.WithAlpha(Math.Min(opacity, 1)), burst.Shape));
    }
}
