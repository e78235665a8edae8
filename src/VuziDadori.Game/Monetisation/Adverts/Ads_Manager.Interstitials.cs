/*
 * Gives each of the two interstitial slots its own forwarding calls. Showing does nothing for a
 * player who has removed the adverts, and an unready slot asks for a load instead.
 */
namespace VuziDadori.Game.Monetisation.Adverts;

// The interstitial of the leaderboards, and the one that follows a match.
public sealed partial class Ads_Manager
{
    /// <summary>
    /// Assigned in the constructor, since each slot needs this manager. Neither repeats a failed
    /// load by itself.
    /// </summary>
    readonly InterstitialSlot _interstitialAd,
        _OnFinishGameinterstitialAd;

    public void LoadInterstitialAd() => _interstitialAd.Load();

    public void ShowInterstitialAd() => _interstitialAd.Show();

    public void DestroyInterstitialAd() => _interstitialAd.Destroy();

    public void LogResponseInfo() => _interstitialAd.LogResponseInfo();

    public void LoadOnFinishGameInterstitialAd() => _OnFinishGameinterstitialAd.Load();

    public void ShowOnFinishGameInterstitialAd() => _OnFinishGameinterstitialAd.Show();

    public void DestroyOnFinishGameInterstitialAd() => _OnFinishGameinterstitialAd.Destroy();

    public void LogOnFinishGameResponseInfo() => _OnFinishGameinterstitialAd.LogResponseInfo();
}
