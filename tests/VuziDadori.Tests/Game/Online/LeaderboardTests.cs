/*
 * Drives the leaderboard screens through a simulated game and server, from scores and claims to
 * rows and section sizes. Most scenarios start from Player, reach the menu, score with Win and
 * move the clock past WeekEnd when a reward is due. Replies are delayed, garbled or replaced
 * through game.Web before the screen that asks for them is opened. RowParts and Rows turn what is
 * on screen into strings such as "Ada x950", so the tests compare visible order and content.
 */
using VuziDadori.Game.Battle.Boards;
using VuziDadori.Game.Data;
using VuziDadori.Game.Online.Leaderboards;
using VuziDadori.Game.Online.Protocol;
using static VuziDadori.Tests.Game.Online.OnlinePlay;

namespace VuziDadori.Tests.Game.Online;

public sealed class LeaderboardTests
{
    [Fact]
    public void Two_players_see_each_other_ranked_and_each_claims_the_right_reward_once()
    {
        using var server = new TestServer();
        using var ada = Player("Ada", server, seed: 1).LaunchToMenu().Win(950);
        using var bo = Player("Bo", server, seed: 50).LaunchToMenu().Win(520);
        TestGame[] both = [ada, bo];
        Assert.All(both, game => Assert.Equal(["Ada x950", "Bo x520"], Rows(game.Open("Ranking").Open("World"))));

        ada.Tap("Close").SkipTo(WeekEnd.AddHours(1));
        // The array is built before the loop body runs, so Bo restarts into the ended week before
        // Ada claims. 950 points pay 5000 coins and 25 keys, 520 pay 2000 and 10. Claim must be
        // gone on reopening and after a restart, and the stored sums show a single payment.
        foreach (var (game, coins, keys) in new[] { (ada, 5000, 25), (bo.Restart(), 2000, 10) })
        {
            game.Open("Ranking").Tap("Claim").SitThroughReveal();
            Assert.False(game.Tap("Close").Open("Ranking").CanTap("Claim"));
            Assert.False(game.Restart().Open("Ranking").CanTap("Claim"));
            Assert.Equal((coins, keys), (game.StoredRecord.coinAmount, game.StoredRecord.keyAmount));
        }
    }

    [Fact]
    public void The_log_never_holds_the_players_id_even_when_every_reply_quotes_it()
    {
        using var game = Player().LaunchToMenu().Win(520).Score(Clash, 520).SkipTo(WeekEnd.AddHours(1));
        string id = game.Save.playerId;
        game.Web.Garble(text => text.Replace("*B:", $"*{id}:").Replace("Done", $"Done for {id}"));
        game.Restart().Win(300).Open("Ranking").Tap("Claim").SitThroughReveal();
        game.Tap("Close").Open("Events").Tap(game.Card(e => e.IsMain).leaderboardBtn).Wait(1);
        game.Web.Garble(_ => id);
        game.Refetch();

        // These texts must be found first: they prove that the requests and replies were logged
        // with "(you)" in place of the id. Without them the last assertion would also pass on an
        // empty log.
        Assert.All(
            ["(you)|Ada|300", "*(you):", "Done for (you)", "reply: (you)"],
            text => Assert.True(game.Logged(text))
        );
        Assert.False(game.Logged(id));
    }

    [Fact]
    public void A_result_still_on_its_way_does_not_offer_a_claimed_one_again()
    {
        using var game = Player().LaunchToMenu().Win(520).SkipTo(WeekEnd.AddHours(1)).Restart();
        // The delay is set after the restart and is longer than the one second that Open waits, so
        // the claim is made while a reply about the same result is outstanding. 2000 coins is one
        // payment for 520 points.
        game.Web.Delay("Rewards", 3);
        game.Open("Ranking").Tap("Claim").SitThroughReveal();

        Assert.False(game.CanTap("Claim"));
        Assert.Equal(2000, game.Record.coinAmount);
    }

