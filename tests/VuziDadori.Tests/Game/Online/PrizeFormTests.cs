/*
 * Tests the form on which the winner of a money prize enters bank details. The constructor gives
 * Clash a money prize, scores 520, passes the event's end and taps Claim, so each test starts with
 * the claim already open. The tests then type and send, and check the screen, the count of posts,
 * the log and the operator's report.
 */
using VuziDadori.Server.Boards;
using VuziDadori.Server.Events;
using VuziDadori.Server.Hosting;
using static VuziDadori.Tests.Game.Online.OnlinePlay;

namespace VuziDadori.Tests.Game.Online;

public sealed class PrizeFormTests : IDisposable
{
    const string Post = "PostAccountDetails";

    readonly TestGame game = Player();

    public PrizeFormTests()
    {
        // The with expression changes a copy, so Defaults stays as it is for other tests. The 520
        // points scored below reach Gold, the lowest tier that pays money here.
        game.Server.Events =
        [
            .. EventSettings.Defaults.Select(e => e.Name == Clash ? e with { MoneyPrizeDownTo = Tier.Gold } : e),
        ];
        game.LaunchToMenu().Score(Clash, 520).SkipTo(ClashEnd.AddHours(1)).Refetch().Open("Events").Tap("Claim");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task A_winners_details_reach_the_operator_once_and_the_game_keeps_none_of_them()
    {
        Assert.True(game.Shows("GOLD") && game.Shows("520 POINTS"));
        // Closing a half-filled form must not use up the claim, nor leave its text behind: the
        // report expects "River Bank" directly after the name.
        game.Tap("Continue").Type("Abandoned").Tap("Close").Tap("Claim").Tap("Continue");
        game.Type("River Bank").Press(Key.Enter).Type("AB23456789").Tap("Send").UntilShown("Message was sent");

        Assert.Equal(1, game.Web.Count(Post));
        Assert.False(game.Shows("Claim") || game.Restart().Open("Events").Shows("Claim"));
        Assert.False(game.Logged("River") || game.Logged("AB23456789"));
        var report = new StringWriter();
        await ServerCommand.Run(["prizes", "--data-dir", game.Server.DataDirectory], report, report);
        Assert.Contains("Gold\t520\tAda\tRiver Bank\tAB23456789", report.ToString());
    }

    [Fact]
    public void Every_error_is_shown_and_the_form_stays_for_another_try()
    {
        // The account number grows from 9 characters to 11 and is refused at both lengths; one
        // Backspace makes it 10, which is sent. Until then no post may go out.
        game.Tap("Continue")
            .Tap("Account number")
            .Type("012345678")
            .Tap("Send")
            .UntilShown("Input field should not be empty!");
        game.Tap("Bank name").Type("River Bank").Tap("Send").UntilShown("Account Number is incorrect!");
        game.Tap("Account number").Type("90").Tap("Send").UntilShown("Account Number is incorrect!");
        Assert.Equal(0, game.Web.Count(Post));

        game.Web.Hang(Post);
        game.Tap("Account number")
            .Press(Key.Backspace)
            .Tap("Send")
            .UntilShown("The details could not be sent. Please try again.", within: 11);
        // The refusal quotes the bank's name, so neither the message shown nor the log may repeat
        // the reply's text.
        game.Web.Answer(Post, "No such bank: River Bank");
        game.Tap("Send").UntilShown("The details were not accepted.");
        Assert.False(game.Logged("River"));

        game.Web.Answer(Post, "Done\n");
        game.Tap("Send").UntilShown("Message was sent");
    }
}
