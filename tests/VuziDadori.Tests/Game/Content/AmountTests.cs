using VuziDadori.Game.Content.Widgets;

namespace VuziDadori.Tests.Game.Content;

public sealed class AmountTests
{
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
    [InlineData(1280, 720, 122_350, "122350", "122350")]
    [InlineData(1024, 1400, int.MaxValue, "2.1B", "2B")]
    [InlineData(2560, 1080, int.MaxValue, "2147483647", "2.1B")]
    public void The_header_shows_a_balance_whole_where_its_box_holds_it_and_short_where_not(
        int width,
        int height,
        int balance,
        string coins,
        string keys
    )
    {
        using var game = TestGame.AtMenu(record => (record.coinAmount, record.keyAmount) = (balance, balance));
        game.Runtime.Display.Size = new(width, height);
        game.Runtime.Ui.Layout();

        Assert.Equal((coins, keys), (game.Hub.coinText.PlainText, game.Hub.keyText.PlainText));
    }
}
