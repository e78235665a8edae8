/*
 * Builds the two hints as plain elements that hold no state of their own: a strip that explains
 * movement, with a hand that swipes in a loop, and a dialog with three lessons about soldiers. The
 * caller decides when each is shown, and passes in what closing the dialog does.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.Tutorial;

/// <summary>The first match's two hints.</summary>
public static class TutorialViews
{
    /// <summary>
    /// The vertical wave runs twice for each horizontal one, so the hand traces a curve instead of
    /// sliding along a straight line.
    /// </summary>
    static readonly MotionSet Swipe = Motions.Loop(
        2,
        (hand, t) => hand.Shift = new Vector2(20 * Ease.Wave(t), 8 * Ease.Wave(2 * t))
    );

    /// <summary>Lies over the joystick's area without taking the pointer from it.</summary>
    public static Element MoveHint() =>
        Slab(
                Plates.Panel,
                Palette.Panel,
                Row(
                        14,
                        Box(Icon(Icons.Hand, 72).Animated(Swipe)).Wide(104),
                        Column(
                            2,
                            Heading("Drag anywhere to move", 30),
                            Note("or steer with WASD or the arrow keys", 21)
                        ),
                        Icon(Icons.Keys, 96)
                    )
                    .Fill()
            )
            .Size(680, 116)
            .Pad(18, 0, 24, Plates.Panel.Lip)
            .At(Anchor.Bottom, y: -186)
            .Animated(Motions.Appear);

    /// <summary>
    /// The dialog gets null where others pass their close action, so the player leaves by the
    /// button below or its Escape shortcut, and both run the caller's close.
    /// </summary>
    public static Element SoldierHint(Action close) =>
        Dialog(
            "GROW YOUR CROWD",
            720,
            null,
            Lesson(Icons.Allies, "Gather soldiers", "Touch a wanderer and it joins your crowd."),
            Lesson(Icons.Swords, "Pick your fights", "The bigger crowd takes the smaller one's soldiers."),
            Lesson(Icons.Skull, "Never stand alone", "A leader without soldiers can be killed. So can you!"),
            TextButton("Got it", Palette.Confirm, 260, 72).OnClick(close).OnEscape()
        );

    static Image Lesson(Sprite icon, string title, string text) =>
        Card(
            96,
            IconTile(out _, icon, 74),
            Column(0, InkLabel(title, 26).Left(), Label(text, 20).Tinted(Palette.SoftInk).Left())
        );
}
