/*
 * Checks that the game reaches a usable menu when the server fails, and recovers when it returns.
 * Faults are set on game.Web before the launch or refetch that meets them. The tests then look at
 * the menu, the readiness of the event list, the number of requests and the NoInternet message.
 */
using VuziDadori.Game.Data;
using static VuziDadori.Tests.Game.Online.OnlinePlay;

namespace VuziDadori.Tests.Game.Online;

public sealed class StartUpTests
{
    const string Garbage = "<html>\0|;*|9999-12-31 23:59:59*||;\uFFFD";

    /// <summary>
    /// A null request applies the fault to all of them. A hung Events request leaves the list
    /// unready, whereas a garbled one counts as answered.
    /// </summary>
    [Theory]
    [InlineData("drop", null, false)]
    [InlineData("hang", null, false)]
    [InlineData("garble", null, false)]
    [InlineData("hang", "Events", false)]
    [InlineData("garble", "Events", true)]
    [InlineData("hang", "GetScoreAndPosition", true)]
    [InlineData("garble", "GetScoreAndPosition", true)]
    [InlineData("hang", "GetScoreAndPlayerCount", true)]
    [InlineData("garble", "GetScoreAndPlayerCount", true)]
    public void The_menu_comes_up_whatever_the_server_does(string fault, string? request, bool listGetsReady)
    {
        using var game = Player();
        if (fault == "drop")
            game.Web.Drop(request);
        else if (fault == "hang")
            game.Web.Hang(request);
        else
            game.Web.Answer(request, Garbage);

        game.LaunchToMenu().Until(() => !game.Events.IsLoading, within: 40).Wait(3);

        Assert.True(game.CanTap("Play"));
        Assert.Equal(listGetsReady, game.Events.isEventsReady);
        // One to three requests show that the game did ask, and did not go on asking without
        // limit.
        Assert.InRange(game.Web.Count(request ?? "GetTime"), 1, 3);
        Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void After_a_start_without_a_server_the_local_board_works_and_a_retry_brings_the_rest()
    {
        using var game = Player();
        game.Web.Drop();
        game.LaunchToMenu().Record.LDLocalScore = 42;
        Assert.True(game.Open("Ranking").Shows("x42"));
        Assert.True(game.Tap("World").Shows(NoInternet));

        game.Web.Mend();
        game.Tap("Try again").Wait(1).Open("World");
        // From Wednesday at ten to WeekEnd is 4 days 14 hours; the seconds already played turn
        // that into 13 full hours.
        Assert.True(game.Shows("WORLD BATTLE") && game.Shows("4d 13h left"));
        // One request in total means that opening World without a server sent none.
        Assert.Equal(1, game.Web.Count("Show"));
        Assert.Equal(SaveLoadGameData.Ready, game.Save.isInitializationDone);
        Assert.True(game.Tap("Close").Open("Events").Shows(Clash));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_refetch_is_told_in_the_menu_and_never_over_a_match(bool hasNetwork)
    {
        using var game = Player().LaunchToMenu();
        game.Web.Hang();
        game.Refetch().StartMatch().Becalmed();
        game.Device.IsOnline = hasNetwork;
        // The waits let the hanging requests run out during the match, where the message must stay
        // away. A further failure in the menu must show it.
        game.Wait(10).Refetch().Wait(11);
        Assert.False(game.Shows(NoInternet));

        game.BeKilledBy(game.Crowds.AIPlayers[0]).ContinueToMenu().Refetch().UntilShown(NoInternet, within: 11);
    }
}
