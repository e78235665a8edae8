/*
 * Covers the lucky chest: a board of nine prizes of which a few can be opened for keys, followed
 * by a three-hour rest. The player's rank sets both the number of openings and the keys that each
 * costs. Tests open chests through the menu and compare what the chests show with the stored coins
 * and keys, across closed panels, restarts and clock jumps. Board writes the prizes as one line,
 * so that two boards can be compared whole.
 */
using VuziDadori.Game.Progression.LuckyChest;

namespace VuziDadori.Tests.Game.Progression;

public sealed class LuckyChestTests
{
    /// <summary>
    /// Rank 5 gives 3 openings at 3 keys, so the 40 keys fall to 37, 34 and 31. The ranks stand on
    /// both sides of two steps, 4 to 5 and 14 to 15.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(14, 4)]
    [InlineData(15, 5)]
    public void A_deal_has_as_many_openings_as_each_costs_keys_and_outlasts_its_panel(int rank, int openings)
    {
        using var game = TestGame.AtMenu(record => (record.rankCount, record.keyAmount) = (rank, 40)).Tap("Rewards");
        int won = 0;
        for (int opened = 1; opened <= openings; opened++)
        {
            game.Tap("Lucky Chest").Tap($"Chest {opened}");
            var chests = game.Showing<LuckyChestBtnData>();
            // The chest just opened is tapped again, which may cost no keys and pay no coins.
            game.TapAt(chests[opened - 1].button.CentrePixel);
            // Prizes are not known beforehand, so the expected coins are added up from the text on
            // the opened chests.
            won += int.Parse(chests[opened - 1].rewardText.Text);

            Assert.Equal((9, opened), (chests.Count, chests.Count(chest => chest.rewardHolder.Active)));
            Assert.Equal((won, 40 - opened * openings), (game.StoredRecord.coinAmount, game.StoredRecord.keyAmount));
            // At most five chests are opened, so Chest 9 is still shut and shows whether the deal
            // accepts another opening.
            Assert.Equal(opened < openings, game.CanTap("Chest 9"));
            game.Tap("Close");
        }
    }

