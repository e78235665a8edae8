/*
 * Plays the game through a TestGame to pin down how adverts start up: the consent question,
 * loading with and without a network, the banner, the interstitial and the rewarded slots. The
 * tests press controls by caption and then read the log, the stored record or the display strip,
 * so the log texts quoted here must change together with the game's. Where a start has to be
 * repeated, Ads_Manager.OnStart is called directly. BrokenNetwork stands in for both the advert
 * and the consent service in the one test whose network answers without a result.
 */
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Platform.Adverts;

namespace VuziDadori.Tests.Game.Monetisation;

public sealed class AdvertStartTests
{
    const string Question = "May we show you sample adverts?";

    [Theory]
    [InlineData("No thanks", false)]
    [InlineData("Accept", true)]
    public void Either_answer_is_kept_for_good_and_only_an_acceptance_loads_adverts(string answer, bool accepts)
    {
        using var game = new TestGame { HasConsented = false }
            .WithProfile()
            .LaunchToMenu();
        // Starting again while the question is open, and once more straight after the answer, must
        // not leave a second copy of the question behind.
        game.Instance<Ads_Manager>().OnStart();
        game.Wait(0.2f).Tap(answer).Instance<Ads_Manager>().OnStart();
        game.Wait(0.2f);
        Assert.False(game.Shows(Question));

        // The answer has to outlast the run, so two further launches are checked: the question
        // stays away, and "Start bigger" can be tapped only after an acceptance.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Restart().Wait(0.5f);
            Assert.False(game.Shows(Question));
            Assert.Equal(accepts, game.CanTap("Start bigger"));
        }
        Assert.Equal(accepts, game.Logged("Loading rewarded ad."));
        if (accepts)
            game.Tap("Shop").Tap("Free coins").WatchAdvert();
        else
            game.Tap("Shop").Tap("Free coins").UntilShown("Ad not ready yet");
    }

    [Fact]
    public void A_start_without_a_network_is_made_good_by_trying_again()
    {
        using var game = new TestGame().WithProfile();
        game.Device.IsOnline = false;
        game.LaunchToMenu().Tap("Shop").UntilShown("Try again");
        Assert.False(game.Logged("Loading banner ad."));

        game.Device.IsOnline = true;
        // The one retry has to bring back both adverts and store: the watched advert pays the 50
        // coins and the purchase adds the 10 keys.
        game.Tap("Try again").Tap("Shop").Tap("Free coins").WatchAdvert().Tap("keys_10").Tap("Buy").Wait(1);
        Assert.Equal((50, 10), (game.StoredRecord.coinAmount, game.StoredRecord.keyAmount));
    }

    [Fact]
    public void The_first_match_has_no_banner_and_no_interstitial_and_the_banner_then_covers_no_control()
    {
        using var game = new TestGame().LaunchToMenu().StartMatch(minutes: 0).PlayToEnd();
        Assert.Equal(0, game.Runtime.Display.StripHeight);
        Assert.False(game.Logged("Showing interstitial ad."));

        game.ContinueToMenu().Runtime.Ui.Layout();
        // Single throws if there is a second overlay canvas or a second child on it, so the banner
        // must stay the only element there.
        float bannerTop = game
            .Runtime.Ui.Canvases.Single(canvas => canvas.IsOverlay)
            .Children.Cast<Element>()
            .Single()
            .Bounds.Position.Y;
        // Control bounds are in canvas units, so the lower edge is scaled to pixels before it is
        // compared. At 2 pixels per unit, a control at 100 with height 40 ends at 280, and the
        // banner may begin no higher than that.
        Assert.All(
            game.ReachableControls(),
            control =>
                Assert.True(
                    (control.Bounds.Position.Y + control.Bounds.Size.Y) * control.Canvas.PixelsPerUnit <= bannerTop
                )
        );
    }

    /// <summary>
    /// With removeAds set, the interstitial count drops from 1 to 0, while the banner strip and the
    /// rewarded "Double" button must stay.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Ad_removal_takes_away_the_interstitial_and_nothing_else(bool removeAds, int interstitials)
    {
        using var game = TestGame.AtMenu(record => record.removeAds = removeAds).StartMatch(minutes: 0).PlayToEnd();
        Assert.Equal(interstitials, game.TimesLogged("Interstitial ad full screen content closed."));
        Assert.True(game.Runtime.Display.StripHeight > 0);
        Assert.True(game.CanTap("Double"));
    }

    [Fact]
    public void Each_opening_of_the_ranking_brings_one_interstitial_though_both_pages_ask_for_it()
    {
        using var game = TestGame.AtMenu();
        // Two openings must log two interstitials in all; if both pages got their own, the count
        // would be 4.
        game.Tap("Ranking").CloseInterstitial().Tap("Close").Tap("Ranking").CloseInterstitial().Tap("Close");
        Assert.Equal(2, game.TimesLogged("Showing interstitial ad."));
    }

    [Fact]
    public void The_banner_changes_once_a_minute_and_failed_loads_are_retried_ever_more_slowly()
    {
        using var game = TestGame.AtMenu();
        var ads = game.Instance<Ads_Manager>();
        game.FrameSeconds = FrameClock.LongestFrame;
        // At 59 seconds no impression has been logged, and one must follow within 2 more. The
        // network is cut just before that, so the banner change due at the minute is the first
        // load to fail.
        game.Wait(59).Device.IsOnline = false;
        Assert.False(game.Logged("Banner view recorded an impression."));
        game.Until(() => game.Logged("Banner view recorded an impression."), within: 2);
        ads.Rewarded(AdUnit.ShopFreeCoin).Load();
        ads.Rewarded(AdUnit.Unveil).Load();

        // At once, and after 2, 6, 14 and 30 seconds; the reveal's slot does not try again.
        game.Wait(40);
        // The gaps double (2, 4, 8, 16), so the next try would come at 62 seconds, outside the 40
        // waited. That leaves five failures.
        Assert.Equal(5, game.TimesLogged("Banner view failed to load"));
        // Five failures belong to the shop's slot, which retries on the same schedule, and one to
        // the reveal's slot.
        Assert.Equal(5 + 1, game.TimesLogged("Rewarded ad failed to load"));
        Assert.True(game.Runtime.Display.StripHeight > 0);

        game.Device.IsOnline = true;
        // About 40 seconds have passed since the first failure and the next retry is due at 62, so
        // a limit of 30 leaves room for it.
        game.Until(() => ads.Rewarded(AdUnit.ShopFreeCoin).IsReady, within: 30);
        Assert.False(ads.Rewarded(AdUnit.Unveil).IsReady);
    }

    [Fact]
    public void Each_slot_loads_in_turn_from_its_own_unit_and_holds_one_advert_however_often_it_is_loaded()
    {
        var units = Enum.GetValues<AdUnit>();
        using var game = new TestGame().WithProfile();
        // Naming each unit id after its enum value lets a log line show which slot it belongs to.
        game.Settings = game.Settings with
        {
            Adverts = new() { Units = units.ToDictionary(unit => unit, unit => $"{unit}") },
        };
        var ads = game.Launch().Wait(1).Instance<Ads_Manager>();
        // The text between the first pair of quotes is the unit id. Comparing the whole sequence
        // checks the order as well as that no slot is loaded twice or left out.
        Assert.Equal(
            units.Select(unit => $"{unit}"),
            from entry in game.LogEntries
            where entry.Text.Contains("with response")
            select entry.Text.Split('\'')[1]
        );

        ads.OnStart();
        ads.OnStart();
        game.Wait(1);
        // Loads minus destructions gives the adverts still held. The repeated starts may load
        // replacements, but only if the old advert is destroyed, so the difference stays at 12.
        Assert.Equal(12, game.TimesLogged("Rewarded ad loaded") - game.TimesLogged("Destroying rewarded ad."));
    }

    /// <summary>
    /// A form error stops the start before a rewarded load, hence 0, even though CanRequestAdverts
    /// stays true. With no form error, the 12 rewarded slots each try once and get neither advert
    /// nor error.
    /// </summary>
    [Theory]
    [InlineData("The form broke.", "The form broke.", 0)]
    [InlineData(null, "Unexpected error: Rewarded load event fired with null ad and null error.", 12)]
    public void A_broken_network_is_logged_and_the_game_goes_on(string? formError, string line, int loads)
    {
        using var game = new TestGame { Adverts = runtime => new BrokenNetwork(runtime, formError) }.WithProfile();
        game.Launch().Wait(1);
        Assert.Contains(new LogEntry(LogLevel.Error, line), game.LogEntries);
        Assert.Equal(loads, game.TimesLogged("Loading rewarded ad."));
        // Reaching the menu and having a match counted in the daily quests shows that the failure
        // did not stop the game.
        Assert.Equal(1, game.UntilMenu().PlayMatch(minutes: 0).StoredRecord.dailyQuestsSavedData!.playAmount);
    }

    /// <summary>Its loads end with neither an advert nor an error.</summary>
    sealed class BrokenNetwork(Runtime runtime, string? formError) : IAdvertService, IConsentService
    {
        public IConsentService Consent => this;

        public bool IsMuted { get; set; }

        public bool CanRequestAdverts => true;

        public void Update(Action<string?> done) => runtime.Post(() => done(null));

        public void ShowFormIfRequired(Action<string?> done) => runtime.Post(() => done(formError));

        public void Initialise(Action done) => runtime.Post(done);

        /// <summary>
        /// Banners come from the local service, so only full-screen loads are broken.
        /// </summary>
        public IBanner CreateBanner(string unitId) =>
            new LocalAdvertService(runtime, new SampleAdvertView()).CreateBanner(unitId);

        public void Load(AdvertFormat format, string unitId, Action<IFullScreenAdvert?, string?> done) =>
            runtime.Post(() => done(null, null));
    }
}
