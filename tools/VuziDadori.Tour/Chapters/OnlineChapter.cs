/*
 * Plays one player's week against a server filled with rivals, in four launches that build on one
 * another. The first launch only yields the player's id, which the server needs before it can hold
 * scores for that player. The second photographs boards and events while they run. The clock then
 * moves on, the third launch claims the week's result, and the fourth shows the new week and
 * claims the cup's money prize. Every launch but the last ends in Quit before the clock or the
 * server's data is changed.
 */
using VuziDadori.Game.Data;
using VuziDadori.Game.Online.Protocol;
using VuziDadori.Server.Boards;
using VuziDadori.Server.Events;

namespace VuziDadori.Tour.Chapters;

/// <summary>A week on a busy server: the boards and the events, and then what they have paid.</summary>
sealed class OnlineChapter : Chapter
{
    const string Player = "Amara";

    static readonly string[] Names =
    [
        "Nightjar",
        "Tamsin",
        "Big Oko",
        "Marigold",
        "Ruzha",
        "Pebble",
        "Captain Fen",
        "Ilyo",
        "Thistle",
        "Wren",
        "Old Barnaby",
        "Kesi",
        "Juniper",
        "Dov",
        "Saffron",
        "Minnow",
        "Tobrik",
        "Hazel",
        "Lumo",
        "Quince",
    ];

    static readonly EventSettings Cup = new()
    {
        Id = "CBattle",
        Name = "Harvest Cup",
        Info = "Gold and above share the purse.",
        Board = "Cup",
        Start = new DateTime(2027, 3, 9),
        Hours = 96,
        MoneyPrizeDownTo = Tier.Gold,
    };

    public override string[] Stops =>
        [
            "events-popup",
            "board-local",
            "board-world",
            "board-rewards",
            "board-info",
            "events",
            "events-upcoming",
            "board-event",
            "week-ended",
            "result",
            "board-new-week",
            "events-ended",
            "prize-result",
            "prize-form",
        ];

    public override void Play(TourGame game)
    {
        game.Server.Events = [.. EventSettings.Defaults, Cup];
        game.WithProfile(record =>
        {
            (record.playername, record.LDLocalScore, record.removeAds) = (Player, 142, true);
            // Spreads the offline rivals' points over 0 to 159 without sorting them: index 4 gets
            // 148, and index 5 gets 185 % 160 = 25. The player's 142 thus falls among them.
            foreach (var (index, rival) in record.offLinePlayerSavedDatas.Index())
                rival.points = index * 37 % 160;
        });
        string id = game.Launch().Wait(1).Instance<SaveLoadGameData>().playerId;
        FillBoards(game.Quit(), id);

        game.Launch().UntilMenu(keepPopUp: true).Wait(1).Photograph("events-popup").Tap("Close");
        game.Tap("Ranking").Wait(1).Photograph("board-local").Tap("World").Wait(1).Photograph("board-world");
        game.Tap("Rewards").Wait(1).Photograph("board-rewards").Tap("Close");
        game.Tap("How it works").Wait(1).Photograph("board-info").Tap("Close").Tap("Close");

        game.Tap("Events").Wait(1).Photograph("events");
        var cards = game.Hub.eventsManagerScript;
        // Scrolls to the far end of the list, to bring its last cards into view.
        cards.scrollRect.JumpTo(cards.scrollRect.Range);
        game.Wait(1).Photograph("events-upcoming");
        // Picks the button through its card and not by its words; Single throws unless exactly one
        // card bears the cup's name.
        game.Tap(cards.spawnedEvents.Single(card => card.EData.eventName == Cup.Name).leaderboardBtn);
        game.Wait(1).Photograph("board-event").Quit();

        // Five days are 120 hours, longer than the cup's 96, so a cup that was running when the
        // boards were filled is over now.
        game.Clock.Advance(TimeSpan.FromDays(5));
        game.LaunchToMenu()
            .Tap("Ranking")
            .Wait(1)
            .Photograph("week-ended")
            .Tap("Claim")
            .Wait(2)
            .Photograph("result")
            .Quit();

        game.Server.Ask(Requests.World.Update(id, Player, 22));
        game.LaunchToMenu().Tap("Ranking").Tap("World").Wait(1).Photograph("board-new-week").Tap("Close");
        game.Tap("Events").Wait(1);
        // Fetched again because the game has been launched anew since the cards were last read.
        cards = game.Hub.eventsManagerScript;
        var prize = cards.spawnedEvents.Single(card => card.EData.rewardIsMoney).getResultBtn;
        cards.scrollRect.CentreOn(prize);
        game.Wait(1).Photograph("events-ended").Tap(prize).Wait(2).Photograph("prize-result").Tap("Continue");
        game.Type("Village Savings").Tap("Account number").Type("01234").Tap("Send").Wait(1).Photograph("prize-form");
    }

    // Every tier has players. The tour's own is in gold on the world board and in the cup, and has not joined the clash.
    static void FillBoards(TestGame game, string id)
    {
        foreach (string board in (string[])[Requests.LeaderboardName, game.Server.Running(Cup.Name).leaderboardName])
        {
            // Scores fall by 43 a name, from 1020 to 203 for the twentieth. The player's 612 lies
            // between the tenth name's 633 and the eleventh's 590.
            foreach (var (index, name) in Names.Index())
                game.Server.AddPlayer(board, name, points: 1020 - 43 * index, picture: index % 12);
            game.Server.Ask(Requests.Event.Update(id, board, Player, 612));
        }
    }
}
