using VuziDadori.Platform.Animation;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Ui;

/// <summary>A stick that appears wherever its area is pressed. WASD and the arrow keys push the same stick.</summary>
public sealed class Joystick : Control
{
    /// <summary>How far, in canvas units, the pointer is dragged for full tilt.</summary>
    public const float Reach = 62;
    const float RestingAlpha = 0.45f,
        KeyRate = 18,
        ClearGap = 8;
    const float RestingLift = 48;

    /// <summary>How high over the bottom of its area the ring at rest reaches, for what lies above to clear.</summary>
    public const float RestingTop = RestingLift + 2 * Reach;

    static readonly Vector2 RestingPlace = new(0, -RestingLift);

    readonly Element pad,
        knob;
    readonly Predicate<Element> isThis;
    Vector2 origin,
        drawnAt,
        stick;

    public Joystick(Element pad, Element knob)
        : base(null)
    {
        (this.pad, this.knob, isThis) = (pad, knob, element => element == this);
        Color = Color.Clear;
        this.Fill().With(pad.Size(Reach * 2).With(knob));
        Add(new Follower(this));
    }

    /// <summary>The ring that the knob moves in: at rest at the bottom, or wherever the stick was pressed.</summary>
    public Element Pad => pad;

    /// <summary>A box on the canvas that the pressed stick is drawn clear of, such as the one that the player's leader
    /// fills: a press on it still steers from where it began, but the ring and knob are drawn beside it.</summary>
    public Rect? KeepClearOf { get; set; }

    /// <summary>From -1 (left) to 1 (right). The two axes together are never longer than 1.</summary>
    public float Horizontal => stick.X;

    /// <summary>From -1 (down) to 1 (up).</summary>
    public float Vertical => stick.Y;

    protected internal override bool OwnsDrags => true;

    // Where it is drawn is settled once, so that the ring stays put under the finger as the leader runs.
    protected internal override void OnPress(Vector2 point) =>
        (origin, drawnAt, stick) = (point, DrawnAt(point), Vector2.Zero);

    protected internal override void OnDrag(Vector2 point)
    {
        var pull = (point - origin) / Reach * new Vector2(1, -1);
        stick = pull / Math.Max(1, pull.Length());
    }

    void Follow()
    {
        if (!IsPressed)
        {
            // Easing between key directions turns the leader in a curve; letting go stops it dead.
            var keys = KeyDirection();
            stick = keys == Vector2.Zero ? keys : Vector2.Lerp(stick, keys, Ease.Follow(KeyRate, Stage.Time.RealDelta));
        }
        (pad.Anchor, pad.Offset) = IsPressed
            ? (Ui.Anchor.TopLeft, drawnAt - Bounds.Position - new Vector2(Reach))
            : (Ui.Anchor.Bottom, RestingPlace);
        pad.Alpha = IsPressed || stick != Vector2.Zero ? 1 : RestingAlpha;
        knob.Offset = stick * new Vector2(1, -1) * Reach * 0.7f;
    }

    /// <summary>The ring's centre for a press at the point: there, or moved the shortest way sideways or down (up if
    /// neither fits) to clear the kept box, inside the stick's area. The ring is taken at its square.</summary>
    Vector2 DrawnAt(Vector2 point)
    {
        if (KeepClearOf is not { } keep)
            return point;
        var half = new Vector2(Reach);
        var (low, high) = (keep.Position - half - new Vector2(ClearGap), keep.End + half + new Vector2(ClearGap));
        if (!Vector2.LessThanAll(low, point) || !Vector2.LessThanAll(point, high))
            return point;
        var (first, last) = (Bounds.Position + half, Bounds.End - half);
        // Up comes last: what is kept clear often has more over it, such as a leader's count.
        Span<Vector2> ways = [new(low.X, point.Y), new(high.X, point.Y), new(point.X, high.Y)];
        var best = new Vector2(point.X, low.Y);
        float nearest = float.PositiveInfinity;
        foreach (var way in ways)
        {
            float distance = Vector2.Distance(way, point);
            if (distance < nearest && Vector2.LessThanOrEqualAll(first, way) && Vector2.LessThanOrEqualAll(way, last))
                (best, nearest) = (way, distance);
        }
        return best.Y >= first.Y ? best : point;
    }

    Vector2 KeyDirection()
    {
        var runtime = Stage.Runtime;
        var keys = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        return keys == Vector2.Zero || runtime.Ui.FindForKeys(isThis) is null ? Vector2.Zero : Vector2.Normalize(keys);

        float Held(Key letter, Key arrow) => runtime.Input.IsHeld(letter) || runtime.Input.IsHeld(arrow) ? 1 : 0;
    }

    sealed class Follower(Joystick joystick) : Behaviour
    {
        protected internal override void OnEnable() => joystick.Follow();

        protected internal override void OnFrame() => joystick.Follow();

        protected internal override void OnDisable() => joystick.stick = Vector2.Zero;
    }
}