    /// <summary>
    /// The expected counts run from the highest tier down. With 25 rows at 950 and room for 3
    /// champions, 3 fill the top, 10 each the next two, and 2 are left for the fourth. Lower tiers
    /// hold ten at most, so at 400 points five of the 25 rows drop out, and 199 points reach no
    /// tier.
    /// </summary>
    [Theory]
    [InlineData(25, 950, 3, "3 10 10 2 0")]
    [InlineData(50, 950, 2, "2 10 10 10 10")]
    [InlineData(1, 1000, 0, "0 1 0 0 0")]
    [InlineData(11, 700, 3, "0 10 1 0 0")]
    [InlineData(11, 699, 3, "0 0 10 1 0")]
    [InlineData(25, 400, 3, "0 0 0 10 10")]
    [InlineData(1, 200, 3, "0 0 0 0 1")]
    [InlineData(3, 199, int.MaxValue, "0 0 0 0 0")]
    public void Rows_fill_the_tier_that_their_points_reach_and_overflow_downwards(
        int rows,
        int points,
        int champions,
        string expected
    ) =>
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                TierPlacement
                    .Place(Enumerable.Repeat(new LeadData("-", "Bo", points, 0, champions), rows))
                    .Select(tier => tier.Count)
            )
        );

    [Fact]
    public void A_long_board_opens_at_the_players_tier_and_shows_a_player_below_all_tiers_apart()
    {
        using var game = Player().LaunchToMenu().Win(150);
        for (int i = 0; i < 25; i++)
            game.Server.AddPlayer(Requests.LeaderboardName, $"Rival {i}", 950);
        var board = game.Open("Ranking").Open("World").Boards.board;
        // A section measures 45 plus 45 per row. The 25 rivals split 3, 10, 10, 2 and 0, which
        // gives 180, 495, 495, 135 and 45. Ada's 150 points reach no tier, so her row comes last,
        // in the separate container.
        Assert.Equal([180, 495, 495, 135, 45], board.sections.Select(section => section.Holder.Bounds.Size.Y));
        Assert.Equal(1575, board.scrollRect.Content.Bounds.Size.Y);
        Assert.Equal((true, 0, "Ada x150"), (board.emptyContainer.Active, board.scrollRect.Scrolled, Rows(game)[^1]));

        game.Tap("Close").Win(300).Open("Ranking").Open("World").Runtime.Ui.Layout();
        Assert.False(board.emptyContainer.Active);
        Assert.True(board.scrollRect.Bounds.Contains(board.sections[3].Holder.Bounds.Centre));
    }

    [Fact]
    public void What_a_board_sends_is_only_data()
    {
        using var game = Player().LaunchToMenu();
        // Row fields are id, name, points, picture, champion places and lowest prize tier. The
        // second row has unreadable points and the last lacks a field, so both are dropped.
        // Pictures 999 and -1 fall back to picture 0, and the colour tag stays literal text.
        game.Web.Answer(
            "Show",
            $"-|<color=#FF0000>Eve</color>|900|999|1|x;-|Bad|lots|0|1;{game.Save.playerId}|Ada|500|-1|1|GOLD;-|Cut|300|0|1"
        );
        game.Open("Events").Open("Leaderboard");

        Assert.Equal(["<color=#FF0000>Eve</color> x900", "Ada x500"], Rows(game));
        Assert.All(
            RowParts(game),
            row => Assert.Same(Asset_Data.Instance.profilePictureAsset[0].Image, row.backgroundImage.Sprite)
        );
        // GOLD is matched whatever its case, and puts gift icons on the top three sections.
        Assert.Equal(
            [true, true, true, false, false],
            EventLeaderboardManager.Instance.board.sections.Select(section => section.GiftIcon.Active)
        );
    }

    [Fact]
    public void A_failed_download_closes_the_screen_and_a_late_one_is_dropped()
    {
        using var game = Player().LaunchToMenu().Win(300);
        game.Web.Hang("Show");
        game.Open("Ranking").UntilShown(Processing).Until(() => game.CanTap("Play"), within: 11);

        game.Web.Delay("Show", 3);
        game.Open("Ranking").Hub.LeaderboardClose();
        game.Web.Mend();
        // The second request is answered at once, and the four seconds then outlast the first
        // one's delay of three. A single Ada row shows that the late reply was not added to the
        // open board.
        Assert.Equal(["Ada x300"], Rows(game.Tap("Ranking", within: 0).Wait(4).Open("World")));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_local_top_ten_has_the_player_above_equal_rivals(int rivalsAhead, bool isListed)
    {
        using var game = Player().LaunchToMenu();
        // Raising the last rivals to 7 points puts them ahead of the player's 0. Nine leave her
        // tenth, above rivals level with her; ten push her off the list.
        game.Record.offLinePlayerSavedDatas[^rivalsAhead..].ForEach(rival => rival.points = 7);
        string[] rows = Rows(game.Open("Ranking"));

        Assert.Equal(10, rows.Length);
        Assert.Equal(isListed, rows[^1] == "Ada x0");
    }

    [Fact]
    public void Opening_the_boards_costs_one_advert()
    {
        // AtMenu is used because Player sets removeAds, which would leave no advert to close.
        using var game = TestGame.AtMenu().Tap("Ranking").CloseInterstitial().Wait(3);
        Assert.False(game.Runtime.IsPaused);
        Assert.True(game.Open("World").Shows("CHAMPION"));
    }

    /// <summary>
    /// Elements without a row part yield null, which OfType filters out while keeping the order
    /// that Rows relies on.
    /// </summary>
    static IEnumerable<LDContent_Prefab> RowParts(TestGame game) =>
        game.Elements.Select(element => element.Find<LDContent_Prefab>()).OfType<LDContent_Prefab>();

    static string[] Rows(TestGame game) =>
        [.. RowParts(game).Select(row => $"{row.nameText.PlainText} {row.populationText.Text}")];
}
