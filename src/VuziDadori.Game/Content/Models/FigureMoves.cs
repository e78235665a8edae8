/*
 * Defines the states and transitions of the figures' animator, and computes the pose for each
 * state from sines and easing curves. Warrior and Villager are the ways in: they take a state's
 * name and two times, and pass them to one pose method. Steady motion such as breathing or running
 * follows clock, while moves with a beginning follow elapsed. Stroll, Gaze and Triumph start from
 * Stand and replace some of its values, so the rest of the body keeps breathing and blinking.
 */
namespace VuziDadori.Game.Content.Models;

/// <summary>The figures' animation states, and the pose at each moment of them.</summary>
public static class FigureMoves
{
    public const string Idle = "Idle";
    public const string Running = "Running";
    public const string LookingAround = "Looking Around";
    public const string Dancing = "Dancing";
    public const string Selected = "Selected";

    public const string IsRunning = "isRunning";
    public const string Look = "Look";
    public const string Dance = "Dance";

    /// <summary>
    /// Shared by the motion's length and by Gaze's progress, so that the look ends just as the
    /// state does.
    /// </summary>
    const float LookSeconds = 2.6f;
    const float SelectedSeconds = 1.7f;

    internal static readonly MotionSet States = new(
        new Motion(Idle, 1) { Loops = true },
        new Motion(Running, 1) { Loops = true },
        new Motion(Dancing, 1) { Loops = true },
        new Motion(LookingAround, LookSeconds) { Then = Idle },
        new Motion(Selected, SelectedSeconds) { Then = Idle }
    )
    {
        // The first rule's null source ties running to no particular state, while the others need
        // the figure to be in the one they name. A runner who is to dance therefore passes through
        // Idle. No rule leads to Selected, so it has to be played directly.
        Initial = Idle,
        Transitions =
        [
            new(null, Running, animator => animator.GetBool(IsRunning)),
            new(Running, Idle, animator => !animator.GetBool(IsRunning)),
            new(Idle, Dancing, animator => animator.GetBool(Dance)),
            new(LookingAround, Dancing, animator => animator.GetBool(Dance)),
            new(Dancing, Idle, animator => !animator.GetBool(Dance)),
            new(Idle, LookingAround, animator => animator.GetBool(Look)),
        ],
    };

    /// <summary>
    /// Idle, and any name not listed here, falls through to Stand.
    /// </summary>
    internal static FigurePose Warrior(string state, float elapsed, float clock) =>
        state switch
        {
            Running => Run(clock),
            Dancing => Jig(elapsed),
            LookingAround => Gaze(elapsed / LookSeconds, clock),
            Selected => Triumph(elapsed, clock),
            _ => Stand(clock),
        };

    internal static FigurePose Villager(string state, float elapsed, float clock) =>
        state == Running ? Stroll(clock) : Warrior(state, elapsed, clock);

    static FigurePose Stand(float clock)
    {
        // The sines run at unrelated rates, so the sway, breath and glances do not visibly repeat
        // together. The eyes blink for 0.18 seconds in every 3.7.
        float breath = MathF.Sin(clock * 2.4f);
        return new FigurePose
        {
            Stretch = 0.014f * breath,
            Body = new(0, 0, 0.015f * MathF.Sin(clock * 0.9f)),
            Head = new(-0.05f - 0.02f * breath, 0.1f * MathF.Sin(clock * 0.55f)),
            LeftArm = new(0, 0.04f * breath),
            RightArm = new(0.1f, 0.03f * breath),
            Cape = 0.05f + 0.04f * MathF.Sin(clock * 1.7f),
            Blink = Pulse(clock % 3.7f, 0, 0.18f),
        };
    }