    [Fact]
    public void Without_enough_keys_a_chest_stays_shut_and_says_how_many_are_missing()
    {
        // An opening costs 5 keys at rank 15, so with 2 in hand 3 are missing.
        using var game = TestGame.AtMenu(record => (record.rankCount, record.keyAmount) = (15, 2));
        game.Tap("Rewards").Tap("Lucky Chest").Tap("Chest 1").UntilShown("Need 3 keys").Press(Key.Escape);

        game.Until(() => game.CanTap("Chest 1"));
        Assert.Equal((0, 2), (game.Record.coinAmount, game.Record.keyAmount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_opening_rests_the_chest_for_three_hours_across_a_restart(bool endsWhileClosed)
    {
        // Eight keys pay for two whole deals of two openings at 2 keys, one before the rest and
        // one after it, which leaves 0.
        using var game = TestGame.AtMenu(record => record.keyAmount = 8);
        game.Tap("Rewards").Tap("Lucky Chest").Tap("Chest 1").Tap("Chest 2");
        var end = game.Clock.GetUtcNow().AddHours(3);
        // The clock lands exactly on the end of the rest or one minute before it. The second case
        // sees the rest run out while the game is open.
        game.UntilShown("2h: 59m").Quit().Clock.SetUtcNow(end.AddMinutes(endsWhileClosed ? 0 : -1));

        game.LaunchToMenu().Tap("Rewards").Wait(1);
        Assert.Equal(!endsWhileClosed, game.Shows("Back in"));
        if (!endsWhileClosed)
        {
            Assert.False(game.Tap("Lucky Chest").Wait(1).Shows("LUCKY CHEST"));
            game.Until(() => !game.Shows("Back in"), within: 60);
            // The last argument is a tolerance: the notice must go within two seconds of the
            // computed end.
            Assert.Equal(end, game.Clock.GetUtcNow(), TimeSpan.FromSeconds(2));
        }

        game.Tap("Lucky Chest").Tap("Chest 1").Tap("Chest 2");
        Assert.Equal((0, true), (game.StoredRecord.keyAmount, game.StoredRecord.isLuckyChestOnCoolDown));
    }

    [Fact]
    public void A_begun_deal_outlasts_a_restart_with_its_board_and_count_until_its_last_opening()
    {
        using var game = TestGame.AtMenu(record => (record.rankCount, record.keyAmount) = (5, 40));
        string board = Board(game.Tap("Rewards").Tap("Lucky Chest").Tap("Chest 4"));
        // The fourth of nine prizes carries the star, as Chest 4 is the one that was opened.
        Assert.Matches(@"^(\d+ ){3}\d+\*( \d+){5}$", board);
        Assert.True(game.Shows("Open 2 more chests for 3 keys each"));

        Assert.Equal(board, Board(game.Restart().Tap("Rewards").Tap("Lucky Chest")));
        Assert.True(game.Tap("Chest 9").Shows("Open 1 more chest for 3 keys"));
        Assert.Equal(40 - 6, game.StoredRecord.keyAmount);

        // This third opening ends the deal and starts the rest. Three hours later the board must
        // be a new one, without a star.
        game.Tap("Chest 1").Quit().Clock.Advance(TimeSpan.FromHours(3));
        Assert.DoesNotContain('*', Board(game.LaunchToMenu().Tap("Rewards").Tap("Lucky Chest")));
        Assert.True(game.Shows("Open 3 chests for 3 keys each"));
    }

    /// <summary>
    /// The first deal is kept, with its one open chest. The others differ from it by three open
    /// chests, eight prizes, a prize of 7, another leading number, a negative prize or no numbers,
    /// and must give a board with nothing open.
    /// </summary>
    [Theory]
    [InlineData("3|50,100*,50,250,500,1000,2000,50,100", "100")]
    [InlineData("3|50*,100*,50*,250,500,1000,2000,50,100", "")]
    [InlineData("3|50,100*,50,250,500,1000,2000,50", "")]
    [InlineData("3|50,7*,50,250,500,1000,2000,50,100", "")]
    [InlineData("6|50,100*,50,250,500,1000,2000,50,100", "")]
    [InlineData("3|50,-100*,50,250,500,1000,2000,50,100", "")]
    [InlineData("three", "")]
    public void A_kept_deal_that_the_rules_could_not_have_dealt_gives_way_to_a_new_one(string kept, string open)
    {
        using var game = TestGame.AtMenu(record => (record.luckyChestDeal, record.keyAmount) = (kept, 40));
        game.Tap("Rewards").Tap("Lucky Chest").Wait(1);
        var chests = game.Showing<LuckyChestBtnData>();
        Assert.Equal(9, chests.Count);
        Assert.Equal(
            open,
            string.Concat(chests.Where(chest => chest.rewardHolder.Active).Select(c => c.rewardText.Text))
        );
    }

    // Each chest's prize, with a star once it is open.
    static string Board(TestGame game) =>
        string.Join(
            ' ',
            game.Wait(1)
                .Showing<LuckyChestBtnData>()
                .Select(chest => chest.rewardText.Text + (chest.rewardHolder.Active ? "*" : ""))
        );

    [Fact]
    public void A_deal_left_behind_by_a_closing_screen_is_cleared_before_the_next()
    {
        // The chest is opened straight after Rewards closes and then once more. Cards left over
        // from the earlier deal would make the count exceed nine.
        using var game = TestGame.AtMenu().Tap("Rewards").Tap("Close").Tap("Lucky Chest").Wait(1);
        game.Tap("Rewards").Tap("Lucky Chest").Wait(1);
        Assert.Equal(9, game.Showing<LuckyChestBtnData>().Count);
    }
}
