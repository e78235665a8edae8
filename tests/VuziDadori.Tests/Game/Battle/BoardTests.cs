/*
 * Checks the ranking during a match, the final board with its rewards, and what a finished match
 * leaves in the stored record. Each test starts from Calm.Match, sets crowds by hand so that the
 * ranking is known, lets the match run or end, and reads the board's rows or StoredRecord. The
 * tests that need an ending use a match of zero minutes, which runs out soon after its start.
 * Kills and crowds must be arranged before that happens.
 */
using VuziDadori.Game.Battle.Boards;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Data;
using VuziDadori.Tests.Game.Online;

namespace VuziDadori.Tests.Game.Battle;

public sealed class BoardTests
{
    [Fact]
    public void The_live_board_keeps_ties_in_order_and_adds_a_row_for_a_player_below_third()
    {
        using var game = Calm.Match();
        var hud = game.Match.hud;
        foreach (var rival in game.Rivals.Take(3))
            rival.WithCrowd(4);
        // The player starts in fourth place with 2 and then draws level at 4. The three rivals
        // reached 4 first and must stay ahead, so the tie leaves the player in the extra row at
        // place 4.
        game.Player.WithCrowd(2);
        game.Wait(1.1f).Player.WithCrowd(4);
        game.Wait(0.3f);

        Assert.Equal(
            [.. game.Rivals.Take(3).Select(rival => rival.Node.Name), "Playername"],
            hud.shortLdHolder.Children.Take(4).Select(row => row.Name)
        );
        Assert.Equal(
            (true, 4, "x4"),
            (hud.belowTopSLD.Node.IsLive, hud.belowTopSLD.pos, hud.belowTopSLD.populationText.Text)
        );

        // One more than the rivals' 4 puts the player on top, and the extra row must go.
        game.Player.WithCrowd(5);
        game.Wait(0.3f);
        Assert.Equal(("Playername", false), (hud.shortLdHolder.Children[0].Name, hud.belowTopSLD.Node.IsLive));
    }

    [Fact]
    public void The_final_board_pays_by_place_and_tells_the_player_from_a_rival_of_the_same_name()
    {
        using var game = Calm.Match(minutes: 0);
        var (namesake, equal) = (game.Rivals[0].WithCrowd(9).Node.Name, game.Rivals[1].WithCrowd(6).Node.Name);
        // The player takes the leading rival's name, so the rows can't be told apart by name, only
        // by crowd and place.
        game.Crowds.SetupPlayerNameFirstTime(game.Record.playername = namesake);

        // The kill brings the player to 6, level with the second rival. The player's row comes
        // second and the killed rival's last, with no stars.
        game.Kill(game.Rivals[8]).Until(() => !game.Match.OnPlay).PlayToEnd();

        var rows = game.Match.end.ldContentHolder.Children.Select(row => row.Get<LDContent_Prefab>()).ToList();
        Assert.Equal([20, 10, 5, 2, 2, 2, 2, 1, 1, 0], rows.Select(row => row.rewardAmount));
        Assert.Equal(
            [$"1st {namesake} x9", $"2nd {namesake} x6", $"3rd {equal} x6"],
            rows.Take(3).Select(row => $"{row.positionText.Text} {row.nameText.Text} {row.populationText.Text}")
        );
        Assert.Equal((true, false), (rows[9].skullIconHolder.Active, rows[9].positionText.Active));

        // Doubling turns the second place's 10 stars into 20. Second place is no win, so winAmount
        // stays 0, and the points of the rival with the same name are kept in an entry of their
        // own.
        game.Tap("Double").WatchAdvert().Wait(0.5f);
        Assert.Equal("20", rows[1].rewardText.Text);
        var record = game.ContinueToMenu().StoredRecord;
        Assert.Equal((20, 6, 6), (record.starReward, record.personalBestCrowd, record.soldierAmountCurrency));
        Assert.Equal(0, record.dailyQuestsSavedData!.winAmount);
        Assert.Equal(40, record.offLinePlayerSavedDatas![Asset_Data.Instance.aiPlayerNames.IndexOf(namesake)].points);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_win_is_peaceful_only_without_a_kill(bool kills, int peaceful)
    {
        // The player's crowd starts at 0 in both rows and both count as a win, so the kill alone
        // decides whether the win is peaceful.
        using var game = Calm.Match(minutes: 0);
        if (kills)
            game.Kill(game.Rivals[0]);

        var record = game.ContinueToMenu().StoredRecord;

        Assert.Equal((1, peaceful), (record.dailyQuestsSavedData!.winAmount, record.becomeNumberOne_WithoutDefeating));
    }

    [Theory]
    [InlineData(false, false, 20)]
    [InlineData(true, false, 40)]
    [InlineData(true, true, 40)]
    public void A_match_is_stored_whole_as_its_results_show_and_counts_once_whatever_follows(
        bool doubles,
        bool continues,
        int stars
    )
    {
        using var game = Calm.Match(minutes: 0);
        game.Player.WithCrowd(6);
        game.Kill(game.Rivals[0]).PlayToEnd();
        // Read before the advert and the menu, so that the stored amount is compared with the
        // crowd the match ended with.
        int crowd = game.Match.currentCrowdCount;
        if (doubles)
            game.Tap("Double").WatchAdvert();
        if (continues)
            game.ContinueToMenu();

        // What is on the disk now is what a crash would leave.
        var record = game.StoredRecord;
        // First place pays 20 stars, or 40 once doubled, and the one kill pays 25 coins. Going on
        // to the menu must not add a second booking.
        Assert.Equal(
            (stars, stars, stars, 25, crowd, 1, 1),
            (
                record.starReward,
                record.currentRankLvStarReward,
                record.LDLocalScore,
                record.coinAmount,
                record.soldierAmount,
                record.dailyQuestsSavedData!.playAmount,
                record.dailyQuestsSavedData.winAmount
            )
        );
        // Without this a crowd of 0 stored as 0 would pass unnoticed.
        Assert.True(crowd > 0);
        Assert.Equal(stars, game.Restart().Wait(1).ScoreOnServer);
        Assert.True(game.Shows($"x{stars}"));
    }

    [Fact]
    public void Each_match_is_booked_once_with_its_own_allies_even_if_the_game_ends_during_the_fade()
    {
        using var game = Calm.Match(minutes: 0);
        // Set during the first match only. If the count leaked into the second, the record would
        // hold 14 allies instead of 7.
        NPC_Manager.Instance.allies = 7;
        game.ContinueToMenu().StartMatch(minutes: 0).Becalmed().Wait(1.1f).PlayToEnd().Tap("Continue");

        // A second Continue right after the tap, followed by quitting without a wait. Booking
        // twice would give three matches and 60 stars instead of two and 40.
        game.Match.ContinueBtn();

        var record = game.Quit().StoredRecord;
        Assert.Equal((7, 2, 40), (record.allies, record.dailyQuestsSavedData!.playAmount, record.starReward));
    }
}
