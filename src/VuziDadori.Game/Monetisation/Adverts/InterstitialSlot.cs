using VuziDadori.Platform.Adverts;

namespace VuziDadori.Game.Monetisation.Adverts;

/// <summary>A full-screen advert that comes unasked, unless the player has paid to be rid of them.</summary>
public sealed class InterstitialSlot(Ads_Manager manager, AdUnit unit)
    : FullScreenSlot(manager, unit, AdvertFormat.Interstitial, retries: false)
{
    public void Show()
    {
        if (SaveLoadGameData.Instance.gameData.removeAds)
            return;
        if (IsReady)
        {
            Present(mutes: true);
            return;
        }
        Load();
        LogNotReady();
    }
}
