using VuziDadori.Game.Battle.Hud;

namespace VuziDadori.Game.Battle.Counters;

/// <summary>Holds a crowd's size, and shows it above the leader or, with an arrow, at the screen's edge nearest to it.</summary>
public sealed class NpcCounterUI : ParentMono
{
    /// <summary>Canvas units to one unit of the box's nominal width.</summary>
    public const float BoxScale = 3;

    /// <summary>The share of the half screen at which the counter of a leader out of sight stays.</summary>
    const float screenBoundOffset = 0.83f;

    /// <summary>How far above its leader the counter hangs, in pixels of a screen <see cref="NominalHeight"/> high.</summary>
    const float targetPositionOffSetHight = 180;
    const float NominalHeight = 1080,
        DodgeRate = 14;

    static readonly (int Below, float Width)[] BoxWidths = [(10, 20), (100, 22), (200, 25), (300, 28)];

    public required Image indicator;
    public required Label counterText;
    public required Element arrow;
    public required Image arrowHead;

    public Node? targetPosition;

    public int i { get; private set; }

    Element Body => (Element)Node;

    CounterSpacing Spacing => field ??= Node.Parent!.Get<CounterSpacing>();

    public void Follow(Node leader, Color color, int count)
    {
        targetPosition = leader;
        indicator.Color = arrowHead.Color = color;
        Show(count);
        FitBox();
    }

    public int PopulationCounter(int value)
    {
        Show(i + value);
        FitBox();
        indicator.Play("Receive Motion");
        return i;
    }

    public int PopulationCounterSub()
    {
        if (i > 0)
            Show(i - 1);
        return i;
    }

    public void DrawIndicators()
    {
        // Measured every frame, because the window can change its size in the middle of a match.
        var screen = Runtime.Display.ViewSize;
        var screenPosition = GetScreenPosition(Camera.Main, targetPosition!.Position);
        bool isAtSide = false;
        arrow.Active = !IsTargetVisible(screenPosition);
        if (arrow.Active)
        {
            float angle = 0;
            var screenCentre = new Vector3(screen / 2, 0);
            GetArrowIndicatorPositionAndAngle(
                ref screenPosition,
                ref angle,
                screenCentre,
                screenCentre * screenBoundOffset
            );
            arrow.Angle = -float.RadiansToDegrees(angle);
            isAtSide = Math.Abs(MathF.Tan(angle)) < screen.Y / screen.X;
        }
        else
            screenPosition.Y += targetPositionOffSetHight * screen.Y / NominalHeight;

        var canvas = Body.Canvas;
        var (centre, half) = Reach();
        Body.Offset =
            Vector2.Clamp(canvas.FromScreen(screenPosition.AsVector2()) + centre, half, canvas.Units - half) - centre;
        // The spacing deals in the whole of what is drawn: the box and, at the edge, the arrow's head beside it.
        var wanted = Body.Offset + centre;
        var along = isAtSide ? Vector2.UnitY : Vector2.UnitX;
        var place = arrow.Active
            ? Spacing.ClaimOnEdge(wanted, half, along, Body.Shift)
            : Spacing.Claim(wanted, half, along, Body.Shift);
        var shift = Vector2.Lerp(Body.Shift, place - wanted, Ease.Follow(DodgeRate, Time.RealDelta));
        // The dodge eases, so the box is drawn short of its place for a while; what is taken is where it is drawn.
        Body.Shift = Spacing.Settle(wanted + Body.Shift, wanted + shift, place, half, along, Body.Shift) - wanted;
    }

    /// <summary>The box that the counter fills on the canvas, as its centre's offset from the counter's point and
    /// its half size: the box alone, or with the arrow's head where it points.</summary>
    public (Vector2 Centre, Vector2 Half) Reach()
    {
        var half = new Vector2(indicator.Width.Units!.Value, indicator.Height.Units!.Value) / 2;
        if (!arrow.Active)
            return (Vector2.Zero, half);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arrow.Angle));
        var head = new Vector2(cos, sin) * (CounterView.ArrowOrbit - CounterView.ArrowSize / 2);
        var (low, high) = (
            Vector2.Min(-half, head - new Vector2(CounterView.ArrowSize / 2)),
            Vector2.Max(half, head + new Vector2(CounterView.ArrowSize / 2))
        );
        return ((low + high) / 2, (high - low) / 2);
    }

    public static Vector3 GetScreenPosition(Camera camera, Vector3 position) => camera.WorldToScreen(position);

    public bool IsTargetVisible(Vector3 point)
    {
        var screen = Runtime.Display.ViewSize;
        return point is { X: > 0, Y: > 0, Z: > 0 } && point.X < screen.X && point.Y < screen.Y;
    }

    /// <summary>Moves a screen point along its line from the centre until it lies on the edge of the bounds.</summary>
    /// <param name="angle">That line's direction: radians anticlockwise from the right.</param>
    public static void GetArrowIndicatorPositionAndAngle(
        ref Vector3 point,
        ref float angle,
        Vector3 screenCentre,
        Vector3 screenBounds
    )
    {
        // What lies behind the camera is projected to the opposite side.
        var away = (point - screenCentre) * (point.Z < 0 ? -1 : 1);
        angle = MathF.Atan2(away.Y, away.X);
        var (sin, cos) = MathF.SinCos(angle);
        float reach = Math.Min(screenBounds.X / Math.Abs(cos), screenBounds.Y / Math.Abs(sin));
        point = screenCentre + new Vector3(cos, sin, 0) * reach;
    }

    void Show(int count)
    {
        i = count;
        counterText.Text = Numerals.Of(count);
    }

    void FitBox()
    {
        foreach (var (below, width) in BoxWidths)
        {
            if (i >= below)
                continue;
            indicator.Width = width * BoxScale;
            return;
        }
    }
}
