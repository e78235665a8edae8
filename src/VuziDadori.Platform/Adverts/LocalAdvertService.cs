using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Adverts;

/// <summary>Serves sample adverts from inside the game. It reaches no network, yet loads nothing while the device is offline.</summary>
public sealed class LocalAdvertService(Runtime runtime, IAdvertFaces faces) : IAdvertService
{
    internal const string OfflineError = "The device is offline.";

    bool isInitialised;
    int fullScreensShown;

    public IConsentService Consent { get; } = new LocalConsent(runtime, faces);

    public bool IsMuted { get; set; }

    internal Runtime Runtime => runtime;

    internal IAdvertFaces Faces => faces;

    internal bool IsScreenTaken { get; set; }

    /// <summary>Why nothing can be loaded at the moment, or null.</summary>
    internal string? LoadError =>
        !isInitialised ? "The advert service has not been initialised."
        : !runtime.Host.Device.IsOnline ? OfflineError
        : null;

    public void Initialise(Action done)
    {
        isInitialised = true;
        runtime.Post(done);
    }

    public IBanner CreateBanner(string unitId) => new LocalBanner(this, unitId);

    public void Load(AdvertFormat format, string unitId, Action<IFullScreenAdvert?, string?> done) =>
        runtime.Post(() => done(LoadError is null ? new LocalFullScreenAdvert(this, format, unitId) : null, LoadError));

    internal int NextFullScreenNumber() => fullScreensShown++;
}