    static FigurePose Run(float clock)
    {
        // One swing cycle takes about 0.45 seconds and holds two hops, since Abs counts both
        // strides. The left arm swings 0.9 either way, but the right stays between 0.05 and 0.85
        // and so never goes behind the body.
        var (swing, beat) = MathF.SinCos(clock * 14);
        return new FigurePose
        {
            Hop = 0.3f * MathF.Abs(swing),
            Stretch = 0.06f * (MathF.Abs(swing) - 0.6f),
            Body = new(0.17f, -0.13f * swing, 0.04f * beat),
            Head = new(-0.2f, 0.1f * swing),
            LeftArm = new(0.9f * swing, 0.1f),
            RightArm = new(0.45f - 0.4f * swing, 0.05f),
            Stride = 0.95f * swing,
            Cape = 0.6f + 0.14f * beat * swing,
            Grip = 0.15f - 0.08f * swing,
        };
    }

    static FigurePose Stroll(float clock)
    {
        // The hop follows beat here and not swing as in Run, so the body is highest as the legs
        // pass each other and lowest at full stride.
        var (swing, beat) = MathF.SinCos(clock * 8);
        return Stand(clock) with
        {
            Hop = 0.1f * MathF.Abs(beat),
            Body = new(0.04f, -0.1f * swing, 0.06f * beat),
            LeftArm = new(0.6f * swing, -0.08f),
            RightArm = new(-0.6f * swing, -0.08f),
            Stride = 0.55f * swing,
        };
    }

    static FigurePose Gaze(float progress, float clock)
    {
        // Scaling by 1.7 and clamping cuts the wave's peaks flat: wherever it is beyond about 0.59
        // the turn stays at full, so the figure holds its look to each side.
        float turn = Math.Clamp(1.7f * Ease.Wave(progress), -1, 1);
        return Stand(clock) with { Head = new(-0.12f, 0.75f * turn), Body = new(0, 0.25f * turn, 0.03f * turn) };
    }

    static FigurePose Jig(float elapsed)
    {
        // Two cycles a second give four hops, while the body twists once. Both are whole numbers
        // of cycles, so the dance joins up with itself after each second.
        float step = MathF.Sin(elapsed * 2 * MathF.Tau);
        return new FigurePose
        {
            Hop = 0.4f * MathF.Abs(step),
            Stretch = 0.12f * (MathF.Abs(step) - 0.6f),
            Body = new(0, 0.4f * MathF.Sin(elapsed * MathF.Tau), 0.12f * step),
            Head = new(-0.12f, -0.2f * step),
            LeftArm = new(0.2f, 1 + 0.7f * step),
            RightArm = new(0.2f, 1 - 0.7f * step),
            Stride = 0.45f * step,
            Cape = 0.3f + 0.2f * MathF.Abs(step),
        };
    }

    // A crouch, a leap with a full turn, and the weapon held high.
    static FigurePose Triumph(float elapsed, float clock)
    {
        // The leap runs from 0.16 to 0.71 seconds; at 0.435 it is half done. Later it stays at 1,
        // which holds the raised arm until the state ends.
        float leap = Math.Clamp((elapsed - 0.16f) / 0.55f, 0, 1);
        float height = Ease.Bump(leap);
        float raised = Ease.Out(leap);
        // The first squash, from 0 to 0.24 seconds, is the crouch before take-off, and the second,
        // from 0.68 to 0.9, takes up the landing. IEEERemainder brings a finished full turn back
        // to 0, so that the body does not have to unwind afterwards.
        return Stand(clock) with
        {
            Hop = 1.2f * height,
            Stretch = 0.08f * height - 0.16f * Pulse(elapsed, 0, 0.24f) - 0.12f * Pulse(elapsed, 0.68f, 0.22f),
            Body = new(-0.06f * raised, MathF.IEEERemainder(MathF.Tau * Ease.InOut(leap), MathF.Tau), 0.06f * raised),
            Head = new(-0.15f * raised, 0),
            LeftArm = new(0, 0.3f * raised + 0.8f * height),
            RightArm = new(0.25f * raised, 1.65f * raised),
            Stride = 0.5f * height,
            Cape = 0.2f + 0.7f * height,
        };
    }

    /// <summary>
    /// A single bump from start to start + length. The clamp holds the curve at its ends outside
    /// that span. The length must not be 0.
    /// </summary>
    static float Pulse(float time, float start, float length) => Ease.Bump(Math.Clamp((time - start) / length, 0, 1));
}
