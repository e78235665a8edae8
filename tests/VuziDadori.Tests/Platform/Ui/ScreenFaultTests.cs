/*
 * Checks two detectors of TestGame: FindScreenFaults, which reports controls partly out of the
 * window or partly covered, and FindCutTexts, which reports texts that end in an ellipsis. A case
 * puts a few nodes on a Canvas, lets TestGame show it, and compares the messages found with the
 * expected one. The coordinates in those messages come from a window of 1280 by 720, whose centre
 * is (640,360).
 */
using VuziDadori.Game.Content;
using VuziDadori.Game.Content.Art;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Tests.Platform.Ui;

public sealed class ScreenFaultTests
{
    /// <summary>
    /// Holds functions, not nodes, so nothing is built until a test's own game calls them. A null
    /// fault means the screen must be clean. Being wholly hidden is no fault, so the frames that
    /// coincide pass while the pair 30 apart fails. A button is 220 by 64: pushed 30 past the right
    /// edge, it spans 1280 - 220 + 30 = 1090 to 1310.
    /// </summary>
    public static TheoryData<string, Func<Node[]>, string?> Screens =>
        new()
        {
            { "in the window", () => [Go().At(Anchor.TopRight)], null },
            {
                "over the edge",
                () => [Go().At(Anchor.TopRight, x: 30)],
                "'Go' at (1090,0)-(1310,64) lies partly outside"
            },
            { "on a card", () => [Card(200, Go()).Wide(400), Go("On top").Size(60).At(Anchor.Centre)], null },
            {
                "half under another",
                () => [Go(), Go("Over").At(Anchor.Centre, x: 100)],
                "'Go' at (530,328)-(750,392) lies partly under Button 'Over'"
            },
            { "under a screen", () => [Go(), Modal(Go("Close").At(Anchor.Centre, x: 100))], null },
            {
                "titles half over each other",
                () => [Framed("A"), Framed("B").At(Anchor.Centre, y: 30)],
                "lies partly over the title"
            },
            { "a title hiding another", () => [Framed("A"), Framed("B")], null },
            {
                "a card over the edge",
                () => [Card(200, Label("Read me")).Wide(400).At(Anchor.Left, x: -20)],
                "Image 'Read me' at (-20,260)-(380,460) lies partly outside"
            },
            { "light spreading past the edge", () => [Icon(Icons.Sunburst, 900)], null },
            {
                "clipped by its list",
                () => [ScrollList(Column(0, [.. Enumerable.Range(0, 9).Select(_ => Go())])).Size(300, 200)],
                null
            },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_control_is_faulted_only_where_part_of_it_cannot_be_seen_or_reached(
        string screen,
        Func<Node[]> content,
        string? fault
    )
    {
        using var game = TestGame.Showing(() => new Canvas().With(content()));
        var faults = game.FindScreenFaults();
        // A clean screen must yield an empty list, whereas a faulty one needs just one message
        // with the fragment in it, so further faults do not fail the case.
        if (fault is null)
            Assert.True(faults.Count == 0, $"{screen}: {string.Join(" ", faults)}");
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    [Theory]
    [InlineData("Short", 1, true)]
    [InlineData("A line of text that would fit on two", 1, false)]
    [InlineData("A line of text that would fit on two", 2, true)]
    [InlineData(
        "A text far too long for two lines of so narrow a box, however small its letters, for it goes on and on",
        2,
        false
    )]
    public void A_text_is_faulted_only_where_it_has_to_end_in_an_ellipsis(string text, int lines, bool fits)
    {
        // The box is 300 wide and gains 40 in height per line, so two lines get 300 by 80.
        using var game = TestGame.Showing(() =>
            new Canvas().With(Label(text, 30).Set(it => it.Lines = lines).Size(300, 40 * lines))
        );
        var cut = game.FindCutTexts();
        if (fits)
            Assert.True(cut.Count == 0, string.Join(" ", cut));
        else
            Assert.Equal([$"The text '{text}' at {Box(game)} is cut short."], cut);

        // Rounds the corners to whole numbers as the message does; Single fails if the screen
        // holds more than one label.
        static string Box(TestGame game) =>
            game.Elements.OfType<Label>().Single().Bounds is var box
                ? $"({box.Position.X:0},{box.Position.Y:0})-({box.End.X:0},{box.End.Y:0})"
                : "";
    }

    static Button Go(string caption = "Go") => TextButton(caption, Palette.Action);

    static Image Framed(string title) => Frame(Title(title), null, Layer()).Size(400, 200);
}
