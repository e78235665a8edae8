/*
 * Keeps one banner and reloads it in answer to its own events. LoadBannerAd and
 * LoadBannerOnAdImpression both go through RequestBanner, which makes the banner if there is none,
 * and then settle whether it is visible. The banner's reports arrive in ListenToAdEvents, which
 * calls those two again and tells bannerRetry how each load went.
 */
using VuziDadori.Platform.Adverts;

namespace VuziDadori.Game.Monetisation.Adverts;

// The banner. Once it has been shown it stays for the rest of the run, also for a player who has removed the adverts.
public sealed partial class Ads_Manager
{
    IBanner? _bannerView;
    /// <summary>
    /// ShowAd sets it and nothing clears it, not even DestroyBannerAd, so a banner made later is
    /// shown when LoadBannerAd ends in HideAd.
    /// </summary>
    bool isShowing;

    public void CreateBannerView()
    {
        Log.Info("Creating banner view.");
        // The old banner goes first, because the field holds only one and the assignment below
        // would drop the reference needed to destroy it.
        DestroyBannerAd();
        _bannerView = Service.CreateBanner(Settings.IdOf(AdUnit.Banner));
        ListenToAdEvents(_bannerView);
        Log.Info("Banner view created.");
    }

    /// <summary>
    /// Also the action that bannerRetry repeats: 2 seconds after a first failure, then 4, 8 and so
    /// on up to 120.
    /// </summary>
    public void LoadBannerAd()
    {
        RequestBanner();
        HideAd();
    }

    public void ShowAd()
    {
        if (_bannerView is null)
            return;
        Log.Info("Showing banner view.");
        _bannerView.Show();
        isShowing = true;
    }

    /// <summary>Hides the banner only if it has never been shown.</summary>
    public void HideAd()
    {
        if (_bannerView is null)
            return;
        Log.Info("Hiding banner view.");
        if (isShowing)
            _bannerView.Show();
        else
            _bannerView.Hide();
    }

    public void DestroyBannerAd()
    {
        if (_bannerView is null)
            return;
        Log.Info("Destroying banner view.");
        _bannerView.Destroy();
        _bannerView = null;
    }

    void LoadBannerOnAdImpression()
    {
        RequestBanner();
        ShowAd();
    }

    void RequestBanner()
    {
        if (_bannerView is null)
            CreateBannerView();
        Log.Info("Loading banner ad.");
        _bannerView!.Load();
    }

    void ListenToAdEvents(IBanner banner) =>
        banner.Reported += report =>
        {
            if (report.Kind == AdvertEventKind.Impression)
                LoadBannerOnAdImpression();
            else if (report.Kind == AdvertEventKind.Closed)
                LoadBannerAd();

            Log.Advert("Banner view", banner, report);
            if (report.Kind == AdvertEventKind.Loaded)
                bannerRetry.Succeeded();
            else if (report.Kind == AdvertEventKind.LoadFailed)
                bannerRetry.Failed();
            else if (report.Kind is AdvertEventKind.Clicked or AdvertEventKind.Opened)
                LoadBannerAd();
        };
}
