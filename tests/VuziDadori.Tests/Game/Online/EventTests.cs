/*
 * Follows the online events from the pop-up and the list through joining, scoring and the end of
 * an event to the claim, and ends with the custom battle's selectors. The helpers of OnlinePlay
 * set up a player and scores, while game.Web drops, delays or rewrites single server requests
 * until Mend restores them. Refetch loads the events again within the same run, whereas Restart
 * and Quit with Launch go through a new start. SkipTo moves the clock to the edges of an event's
 * run.
 */
using VuziDadori.Game.Online.EventList;
using static VuziDadori.Tests.Game.Online.OnlinePlay;

namespace VuziDadori.Tests.Game.Online;

public sealed class EventTests
{
    [Fact]
    public void The_pop_up_leads_a_returning_player_to_join_and_then_stays_away()
    {
        using var game = Player().Launch().UntilMenu(keepPopUp: true);
        Assert.True(game.Shows(Clash) && game.Shows("1d 13h left"));

        // With Insert dropped the first join fails, and the card must keep its join panel so that
        // the same button works once the web is mended.
        game.Web.Drop("Insert");
        game.Open("See events").Tap("Join").Tap("Try again").Web.Mend();
        var card = game.Card(e => e is { eventName: Clash, isOngoing: true });
        Assert.True(card.joinPanel.Active);
        game.Tap("Join").Until(() => !game.Shows(Processing));
        Assert.False(card.joinPanel.Active || game.Events.notification.Active);

        game.Score(Clash, 520).Quit().Launch().UntilMenu(keepPopUp: true);
        // Having joined, the player gets no pop-up on the next launch, even though the test asks
        // for it to be kept.
        Assert.False(game.Hub.notificationEventsPanel.Active);
        card = game.Open("Events").Card(e => e is { eventName: Clash, isOngoing: true });
        Assert.Equal(("Gold", "520"), (card.rankText.Text, card.pointText.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_battle_is_offered_until_the_total_that_it_counts_on_from_is_known(bool isGarbled)
    {
        // A total of 520 already exists on the server. Joining while it is unknown could start the
        // count from 0, so joined must stay false for a garbled as well as a missing reply.
        using var game = Player().LaunchToMenu().Score(Clash, 520);
        if (isGarbled)
            game.Web.Answer("GetScoreAndPlayerCount", "<html>");
        else
            game.Web.Drop("GetScoreAndPlayerCount");
        game.Restart().Open("Events").Tap("Join").Wait(3);
        var clash = game.Events.eventData.Single(e => e is { eventName: Clash, isOngoing: true });
        Assert.False(clash.joined);

        game.Web.Mend();
        // The two faults leave different ways back: a garbled reply is retried from its own
        // message, a dropped one by opening the events again.
        game.Open(isGarbled ? "Try again" : "Events").Tap("Join").Until(() => !game.Shows(Processing));
        Assert.Equal((true, 520), (clash.joined, clash.score));
    }

    /// <summary>
    /// "World" leads because its id is Main, and the two events without a board come before "Odd",
    /// the later-listed one first. "Odd" survives its unknown colour, and "Home" appears only for
    /// its own country.
    /// </summary>
    [Theory]
    [InlineData(Country.All, "World|<b>Later</b>|Earlier|Odd")]
    [InlineData(Country.Nigeria, "World|<b>Later</b>|Earlier|Odd|Home")]
    public void The_list_keeps_the_sound_rows_of_its_country_and_orders_their_cards(Country country, string titles)
    {
        using var game = Player().LaunchToMenu();
        game.Events.country = country;
        game.Web.Answer("GetScoreAndPlayerCount", "false");
        // The rows missing from the expected titles are the one with too few fields, the one
        // ending on 30 February, the one marked "False" with a capital, the one for "all" in lower
        // case, and the unfinished tail.
        game.Web.Answer(
            "Events",
            Row("Odd", colour: "Tartan")
                + Row("World", id: "Main")
                + "short|row;"
                + Row("Earlier", board: "None")
                + Row("<b>Later</b>", board: "None")
                + Row("Never", ends: "2027-2-30")
                + Row("Unfinished", inDevelopment: "False")
                + Row("Home", where: "Nigeria")
                + Row("Abroad", where: "all")
                + "tail"
        );
        var events = game.Refetch().Open("Events").Events;

        var cards = events.mainEvents.Holder.Children.Select(node => node.Get<EventBtnData>()).ToList();
        Assert.Equal(titles, string.Join('|', cards.Select(card => card.face.titleText.PlainText)));
        // The panel grows by 210 for each card plus 30: 870 for four cards, 1080 for five.
        Assert.Equal(cards.Count * 210 + 30, events.mainEvents.Panel.Height.Units);
        Assert.True(cards[3].joinPanel.Active);
        Assert.False(game.Shows("Claim"));

        // Builds one row of eleven fields parted by bars and closed by a semicolon; the defaults
        // make a row that the list accepts.
        static string Row(
            string name,
            string id = "X",
            string board = "B",
            string colour = "Red",
            string ends = "2027-3-15",
            string inDevelopment = "false",
            string where = "All"
        ) => $"{id}|{name}|||{board}|{colour}|2027-3-1 0:0:0|{ends} 0:0:0|{inDevelopment}||{where};";
    }

    [Fact]
    public void An_events_texts_reach_the_log_on_one_line_and_without_the_players_id()
    {
        using var game = Player().LaunchToMenu();
        // Line breaks and an escape character could forge or garble log lines, and the id must not
        // be logged, so all three are planted in the server's texts.
        string forged = $"\r\n{game.Save.playerId}\u001b[2J";
        game.Web.Answer("GetScoreAndPlayerCount", "false");
        game.Web.Answer("GetResult", "false");
        game.Web.Answer(
            "Events",
            $"Main|World|||B|Red|2027-3-8 0:0:0|2027-3-15 0:0:0|false||All;"
                + $"X{forged}|On{forged}|||B|Red|2027-3-1 0:0:0|2027-3-15 0:0:0|false||All;"
                + $"X|Over{forged}|||B|Red|2027-3-1 0:0:0|2027-3-8 0:0:0|false|B_Rewards{forged}|All;"
                + $"X|Away|||B|Red|2027-3-1 0:0:0|2027-3-15 0:0:0|false||Mars{forged};"
        );
        game.Refetch().Open("Events");

        Assert.False(game.Logged(game.Save.playerId));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Text.Any(char.IsControl));
        // Shows the replacement at work: the two line-break characters become two spaces, the id
        // becomes "(you)" and the escape character becomes a space.
        Assert.True(game.Logged("Have not Joined Battle Over  (you) [2J"));
    }

    [Fact]
    public void A_new_load_drops_the_replies_of_the_last_and_leaves_an_open_screen_alone()
    {
        using var game = Player().LaunchToMenu();
        int listed = game.Events.eventData.Count;
        // The first reload's score replies are held back 3 seconds. The second reload overtakes
        // them, and the 4 seconds waited let the late replies arrive, which must not add events
        // twice.
        game.Web.Delay("GetScoreAndPlayerCount", 3);
        game.Refetch().Web.Mend();
        Assert.Equal(listed, game.Refetch().Wait(4).Events.eventData.Count);

        // Copied to a list first, so that the comparison is with the cards as they were before the
        // reload.
        var cards = game.Open("Events").Events.spawnedEvents.ToList();
        Assert.Equal(cards, game.Refetch().Events.spawnedEvents);
    }

    [Theory]
    [InlineData(150, false)]
    [InlineData(520, true)]
    public void At_its_end_a_card_offers_only_a_real_result_and_the_next_run_takes_over(int score, bool isRewarded)
    {
        using var game = Player().LaunchToMenu().Score(Clash, score).Refetch().Open("Events");
        // The result comes 2 seconds late, so the card is seen first without a claim. After 3
        // seconds only the score of 520 has earned one; 150 has not.
        game.Web.Delay("GetResult", 2);
        game.SkipTo(ClashEnd.AddSeconds(-1)).UntilShown("Event has ended");
        Assert.False(game.Shows("Claim"));

        Assert.Equal(isRewarded, game.Wait(3).Shows("Claim"));
        Assert.True(game.Card(e => e.startDate == ClashEnd).joinPanel.Active);
        Assert.False(game.Shows("Starts in:"));

        game.SkipTo(WeekEnd.AddSeconds(2)).Wait(3);
        var main = game.Card(e => e.IsMain);
        // Two seconds into the new week, seven days less those seconds are shown as "6d 23h left".
        Assert.Equal((false, "6d 23h left"), (main.getResultPanel.Active, main.face.timeText.PlainText));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_pays_to_the_last_page_and_comes_back_only_if_its_removal_failed(bool removalFails)
    {
        using var game = Player().LaunchToMenu().Score(Clash, 520).SkipTo(ClashEnd.AddHours(1)).Restart();
        if (removalFails)
            game.Web.Drop("DeletePlayer");
        game.Open("Events").Tap("Claim").SitThroughReveal();
        Assert.Equal((1500, 8), (game.StoredRecord.coinAmount, game.StoredRecord.keyAmount));

        Assert.False(game.CanTap("Claim"));
        // Closing and reopening must not offer the reward again, even when the server still holds
        // the entry; only a reload may bring it back, and only after a failed removal.
        Assert.False(game.Tap("Close").Open("Events").Shows("Claim"));
        Assert.Equal(removalFails, game.Tap("Close").Refetch().Open("Events").CanTap("Claim"));
    }

    /// <summary>
    /// Stepping down stops at 5, so 6 ends at 5 after two taps, while a stored 4 is left as it is.
    /// Stepping up stops at 10, and 0 stands for the default of 8. The difficulty level runs the
    /// other way: 5 is easy, 0 is hard.
    /// </summary>
    [Theory]
    [InlineData(0, "", "Player 8", 8, "Medium", 2.5f)]
    [InlineData(4, "Fewer players", "Players 4", 4, "Medium", 2.5f)]
    [InlineData(6, "Fewer players,Fewer players,Easier,Easier", "Players 5", 5, "Easy", 5)]
    [InlineData(9, "More players,More players,Harder,Harder", "Players 10", 10, "Hard", 0)]
    public void The_custom_battles_selectors_stop_at_their_limits(
        int stored,
        string taps,
        string players,
        int count,
        string difficulty,
        float level
    )
    {
        using var game = TestGame.AtMenu(record => record.customPlayerAmount = stored).Open("Events");
        foreach (string name in taps.Split(',', StringSplitOptions.RemoveEmptyEntries))
            game.Tap(name);

        Assert.True(game.Shows(players) && game.Shows(difficulty));
        Assert.Equal((count, level), (game.Record.customPlayerAmount, game.Record.difficultyLevel));
    }
}
