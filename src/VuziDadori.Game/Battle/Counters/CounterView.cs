using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Battle.Counters;

/// <summary>The template of a crowd's counter: a point on the canvas, with the box and the arrow hung round it.</summary>
public static class CounterView
{
    public const float ArrowOrbit = 66,
        ArrowSize = 32;

    // Gentler than a tally's, because in a fight it plays without a break.
    static readonly MotionSet Punch = new(
        Motions.Of("Receive Motion", 0.25f, (box, t) => box.Zoom = 1 + 0.2f * (1 - Ease.InOut(t)))
    );

    public static NpcCounterUI Build() =>
        Box(
                Box(Icon(Icons.Pointer, ArrowSize).At(Anchor.Right).As(out var head))
                    .Size(ArrowOrbit * 2, ArrowSize)
                    .Floating(Anchor.Centre)
                    .Hidden()
                    .As(out var arrow),
                Slab(Plates.SmallButton, Color.White, Heading("", 24).As(out var count))
                    .Size(28 * NpcCounterUI.BoxScale, 42)
                    .Pad(5, 0, 5, Plates.SmallButton.Lip)
                    .Floating(Anchor.Centre)
                    .Animated(Punch)
                    .As(out var box)
            )
            .Size(0)
            .At(Anchor.TopLeft)
            .Add(
                new NpcCounterUI
                {
                    indicator = box,
                    counterText = count,
                    arrow = arrow,
                    arrowHead = head,
                }
            );
}
