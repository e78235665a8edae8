using VuziDadori.Platform.Adverts;
using VuziDadori.Platform.Storage;
using VuziDadori.Platform.Store;

namespace VuziDadori.Driver;

// What the next launch knows of adverts and purchases.
public partial class TestGame
{
    /// <summary>Most scripts stand for a player who has accepted adverts before. Any other is shown the consent form.</summary>
    public bool HasConsented { get; set; } = true;

    /// <summary>Takes the place of the sample adverts.</summary>
    public Func<Runtime, IAdvertService>? Adverts { get; set; }

    /// <summary>Takes the place of the sample store.</summary>
    public Func<Runtime, IStoreService>? Purchases { get; set; }

    FileStore OpenStore()
    {
        var store = new FileStore(Device, log, Files);
        if (HasConsented)
            store[LocalConsent.Key] = LocalConsent.Accepted;
        return store;
    }
}
