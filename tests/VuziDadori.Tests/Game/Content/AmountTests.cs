/*
 * Checks how balances are written, first as Amounts.ShortForms gives them and then as the menu
 * header shows them. The header tests set the record, change the display's size and read the three
 * labels that Balances picks. The last test draws with a real Typeface through DrawnTypeGame and
 * records the lines, because the labels' text alone would not tell the size at which each is
 * drawn.
 */
using VuziDadori.Desktop.Rendering.Interface;
using VuziDadori.Game.Content.Widgets;
using VuziDadori.Platform;
using VuziDadori.Tests.Platform.Ui;

namespace VuziDadori.Tests.Game.Content;

public sealed class AmountTests
{
    /// <summary>
    /// The forms are joined with spaces, longest first. 1999 gives 1.9K and then 1K, cut down and
    /// not rounded to 2K, while 1,050,000 gives 1M alone because its tenths figure is 0.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(999, "")]
    [InlineData(1000, "1K")]
    [InlineData(1999, "1.9K 1K")]
    [InlineData(10_999, "10K")]
    [InlineData(122_350, "122K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_050_000, "1M")]
    [InlineData(21_474_836, "21M")]
    [InlineData(int.MaxValue, "2.1B 2B")]
    public void A_short_amount_keeps_at_most_three_figures_and_never_rounds_up(int amount, string forms) =>
        Assert.Equal(forms, string.Join(' ', Amounts.ShortForms(amount)));

    [Theory]
    [InlineData(1280, 720, 122_350, "122350")]
    [InlineData(1024, 1400, int.MaxValue, "2.1B")]
    [InlineData(2560, 1080, int.MaxValue, "2.1B")]
    public void The_header_shows_a_balance_whole_where_its_box_holds_it_and_short_where_not(
        int width,
        int height,
        int balance,
        string shown
    )
    {
        using var game = TestGame.AtMenu(record =>
            (record.coinAmount, record.keyAmount, record.soldierAmountCurrency) = (balance, balance, balance)
        );
        game.Runtime.Display.Size = new(width, height);
        // The labels are read straight after the resize with no step between, so the layout has to
        // be run by hand.
        game.Runtime.Ui.Layout();

        Assert.All(Balances(game), label => Assert.Equal(shown, label.PlainText));
    }

    // The window's own figures are wider than the even ones of the other tests, and unlike each other.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 480)]
    [InlineData(800, 700)]
    [InlineData(1024, 1400)]
    [InlineData(2560, 1080)]
    public void Header_balances_of_up_to_four_figures_show_whole_and_at_one_size_in_the_windows_own_type(
        int width,
        int height
    )
    {
        // Declared before the game so that it is disposed after it, as the game draws with it.
        using var typeface = new Typeface();
        using var game = new DrawnTypeGame(typeface);
        game.WithProfile().LaunchToMenu();
        game.Runtime.Display.Size = new(width, height);
        foreach (
            var (soldiers, keys, coins) in (ReadOnlySpan<(int, int, int)>)
                [(7, 100, 945), (412, 945, 800), (4800, 9999, 8000), (1000, 7, 10)]
        )
        {
            (game.Record.soldierAmountCurrency, game.Record.keyAmount, game.Record.coinAmount) = (
                soldiers,
                keys,
                coins
            );
            // The record is written directly here, so the header has to be told to read it again.
            game.Hub.RefreshWallet();
            var painter = new TextRecorder();
            game.Runtime.Ui.Draw(painter);

            var labels = Balances(game);
            // Single makes this fail when a label has no line starting inside its bounds, or more
            // than one.
            var drawn = labels.Select(label => painter.Lines.Single(line => label.Bounds.Contains(line.Start)).Line);
            Assert.Equal(
                [Amounts.Whole(soldiers), Amounts.Whole(keys), Amounts.Whole(coins)],
                drawn.Select(line => line.Text)
            );
            Assert.Single(drawn.Select(line => line.Size).Distinct());
        }
    }

    /// <summary>
    /// The order is soldiers, keys, coins, and the expected texts above are listed in the same
    /// order.
    /// </summary>
    static Label[] Balances(TestGame game) => [game.Hub.fSolderText, game.Hub.keyText, game.Hub.coinText];

    sealed class DrawnTypeGame(Typeface typeface) : TestGame
    {
        protected override Host BuildHost() => base.BuildHost() with { Typeface = typeface };
    }
}
