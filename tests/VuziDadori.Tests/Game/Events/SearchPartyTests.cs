/*
 * Drives the search party scene and checks that its leaders barely move, that running out of time
 * freezes the figures, and that an advert, watched or skipped, still lets the match end with its
 * stars stored. The scene is launched directly, without the menu. The advert test writes a profile
 * first, then follows the stars from the stored record to the server's world standing. The tests
 * that outlast the clock step by FrameClock.LongestFrame, so they need fewer frames.
 */
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Data;
using VuziDadori.Game.Events.SearchParty;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Tests.Game.Events;

public sealed class SearchPartyTests
{
    [Fact]
    public void Ten_leaders_stand_apart_and_stay_where_they_are()
    {
        using var game = new TestGame().Launch(SearchPartyScene.Name);
        Assert.Equal("2:00", game.Match.hud.timeText.Text);
        // ConvertAll takes the positions out of the nodes now, so the later check compares with
        // where each leader stood before W was held.
        var places = game.Wait(0.2f).Leaders.ConvertAll(leader => leader.Node.Position);
        Assert.Equal(10, places.Distinct().Count());

        game.Hold(Key.W).Wait(3);
        Assert.All(
            game.Leaders.Zip(places),
            it => Assert.True(Vector3.Distance(it.First.Node.Position, it.Second) < 3)
        );
        Assert.All(game.Leaders, leader => Assert.Equal(0, leader.populationCount));
    }

    [Fact]
    public void The_time_out_leaves_the_figures_and_magnets_standing_and_brings_no_figure_back()
    {
        using var game = new TestGame { FrameSeconds = FrameClock.LongestFrame }.Launch(SearchPartyScene.Name);
        var figures = game.Wait(0.2f).Instance<NPC_Manager>().npcsHolder_Default;
        // A figure without its agent stands where it is put, so that any move is the time-out's.
        foreach (var figure in figures)
            figure.agent.Enabled = false;
        var places = figures.ConvertAll(figure => figure.Node.Position);
        var magnets = game.Instance<InGame_RewardAndBoosterManager>().magnetHolder;

        // The limit of 130 seconds leaves ten more than the two minutes on the clock. The further
        // second gives a late move time to show.
        game.Until(() => game.Match.end.finalBoard.IsLive, within: 130).Wait(1);
        Assert.Equal(places, figures.Select(figure => figure.Node.Position));
        Assert.All(figures, figure => Assert.True(figure.Node.Active));
        Assert.Equal(2, magnets.Count(magnet => magnet.Node.IsLive));

        figures[0].Node.Hide();
        // A figure hidden after the end must still be hidden a second later, and the match must
        // not have resumed.
        Assert.False(game.Wait(1).Match.OnPlay || figures[0].Node.Active);
    }

    [Theory]
    [InlineData(true, 40)]
    [InlineData(false, 20)]
    public void No_advert_strands_the_match_and_continue_saves_and_returns_to_the_menu(bool watchesToTheEnd, int stars)
    {
        using var game = new TestGame { FrameSeconds = FrameClock.LongestFrame }.WithProfile();
        game.Launch(SearchPartyScene.Name).Tap("Extra time", within: 125);
        // OnPlay is still false when the advert ends, so the first Until waits for play to resume.
        // Without it the second would be met at once and the extra time would not be played.
        if (watchesToTheEnd)
            game.WatchAdvert().Until(() => game.Match.OnPlay).Until(() => !game.Match.OnPlay, within: 60);
        else
            game.SkipAdvert();

        game.PlayToEnd().Tap("Double");
        // Only an advert watched to its end doubles the stars: 20 become 40, while a skipped one
        // leaves the 20.
        var stored = (watchesToTheEnd ? game.WatchAdvert() : game.SkipAdvert()).Tap("Continue").StoredRecord;
        Assert.Equal((stars, 0), (stored.starReward, stored.LDLocalScore));
        Assert.All(stored.offLinePlayerSavedDatas, rival => Assert.Equal(0, rival.points));

        string id = game.UntilMenu().Instance<SaveLoadGameData>().playerId;
        Assert.Equal(stars, Replies.WorldStanding(game.Server.Ask(Requests.World.GetScoreAndPosition(id)))!.Score);
    }
}
