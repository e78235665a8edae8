using VuziDadori.Platform.Adverts;
using VuziDadori.Platform.Device;

namespace VuziDadori.Game.Monetisation.Adverts;

/// <summary>A place that holds at most one loaded full-screen advert, and fetches the next when that one is over.</summary>
public abstract class FullScreenSlot
{
    readonly AdUnit unit;
    readonly AdvertFormat format;
    readonly LoadRetry? retry;
    IFullScreenAdvert? advert;

    protected FullScreenSlot(Ads_Manager manager, AdUnit unit, AdvertFormat format, bool retries)
    {
        (Manager, this.unit, this.format) = (manager, unit, format);
        retry = retries ? new LoadRetry(manager, Load) : null;
    }

    public bool IsReady => advert is { CanShow: true };

    protected Ads_Manager Manager { get; }

    Log Log => Manager.Node.Stage.Runtime.Log;

    string Subject => $"{format} ad";

    public void Load()
    {
        if (!Manager.MayLoad)
            return;
        Destroy();
        Log.Info($"Loading {Subject.ToLowerInvariant()}.");
        Manager.Service.Load(format, Manager.Settings.IdOf(unit), OnLoaded);
    }

    public void Destroy()
    {
        if (advert is null)
            return;
        Log.Info($"Destroying {Subject.ToLowerInvariant()}.");
        advert.Destroy();
        advert = null;
    }

    public void LogResponseInfo()
    {
        if (advert is not null)
            Log.Info(advert.ResponseInfo);
    }

    public void LogNotReady() => Log.Error($"{Subject} is not ready yet.");

    /// <summary>Shows the ready advert. <paramref name="over"/> runs once, when it has first closed or failed to open.</summary>
    protected void Present(bool mutes, Action? rewarded = null, Action? over = null)
    {
        Log.Info($"Showing {Subject.ToLowerInvariant()}.");
        if (mutes)
            Manager.Service.IsMuted = true;
        advert!.Reported += OnceAtEnd(() => over?.Invoke());
        advert.Show(rewarded);
    }

    // A network may report an end twice, or a failure after a close; only the first counts.
    static Action<AdvertEvent> OnceAtEnd(Action action)
    {
        bool hasEnded = false;
        return report =>
        {
            if (hasEnded || report.Kind is not (AdvertEventKind.Closed or AdvertEventKind.FailedToOpen))
                return;
            hasEnded = true;
            action();
        };
    }

    void OnLoaded(IFullScreenAdvert? loaded, string? error)
    {
        if (error is not null || loaded is null)
        {
            Log.Error(
                error is null
                    ? $"Unexpected error: {format} load event fired with null ad and null error."
                    : AdvertLog.LoadFailure(Subject, error)
            );
            retry?.Failed();
            return;
        }

        // Two loads can be under way at once.
        Destroy();
        retry?.Succeeded();
        Log.Info($"{Subject} loaded with response : {loaded.ResponseInfo}");
        advert = loaded;
        RegisterEventHandlers(loaded);
    }

    void RegisterEventHandlers(IFullScreenAdvert ad)
    {
        ad.Reported += OnceAtEnd(Load);
        ad.Reported += report => Log.Advert(Subject, ad, report);
    }
}
