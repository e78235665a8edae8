namespace VuziDadori.Game.Content.Widgets;

/// <summary>The interface's shared animation states.</summary>
public static class Motions
{
    /// <summary>A screen that pops in whenever it is shown. Its first child is the body; the rest of it only fades.</summary>
    public static readonly MotionSet Panel = new(
        Of("Panel In", 0.28f, (screen, t) => Pop(screen, Ease.Out(t), Ease.OutBack(t))),
        Of("Panel Out", 0.2f, (screen, t) => Pop(screen, 1 - Ease.In(t), 1 - Ease.In(t)))
    )
    {
        Initial = "Panel In",
    };

    public static readonly MotionSet Fader = new(
        Of("fade in", 0.35f, (fader, t) => fader.Alpha = Ease.InOut(t)),
        Of("fade out", 0.6f, (fader, t) => fader.Alpha = 1 - Ease.InOut(t))
    );

    /// <summary>A notice that drops in from above and leaves the same way.</summary>
    public static readonly MotionSet Notice = new(
        Of("Info In", 0.35f, (notice, t) => Drop(notice, Ease.Out(t), Ease.OutBack(t))),
        Of("Info Out", 0.35f, (notice, t) => Drop(notice, 1 - t, 1 - Ease.In(t)))
    );

    /// <summary>The punch of a counter that has risen.</summary>
    public static readonly MotionSet Counter = new(
        Of("Receive Motion", 0.35f, (counter, t) => counter.Zoom = 1 + 0.45f * Ease.Bump(Ease.Out(t)))
    );

    public static readonly MotionSet Appear = OnShow(Of("Appear", 0.3f, (it, t) => it.Zoom = Ease.OutBack(t)));

    public static readonly MotionSet Pulse = Loop(1.4f, (it, t) => it.Zoom = 1 + 0.05f * Ease.Wave(t));

    public static readonly MotionSet Bob = Loop(2.4f, (it, t) => it.Shift = new Vector2(0, 6 * Ease.Wave(t)));

    public static readonly MotionSet Spin = Loop(1, (it, t) => it.Angle = 360 * t);

    public static readonly MotionSet SlowSpin = Loop(28, (it, t) => it.Angle = 360 * t);

    public static Motion Of(string name, float seconds, Action<Element, float> pose) =>
        new(name, seconds, (node, t) => pose((Element)node, t));

    /// <summary>A motion that repeats for as long as its element shows.</summary>
    public static MotionSet Loop(float seconds, Action<Element, float> pose) =>
        OnShow(Of("Loop", seconds, pose) with { Loops = true });

    public static MotionSet OnShow(Motion motion) => new(motion) { Initial = motion.Name };

    /// <summary>Plays "Panel Out" and hides the panel when it is over. A panel that is already leaving is left to it.</summary>
    public static void PopOut(this Behaviour owner, Node panel, Action? then = null)
    {
        var leaving = Panel["Panel Out"];
        if (!panel.IsLive || panel.Get<Animator>().State == leaving)
            return;
        panel.Play(leaving.Name);
        owner.After(
            leaving.Duration,
            () =>
            {
                panel.Hide();
                then?.Invoke();
            }
        );
    }

    static void Pop(Element screen, float alpha, float size)
    {
        screen.Alpha = alpha;
        ((Element)screen.Children[0]).Zoom = float.Lerp(0.8f, 1, size);
    }

    static void Drop(Element notice, float alpha, float arrival) =>
        (notice.Alpha, notice.Shift) = (alpha, new Vector2(0, -70 * (1 - arrival)));
}
