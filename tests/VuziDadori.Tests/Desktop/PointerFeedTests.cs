using VuziDadori.Desktop.Windowing;
using VuziDadori.Game.Content;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Tests.Desktop;

public sealed class PointerFeedTests
{
    readonly List<string> clicks = [];

    [Theory]
    [InlineData(false, "Old")]
    [InlineData(true, null)]
    public void A_press_that_a_slow_frame_reads_late_is_judged_by_what_the_hand_pressed(
        bool isReplaced,
        string? clicked
    )
    {
        var (old, replacement) = (Clicking("Old"), Clicking("New").Hidden());
        using var game = TestGame.Showing(() => new Canvas().With(new Element().With(old, replacement)));
        var feed = new PointerFeed(game.Runtime.Input, game.Device);
        var spot = game.See(old).PixelOn(old)!.Value;

        // The hand presses on a button that has long been up; before the window reads the press, it has gone and
        // another has stood in its place for longer than it takes to see one.
        var pressed = TimeSpan.FromSeconds(1000);
        if (isReplaced)
            (old.Active, replacement.Active) = (false, true);
        game.Wait(0.6f);
        var read = pressed + TimeSpan.FromSeconds(0.6);
        feed.Change(new ButtonChange(IsDown: true, spot, pressed), now: read);
        feed.Change(new ButtonChange(IsDown: false, spot, pressed + TimeSpan.FromSeconds(0.05)), now: read);
        game.Wait(0.1f);

        Assert.Equal(clicked is null ? [] : [clicked], clicks);
    }

    Button Clicking(string caption) => TextButton(caption, Palette.Action).OnClick(() => clicks.Add(caption));
}
