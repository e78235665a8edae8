namespace VuziDadori.Platform.Adverts;

/// <summary>An advertising network. Every callback and event comes on the game's thread, in a later frame than its call.</summary>
public interface IAdvertService
{
    IConsentService Consent { get; }

    /// <summary>Asks that adverts make no sound.</summary>
    bool IsMuted { get; set; }

    void Initialise(Action done);

    /// <summary>A banner across the whole of the screen's bottom edge. It starts hidden and empty.</summary>
    IBanner CreateBanner(string unitId);

    /// <summary>Completes with an advert or with an error.</summary>
    void Load(AdvertFormat format, string unitId, Action<IFullScreenAdvert?, string?> done);
}

public enum AdvertFormat
{
    Interstitial,
    Rewarded,
}
