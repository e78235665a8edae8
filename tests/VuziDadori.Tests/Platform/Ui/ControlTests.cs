/*
 * Checks clicks, scrolling, keys, the joystick and text fields by driving a game as a hand would.
 * Showing wraps the elements in a canvas, and Clicking makes buttons that write their caption into
 * the shared list of clicks, which the tests then compare. Many tests turn on one rule: a press
 * counts only if its target had been up, uncovered and in place for a moment before.
 */
using VuziDadori.Game.Content;
using VuziDadori.Game.Content.Widgets;
using VuziDadori.Platform.Animation;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Tests.Platform.Ui;

public sealed class ControlTests
{
    readonly List<string> clicks = [];

    [Fact]
    public void A_click_needs_both_press_and_release_on_an_enabled_button()
    {
        using var game = Showing(Clicking("Go").As(out var button));
        // The layout gives the button its bounds, which CentrePixel needs before the first drag.
        game.Runtime.Ui.Layout();
        game.Drag(button.CentrePixel, Vector2.Zero).LetGo();
        game.Drag(Vector2.Zero, button.CentrePixel).LetGo();
        button.Interactable = false;
        game.TapAt(button.CentrePixel);
        Assert.Empty(clicks);

        button.Interactable = true;
        game.Tap("Go");
        Assert.Equal(["Go"], clicks);
    }

    /// <summary>
    /// The moment needed lies between 0.25 and 0.35 s. The second number is how much later the
    /// frame takes the press: a press at 0.25 s handled at 1.25 s still fails, since its own time
    /// stamp decides, and -0.05 is a press from before the button came up.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0, false)]
    [InlineData(0.35, 0, true)]
    [InlineData(0.25, 1, false)]
    [InlineData(-0.05, 1, false)]
    [InlineData(0.35, 1, true)]
    public void A_press_clicks_only_what_had_been_up_a_moment_when_the_hand_pressed(
        double pressedAfter,
        double takenAfter,
        bool clicks
    )
    {
        using var game = Showing(Clicking("Go").As(out var button));
        var cameUp = game.Device.Uptime;

        // A starved frame takes the press late, with the moment that the window stamped on it.
        game.Wait((float)(pressedAfter + takenAfter)).Runtime.Input.Move(button.CentrePixel);
        game.Runtime.Input.Press(at: cameUp + TimeSpan.FromSeconds(pressedAfter));
        game.LetGo();
        // The parameter hides the field of the same name, so the list needs "this".
        Assert.Equal(clicks ? ["Go"] : [], this.clicks);
    }

    [Fact]
    public void A_button_uncovered_or_shown_again_comes_up_anew_but_a_press_beside_it_does_not_matter()
    {
        using var game = Showing(Clicking("Go").As(out var button), Dialog("Over", 400, null).As(out var dialog));
        game.Wait(1);
        dialog.Hide();
        // The button has only just been uncovered, so a direct tap is refused, while Tap by
        // caption gets its click through.
        Assert.Throws<DriverException>(() => game.TapAt(button.CentrePixel));
        game.Tap("Go");

        // Hidden and shown within one frame, as a reused dialog's button is.
        button.Hide();
        button.Show();
        Assert.Throws<DriverException>(() => game.TapAt(button.CentrePixel));
        game.Wait(1);

        // Bounds are in canvas units and taps in pixels, hence the factor. This is the middle of
        // the left edge; the tap 4 units outside it must not delay the one inside 0.2 s later.
        var edge = new Vector2(button.Bounds.Position.X, button.Bounds.Centre.Y) * button.Canvas.PixelsPerUnit;
        var step = new Vector2(4 * button.Canvas.PixelsPerUnit, 0);
        game.TapAt(edge - step).Wait(0.2f).TapAt(edge + step);
        Assert.Equal(["Go", "Go"], clicks);
    }

    [Theory]
    [InlineData("moves up", 0.15)]
    [InlineData("moves up", 0.25)]
    [InlineData("lay beneath", 0.15)]
    [InlineData("lay beneath", 0.25)]
    public void A_quick_second_press_clicks_nothing_that_has_only_just_come_under_it(string second, float gap)
    {
        var (first, next) = (Clicking("First"), Clicking("Next"));
        // The first click removes its own button, so the second press of the pair finds "Next" in
        // the same spot, either moved up by the column or uncovered from beneath.
        first.Clicked += () => first.Hide();
        var placed = second == "moves up" ? Column(8, first, next).At(Anchor.Top) : new Element().With(next, first);
        using var game = Showing(placed);
        game.See(first).TapQuickly(game.PixelOn(first)!.Value, 2, gap).Wait(1);

        Assert.Equal(["First"], clicks);
        // The second press must be counted as swallowed, not merely missed.
        Assert.Equal(1, game.Runtime.Ui.SwallowedPresses);
    }

    [Fact]
    public void A_control_that_pulses_or_changes_its_text_in_place_stays_seen()
    {
        int frames = 0;
        var growing = TextButton(out var caption, "Grows", Palette.Action)
            .FitWidth()
            .OnClick(() => clicks.Add("Grows"));
        // The text changes between 2 and 10 letters on every frame, and the fitted width with it,
        // yet the button must not count as newly come up.
        growing.EachFrame(_ => caption.Text = new string('W', ++frames % 9 + 2));
        using var game = Showing(
            Column(8, Clicking("Pulses").Animated(Motions.Pulse), growing, Clicking("Bobs").Animated(Motions.Bob))
        );
        // Copied to a list first, because the game runs on inside the loop. Both taps of a pair
        // must count although they are only 0.15 s apart.
        foreach (var button in game.Elements.OfType<Button>().ToList())
            game.See(button).TapQuickly(button.CentrePixel, 2, 0.15f);

        Assert.Equal(["Pulses", "Pulses", "Grows", "Grows", "Bobs", "Bobs"], clicks);
    }

