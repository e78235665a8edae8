using VuziDadori.Game.Content;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Tests.Platform.Ui;

public sealed class ScreenFaultTests
{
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
        if (fault is null)
            Assert.True(faults.Count == 0, $"{screen}: {string.Join(" ", faults)}");
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    static Button Go(string caption = "Go") => TextButton(caption, Palette.Action);

    static Image Framed(string title) => Frame(Title(title), null, Layer()).Size(400, 200);
}
