using VuziDadori.Platform.Adverts;

namespace VuziDadori.Game.Monetisation.Adverts;

/// <summary>The game's one way to adverts: consent, the banner, two interstitials and twelve rewarded slots.</summary>
public sealed partial class Ads_Manager : ParentMono
{
    readonly Dictionary<AdUnit, RewardedSlot> rewarded;
    readonly LoadRetry bannerRetry;

    public Ads_Manager(AdvertSettings settings)
    {
        Settings = settings;
        _interstitialAd = new InterstitialSlot(this, AdUnit.Interstitial);
        _OnFinishGameinterstitialAd = new InterstitialSlot(this, AdUnit.MatchEndInterstitial);
        rewarded = RewardedRules.All.ToDictionary(rules => rules.Unit, rules => new RewardedSlot(this, rules));
        bannerRetry = new LoadRetry(this, LoadBannerAd);
    }

    public static Ads_Manager Instance => Runtime.Current.Instance<Ads_Manager>();

    public IAdvertService Service =>
        field ??= Runtime.Host.Adverts?.Invoke(Runtime) ?? new LocalAdvertService(Runtime, new SampleAdvertView());

    internal AdvertSettings Settings { get; }

    /// <summary>The player has consented and the service is up. Until then no slot asks for an advert.</summary>
    internal bool MayLoad { get; private set; }

    public RewardedSlot Rewarded(AdUnit unit) => rewarded[unit];

    /// <summary>Asks for consent if need be, then replaces every advert. An error or a refusal leaves them as they were.</summary>
    public void OnStart() => Service.Consent.Update(OnConsentInfoUpdated);

    protected override void OnCreate()
    {
        if (RegisterPersistent(this))
            OnStart();
    }

    void OnConsentInfoUpdated(string? consentError)
    {
        if (consentError is null)
            Service.Consent.ShowFormIfRequired(OnConsentFormEnded);
        else
            Log.Error(consentError);
    }

    void OnConsentFormEnded(string? formError)
    {
        if (formError is not null)
            Log.Error(formError);
        else if (Service.Consent.CanRequestAdverts)
            Service.Initialise(LoadAll);
    }

    void LoadAll()
    {
        MayLoad = true;
        LoadBannerAd();
        LoadInterstitialAd();
        LoadOnFinishGameInterstitialAd();
        foreach (var rules in RewardedRules.All)
            Rewarded(rules.Unit).Load();
    }
}
