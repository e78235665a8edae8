/*
 * Checks the order in which the local advert service reports, pays and pauses the game. One list,
 * heard, collects the reports, the reward and the pauses, so a joined string shows how they
 * interleave. The constructor puts a pause listener in the scene and initialises the service,
 * after which Load hands over an advert that already writes to the list. xUnit makes a new
 * instance for each case, so the list starts empty.
 */
using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Game.Data;
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Platform.Adverts;

namespace VuziDadori.Tests.Platform.Adverts;

public sealed class LocalAdvertTests : IDisposable
{
    readonly List<string> heard = [];
    readonly TestGame game;
    readonly LocalAdvertService service;

    public LocalAdvertTests()
    {
        game = TestGame.Showing(() => PersistentManagers.NodeFor(GameCatalogue.Build()).Carrying(new Pauses(heard)));
        service = new LocalAdvertService(game.Runtime, new SampleAdvertView());
        service.Initialise(() => { });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The reward falls due between 4.8 and 5.2 seconds, and closing earlier gives the same reports
    /// without it.
    /// </summary>
    [Theory]
    [InlineData(AdvertFormat.Rewarded, 5.2f, "pause Opened Impression reward Closed resume")]
    [InlineData(AdvertFormat.Rewarded, 4.8f, "pause Opened Impression Closed resume")]
    [InlineData(AdvertFormat.Interstitial, 0.1f, "pause Opened Impression Closed resume")]
    public void An_advert_reports_in_order_even_if_it_is_given_up_meanwhile(
        AdvertFormat format,
        float seconds,
        string order
    )
    {
        var advert = Load(format);
        advert.Show(() => heard.Add("reward"));
        // Show only asks for the advert: nothing is reported before the next frame.
        Assert.Empty(heard);

        game.Wait(seconds);
        // Destroying an advert that is on screen must not cut its story short; Closed and the
        // resume still follow the Escape.
        advert.Destroy();
        game.Press(Key.Escape);
        Assert.Equal(order, string.Join(' ', heard));
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void An_advert_fails_to_open_over_another_and_a_second_time()
    {
        var (first, second) = (Load(AdvertFormat.Interstitial), Load(AdvertFormat.Rewarded));
        first.Show();
        second.Show();
        game.CloseInterstitial();
        first.Show();
        game.Step();
        // The first FailedToOpen belongs to the second advert, refused while the first is open.
        // The last one comes from showing the first again after it has closed.
        Assert.Equal("pause Opened Impression FailedToOpen Closed resume FailedToOpen", string.Join(' ', heard));
    }

    [Fact]
    public void A_listener_that_throws_does_not_leave_the_game_paused()
    {
        Load(AdvertFormat.Rewarded).Show(() => throw new InvalidOperationException());
        // The listener's exception comes out through the test driver as a DriverException, and the
        // pause must be lifted all the same.
        Assert.Throws<DriverException>(() => game.WatchAdvert());
        Assert.False(game.Runtime.IsPaused);
    }

    IFullScreenAdvert Load(AdvertFormat format)
    {
        IFullScreenAdvert? advert = null;
        service.Load(format, "unit", (loaded, _) => advert = loaded);
        // The callback never runs inside Load itself; the step below delivers it. Subscribing then
        // is early enough, as nothing is reported before Show.
        Assert.Null(advert);
        game.Step();
        advert!.Reported += report => heard.Add($"{report.Kind}");
        return advert;
    }

    sealed class Pauses(List<string> heard) : Behaviour
    {
        protected override void OnPause(bool paused) => heard.Add(paused ? "pause" : "resume");
    }
}
