/*
 * Opens the menu's screens in windows of several sizes and checks that their parts fit, keep clear
 * of each other and show the right pictures. Each test starts at the menu with adverts off, goes
 * to a screen by tapping, waits for it to settle, and then compares the bounds or sprites of its
 * elements. Where a test resizes the window or needs the newest bounds, it runs the layout itself
 * before reading them. Title and Pictures collect what several checks compare.
 */
using VuziDadori.Game.Content.Art;
using VuziDadori.Game.Data;
using VuziDadori.Game.Online;
using VuziDadori.Game.Progression.DailyRewards;
using VuziDadori.Game.Progression.Quests;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Tests.Game.Content;

public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(800, 700)]
    [InlineData(640, 480)]
    [InlineData(640, 1000)]
    [InlineData(2560, 800)]
    public void Every_menu_screen_keeps_its_controls_in_the_window_and_within_reach(int width, int height)
    {
        using var game = TestGame.AtMenu(NoAdverts);
        game.Runtime.Display.Size = new(width, height);
        foreach (string screen in (string[])["Shop", "Events", "Ranking", "Rewards", "Missions", "Profile", "Settings"])
        {
            game.Tap(screen).Wait(1);
            // Comparing with an empty list makes a failure print the faults, each with the name of
            // its screen.
            Assert.Equal([], game.FindScreenFaults().Select(fault => $"{screen}: {fault}"));
            // Escape closes the screen, and the wait lets the menu settle before the next tap.
            game.Press(Key.Escape).Wait(1);
        }
    }

    [Fact]
    public void A_narrow_window_keeps_the_header_and_the_rewards_apart_and_the_final_board_within_it()
    {
        using var game = TestGame.AtMenu(NoAdverts);
        // A window of the usual size has room for the events' whole leaderboard buttons; a narrow one keeps their pictures.
        game.Tap("Events").Wait(1).Runtime.Ui.Layout();
        // A function, not a list, so that the same query measures the buttons again after the
        // window has changed.
        var widths = () =>
            game
                .Hub.eventsManagerScript.spawnedEvents.Select(card => card.leaderboardBtn)
                .Where(button => button.IsLive)
                .Select(button => button.Bounds.Size.X)
                .ToList();
        Assert.All(widths(), width => Assert.Equal(176, width));
        game.Runtime.Display.Size = new(800, 700);
        game.Runtime.Ui.Layout();
        // Only some button has to have shrunk to its picture; the others may keep their width.
        Assert.Contains(46, widths());
        game.Press(Key.Escape).Wait(1).Runtime.Ui.Layout();
        var card = game.FindControl("Profile")!.Bounds;
        var wallet = game.Hub.upperStatusHolder.Descendants().OfType<Image>().Select(image => image.Bounds);
        Assert.All(wallet, counter => Assert.True(counter.Intersect(card).IsEmpty, $"{counter} meets {card}."));

        game.Runtime.Display.Size = new(640, 1000);
        game.Tap("Rewards").Wait(1).Runtime.Ui.Layout();
        var slots = game.Elements.Select(element => element.Find<DailyRewardBtnData>()).OfType<DailyRewardBtnData>();
        // Without this check the next one would pass on no slots at all, since Assert.All accepts
        // an empty sequence.
        Assert.Contains(slots, slot => slot.adsIcon.Active);
        Assert.All(
            slots.Where(slot => slot.adsIcon.Active),
            slot => Assert.True(slot.adsIcon.Bounds.Intersect(slot.amountText.Bounds).IsEmpty, slot.amountText.Text)
        );
        game.Press(Key.Escape).Wait(1);

        game.StartMatch(minutes: 0).Becalmed().PlayToEnd().Wait(1);
        Assert.Equal([], game.FindScreenFaults());
        var (title, board) = (game.Match.end.TimeOutTextObject, game.Match.end.finalBoard.Bounds);
        // Bounds leaves out the title's shift and zoom, so the drawn bottom edge is worked out
        // here. With its centre at 100, a shift of 10, a height of 40 and a zoom of 1.5, it lies
        // at 100 + 10 + 30 = 140.
        float titleBottom = title.Bounds.Centre.Y + title.Shift.Y + title.Bounds.Size.Y * title.Zoom / 2;
        Assert.True(
            titleBottom <= board.Position.Y,
            $"The title reaches down to {titleBottom}, into the board at {board}."
        );
    }

    [Fact]
    public void A_panel_opened_over_another_keeps_its_title_clear_of_the_one_beneath()
    {
        using var game = TestGame.AtMenu(NoAdverts);
        foreach (
            var (parent, child) in (ReadOnlySpan<(string, string)>)
                [("SETTINGS", "LANGUAGE"), ("WORLD BATTLE", "REWARDS")]
        )
        {
            // The pairs name titles, not controls, so each needs its own way in. A new pair needs
            // a branch here.
            if (parent == "SETTINGS")
                game.Tap("Settings").Tap("Language").Wait(1);
            else
                game.Tap("Ranking").Wait(1).Tap("World").Wait(1).Tap("Rewards").Wait(1);
            game.Runtime.Ui.Layout();
            var (under, over) = (Title(game, parent), Title(game, child));
            Assert.True(under.Intersect(over).IsEmpty, $"{child} at {over} meets {parent} at {under}.");
            // One Escape for each of the two panels, so that the next pair starts from the menu
            // again.
            game.Press(Key.Escape).Wait(1).Press(Key.Escape).Wait(1);
        }
    }

    [Fact]
    public void The_pictures_say_what_is_short_and_that_there_is_no_tier_yet()
    {
        using var game = TestGame.AtMenu(NoAdverts);
        game.Hub.ShowShortfall(3, RewardType.key);
        game.Wait(1);
        // A shortfall of 3 keys is pictured by the pack at index 2, and the next check makes sure
        // that no coin pack stands in for it.
        Assert.Contains(Icons.KeyPacks[2], Pictures(game));
        Assert.DoesNotContain(Pictures(game), Icons.CoinPacks.Contains);
        game.Tap("Close").Wait(1);

        // Waiting for the text matters: on a panel not yet filled in, the check that no medal is
        // shown would pass for the wrong reason.
        game.Tap("Ranking").Wait(1).Tap("World").UntilShown("No tier yet").Wait(1);
        Assert.DoesNotContain(Icons.Medal, Pictures(game));
        Assert.Contains(Icons.NoTier, Pictures(game));
    }

    [Fact]
    public void A_rewards_table_keeps_each_kind_of_item_in_its_column_when_a_tier_wins_fewer_kinds()
    {
        using var game = TestGame.AtMenu(NoAdverts);
        game.OpenEvents().Tap(game.Card("CBattle").leaderboardBtn).Wait(1).Tap("Rewards").Wait(1).Runtime.Ui.Layout();
        // The rows are found by their tier's name, and each label's parent is taken as the row
        // that holds the pictures.
        var rows = game.Elements.OfType<Label>().Where(label => Tier.All.Any(tier => tier.Name == label.PlainText));
        var coins = rows.Select(row =>
            ((Element)row.Parent!).Descendants().OfType<Image>().Single(image => image.Sprite == Icons.Coin).Bounds
        );
        // The number of rows is checked first, because a single row would always have its coins in
        // one column.
        Assert.Equal(5, coins.Count());
        Assert.Single(coins.Select(coin => coin.Position.X).Distinct());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 1400)]
    [InlineData(640, 1000)]
    [InlineData(800, 1600)]
    public void The_daily_quests_heading_shows_whole_and_just_above_the_quests_in_a_window_of_any_height(
        int width,
        int height
    )
    {
        using var game = TestGame.AtMenu(NoAdverts);
        game.Runtime.Display.Size = new(width, height);
        game.Tap("Missions").Wait(1).Runtime.Ui.Layout();
        var heading = game
            .Elements.OfType<Label>()
            .Single(label => label.PlainText.StartsWith("Complete the missions"));
        // The window is measured in the canvas's units, as the bounds are, and not in the
        // display's pixels.
        var window = new Rect(Vector2.Zero, heading.Canvas.Units);
        // The smallest top edge belongs to the first quest, whatever the order of the elements.
        float firstQuest = game
            .Elements.Where(element => element.Find<DailyQuestBtnData>() is not null)
            .Min(card => card.Bounds.Position.Y);

        Assert.False(heading.IsCut, $"'{heading.PlainText}' is cut short in {heading.Bounds}.");
        // Cutting the heading's bounds to the window leaves them unchanged only if they lie wholly
        // inside it.
        Assert.Equal(heading.Bounds, heading.Bounds.Intersect(window));
        // A tall window's spare room goes below the quests, not between them and the reward that they earn.
        float gap = firstQuest - heading.Bounds.End.Y;
        // A negative gap means that the heading overlaps the quests; the upper limit is the size
        // of its own type.
        Assert.InRange(gap, 0, heading.FontSize);
    }

    // An advert would come up over the boards.
    static void NoAdverts(MainGameData record) => record.removeAds = true;

    /// <summary>
    /// Gives the bounds of the plate around the title, not of the text. Single throws if the text
    /// is on no label or on several, so both panels' titles must be unique on screen.
    /// </summary>
    static Rect Title(TestGame game, string text) =>
        game.Elements.OfType<Label>().Single(label => label.PlainText == text).Parent is Element plate
            ? plate.Bounds
            : throw new DriverException($"The title {text} has no plate.");

    /// <summary>
    /// The list is a snapshot of the moment of the call, with null for an image that has no sprite.
    /// </summary>
    static List<Sprite?> Pictures(TestGame game) => [.. game.Elements.OfType<Image>().Select(image => image.Sprite)];
}
