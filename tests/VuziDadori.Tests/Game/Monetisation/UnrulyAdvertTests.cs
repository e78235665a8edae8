/*
 * Replaces the advert network with one whose adverts report nothing by themselves, to check that a
 * showing settles once whatever sequence of reports it gets. Launch builds the game around an
 * UnrulyNetwork, the game loads and shows adverts through it as usual, and Play then sends a
 * script such as "close reward" to the advert on screen. The results are read from the slot's
 * callbacks, the daily quests' advert count and the number of loads per unit. An advert must be
 * showing before Play is called.
 */
using VuziDadori.Game.Data;
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Platform.Adverts;

namespace VuziDadori.Tests.Game.Monetisation;

/// <summary>A real network may report a showing's reward and end in any order, and any number of times.</summary>
public sealed class UnrulyAdvertTests
{
    /// <summary>
    /// A reward soon after the close still counts, so a miss cannot be settled the moment the
    /// advert closes. One that comes 5 seconds later is ignored, and a reward already given
    /// survives a failure.
    /// </summary>
    [Theory]
    [InlineData(AdUnit.ShopFreeCoin, "reward close", 1)]
    [InlineData(AdUnit.ShopFreeCoin, "close reward", 1)]
    [InlineData(AdUnit.ShopFreeCoin, "reward reward close", 1)]
    [InlineData(AdUnit.ShopFreeCoin, "reward close close", 1)]
    [InlineData(AdUnit.ShopFreeCoin, "reward fail", 1)]
    [InlineData(AdUnit.ShopFreeCoin, "close close", 0)]
    [InlineData(AdUnit.ShopFreeCoin, "fail close reward-too-late", 0)]
    [InlineData(AdUnit.StartStrong, "reward reward close close", 1)]
    [InlineData(AdUnit.StartStrong, "close reward close", 1)]
    public void A_showing_has_one_outcome_and_one_end_whatever_the_network_reports(
        AdUnit unit,
        string reports,
        int earned
    )
    {
        using var game = Launch(out var network);
        var slot = game.Instance<Ads_Manager>().Rewarded(unit);
        int earnings = 0,
            misses = 0;
        slot.Show(() => earnings++, () => misses++);
        network.Play(game, reports);

        // Exactly one callback may run: with earned at 1 the pair is (1, 0), with 0 it is (0, 1).
        Assert.Equal((earned, 1 - earned), (earnings, misses));
        Assert.Equal(earned, game.Instance<SaveLoadGameData>().dailyQuestsDataInUse.videoAdAmount);
        // One load filled the slot at launch and one replaces the advert that was shown; a second
        // end must not add a third.
        Assert.Equal(2, network.Loads(unit));
    }

    [Theory]
    [InlineData("close close")]
    [InlineData("fail close fail")]
    public void An_interstitial_that_ends_twice_is_replaced_once(string reports)
    {
        using var game = Launch(out var network);
        game.Instance<Ads_Manager>().ShowInterstitialAd();
        network.Play(game, reports);
        Assert.Equal(2, network.Loads(AdUnit.Interstitial));
    }

    static TestGame Launch(out UnrulyNetwork network)
    {
        var made = new UnrulyNetwork();
        var game = new TestGame { Adverts = made.Serve }.WithProfile();
        // Unit ids equal the enum names, which is what lets Loads find a unit's requests.
        game.Settings = game.Settings with
        {
            Adverts = new() { Units = Enum.GetValues<AdUnit>().ToDictionary(unit => unit, unit => $"{unit}") },
        };
        network = made;
        return game.LaunchToMenu();
    }

    /// <summary>Its adverts report only what a script tells them, when it tells them.</summary>
    sealed class UnrulyNetwork : IAdvertService, IConsentService
    {
        readonly List<string> loads = [];
        /// <summary>
        /// Set by Serve, which has to run before the members that use it with the null-forgiving
        /// operator.
        /// </summary>
        Runtime? runtime;
        /// <summary>
        /// The advert shown last; it is not cleared when that advert ends.
        /// </summary>
        UnrulyAdvert? shown;

        public IConsentService Consent => this;

        public bool IsMuted { get; set; }

        public bool CanRequestAdverts => true;

        public IAdvertService Serve(Runtime runtime)
        {
            this.runtime = runtime;
            return this;
        }

        public int Loads(AdUnit unit) => loads.Count(id => id == $"{unit}");

        public void Update(Action<string?> done) => runtime!.Post(() => done(null));

        public void ShowFormIfRequired(Action<string?> done) => runtime!.Post(() => done(null));

        public void Initialise(Action done) => runtime!.Post(done);

        public IBanner CreateBanner(string unitId) =>
            new LocalAdvertService(runtime!, new SampleAdvertView()).CreateBanner(unitId);

        public void Load(AdvertFormat format, string unitId, Action<IFullScreenAdvert?, string?> done)
        {
            // Counted when requested, not when the advert is delivered.
            loads.Add(unitId);
            runtime!.Post(() => done(new UnrulyAdvert(this), null));
        }

        /// <summary>Each report comes a frame after the last; one that is too late comes well after the rest.</summary>
        public void Play(TestGame game, string reports)
        {
            // Held in a local, so the script keeps addressing the same advert even if another is
            // shown meanwhile.
            var advert = shown ?? throw new InvalidOperationException("Nothing is showing.");
            foreach (var report in reports.Split(' '))
            {
                game.Wait(report.EndsWith("too-late") ? 5 : 0.1f);
                // Only the word before the first hyphen selects the report, so "reward-too-late"
                // is a reward. Words other than "reward" and "close" fall through to a failure,
                // including misspelt ones.
                switch (report.Split('-')[0])
                {
                    case "reward":
                        advert.Rewarded?.Invoke();
                        break;
                    case "close":
                        advert.Report(AdvertEventKind.Closed);
                        break;
                    default:
                        advert.Report(AdvertEventKind.FailedToOpen);
                        break;
                }
            }
            // Leaves time for a delayed outcome and the replacement load before the caller
            // asserts.
            game.Wait(5);
        }

        sealed class UnrulyAdvert(UnrulyNetwork network) : IFullScreenAdvert
        {
            public event Action<AdvertEvent>? Reported;

            public string ResponseInfo => "an unruly advert";

            public bool CanShow { get; private set; } = true;

            public Action? Rewarded { get; private set; }

            public void Show(Action? rewarded = null)
            {
                (CanShow, Rewarded, network.shown) = (false, rewarded, this);
            }

            public void Destroy() => CanShow = false;

            /// <summary>
            /// Does not look at CanShow, so an advert that has already ended or been destroyed can
            /// report again.
            /// </summary>
            public void Report(AdvertEventKind kind) => Reported?.Invoke(new AdvertEvent(kind, "unruly"));
        }
    }
}