    [Theory]
    [InlineData(false, "pauses")]
    [InlineData(true, "pauses")]
    [InlineData(true, "moves")]
    public void A_run_of_presses_from_before_a_purchase_came_up_never_confirms_it(bool confirms, string then)
    {
        var buy = Clicking("Buy");
        buy.ConfirmsPurchase = confirms;
        using var game = Showing(buy);
        // Taken while the button is seen, because the later taps go on hitting this spot while it
        // is hidden.
        var spot = game.See(buy).PixelOn(buy)!.Value;
        buy.Hide();

        // A hand that clicks on and on, on nothing and then on what comes up there.
        game.TapQuickly(spot, 3, 0.25f);
        buy.Show();
        game.TapQuickly(spot, 6, 0.25f);
        // For a plain button the first two of the six presses come too soon and four count. One
        // that confirms a purchase ignores all six, since they continue a run begun before it came
        // up.
        Assert.Equal(confirms ? [] : ["Buy", "Buy", "Buy", "Buy"], clicks);

        clicks.Clear();
        // A rest longer than the 0.25 s rhythm, or a press 12 units away, ends the run, so the
        // next press counts.
        if (then == "pauses")
            game.Wait(0.6f).TapAt(spot);
        else
            game.TapAt(spot + new Vector2(12 * buy.Canvas.PixelsPerUnit, 0));
        Assert.Equal(["Buy"], clicks);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_without_a_click_and_clipped_rows_take_none()
    {
        var rows = Enumerable.Range(0, 30).Select(i => Clicking($"Row {i}")).ToArray();
        using var game = Showing(ScrollList(out var list, Column(0, rows)).Size(300, 256));
        game.Runtime.Ui.Layout();
        // Row 5 is laid out below the list's 256 units, so its centre is clipped and the tap must
        // reach nothing.
        game.TapAt(rows[5].CentrePixel);
        game.Drag(rows[3].CentrePixel, rows[1].CentrePixel).LetGo().Wait(1);
        Assert.Empty(clicks);
        Assert.InRange(list.Scrolled, 64, 400);

        // The last row starts out of view, so the tap has to bring it in, which leaves the list
        // within 32 of its end.
        game.Tap("Row 29").Wait(1);
        Assert.Equal(["Row 29"], clicks);
        Assert.InRange(list.Scrolled, list.Range - 32, list.Range);
    }

    [Fact]
    public void Keys_reach_only_the_topmost_screen()
    {
        var stick = new Joystick(new Element(), new Element());
        using var game = Showing(
            stick,
            Dialog("Lower", 400, () => clicks.Add("lower")).As(out var lower),
            Dialog("Upper", 400, () => clicks.Add("upper")).As(out var upper),
            Busy("Wait").As(out var busy)
        );
        // "Wait" is on top, so neither dialog hears this Escape and the stick does not move. W and
        // Right stay held from here to the end.
        game.Hold(Key.W).Hold(Key.Right).Press(Key.Escape);
        busy.Hide();
        // Two holds without a lift between them act as one press, and only the upper dialog
        // answers.
        game.Hold(Key.Escape).Hold(Key.Escape).Lift(Key.Escape);
        Assert.Equal(["upper"], clicks);
        Assert.Equal(0, stick.Vertical);

        upper.Hide();
        lower.Hide();
        game.Wait(1);
        // The keys held all along now reach the stick; two at once share a full tilt, so each axis
        // gets the root of one half.
        Assert.Equal(MathF.Sqrt(0.5f), stick.Horizontal, 0.001f);
        Assert.Equal(MathF.Sqrt(0.5f), stick.Vertical, 0.001f);
    }

    [Fact]
    public void The_stick_starts_where_it_is_pressed_and_never_passes_full_tilt()
    {
        var stick = new Joystick(new Element(), new Element());
        using var game = Showing(stick);
        // 31 pixels from the point of the press give half a tilt. The next drag goes 500 pixels
        // towards smaller y, which is up, and stops at 1.
        game.Drag(new Vector2(200, 200), new Vector2(231, 200));
        Assert.Equal((0.5f, 0), (stick.Horizontal, stick.Vertical));
        game.Drag(new Vector2(900, 600), new Vector2(900, 100));
        Assert.Equal((0, 1), (stick.Horizontal, stick.Vertical));
        game.LetGo();
        Assert.Equal(0, stick.Vertical);
    }

    [Fact]
    public void A_field_edits_whole_characters_at_its_caret_up_to_its_length()
    {
        using var game = Showing(
            Column(
                8,
                TextField("First", "", maxLength: 5).As(out var first),
                TextField("Second", "", 5).As(out var second)
            )
        );
        first.Submitted = () => clicks.Add(first.Text);
        // "lost" goes nowhere, as no field has the focus yet. Backspace then removes the emoji
        // whole, though it is two chars in a string, and the line break is not kept, which leaves
        // "abc" with the caret after b.
        game.Type("lost").Tap("First").Type("a😀c").Press(Key.Left).Press(Key.Backspace).Type("b\n");
        // The "f" would be the sixth character and is dropped. Enter submits once, and Tab moves
        // the focus to the second field.
        game.Press(Key.End).Type("d").Type("e").Type("f").Press(Key.Enter).Press(Key.Tab).Type("next");
        Assert.Equal(["abcde"], clicks);
        Assert.Equal("next", second.Text);
    }

    static TestGame Showing(params Node[] elements) => TestGame.Showing(() => new Canvas().With(elements));

    Button Clicking(string caption) => TextButton(caption, Palette.Action).OnClick(() => clicks.Add(caption));
}
