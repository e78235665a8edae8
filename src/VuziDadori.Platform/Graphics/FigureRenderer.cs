using VuziDadori.Platform.Animation;

namespace VuziDadori.Platform.Graphics;

/// <summary>A figure as it is to be drawn this frame. The heading is in radians.</summary>
public readonly record struct FigureStance(FigurePose Pose, float Heading, float Size);

/// <summary>Shows an upright figure at its node, posed by its animator's state. Poses are worked out only when it is seen.</summary>
public sealed class FigureRenderer(FigureModel model, Animator animator) : Renderer
{
    const float BlendSeconds = 0.18f;
    const float PopSeconds = 0.28f;
    const float TurnRate = 14;

    // A figure that went further than this between two drawings was placed, and did not walk.
    const float LongestStep = 6;
    const float LongestGap = 0.25f;

    FigurePose pose,
        blendedFrom;
    Motion? state;
    Vector3 seenAt;
    float heading,
        clockOffset;
    double seenTime = double.NegativeInfinity,
        stateTime,
        popTime = double.NegativeInfinity;

    public FigureModel Model { get; set; } = model;

    /// <summary>The colour that the model's dyed parts take.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a ring on the ground marks this figure out.</summary>
    public bool HasRing { get; set; }

    /// <summary>The share of its size at which it is drawn. Unlike the node's scale, it leaves the body as it is.</summary>
    public float Presence { get; set; } = 1;

    /// <summary>Lets the figure spring up from a small size.</summary>
    public void PopIn() => popTime = IsLive ? Time.Now : popTime;

    /// <summary>Brings the pose and heading up to the present. Asking twice in a frame gives the same answer.</summary>
    public FigureStance Stance()
    {
        double now = Time.Now;
        float gap = (float)(now - seenTime);
        bool isContinuous = gap <= LongestGap && Vector3.Distance(seenAt, Node.Position) <= LongestStep;
        (seenTime, seenAt) = (now, Node.Position);

        float aim = float.DegreesToRadians(Node.Yaw);
        heading = isContinuous
            ? heading + MathF.IEEERemainder(aim - heading, MathF.Tau) * Ease.Follow(TurnRate, gap)
            : aim;

        if (!ReferenceEquals(state, animator.State))
            (state, stateTime, blendedFrom) = (animator.State, now, pose);
        if (!isContinuous)
            stateTime = double.NegativeInfinity;
        pose = Model.Choreography(state?.Name ?? "", animator.Elapsed, (float)(now % 3600) + clockOffset);
        if (now - stateTime < BlendSeconds)
            pose = FigurePose.Lerp(blendedFrom, pose, Ease.InOut((float)(now - stateTime) / BlendSeconds));

        float popped = (float)Math.Min((now - popTime) / PopSeconds, 1);
        float size = popped < 1 ? float.Lerp(0.3f, 1, Ease.OutBack(popped)) : 1;
        return new FigureStance(pose, heading, size * Presence * Model.Scale * Node.WorldScale.Y);
    }

    protected internal override void OnCreate() => clockOffset = Runtime.EffectRandom.Range(0f, 60f);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        seenTime = double.NegativeInfinity;
    }
}
