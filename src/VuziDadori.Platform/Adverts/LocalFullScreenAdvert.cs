/*
 * Runs one full-screen sample advert, which can be shown a single time. Show decides at once
 * whether it may open, then posts either the failure or Open. Open covers the screen and pauses
 * the app; the face ends it through the close callback, which leads to Close. The service's
 * IsScreenTaken is shared, so that one such advert is up at a time.
 */
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Platform.Adverts;

/// <summary>A sample interstitial or rewarded advert. It pauses the app for as long as it covers the screen.</summary>
sealed class LocalFullScreenAdvert(LocalAdvertService service, AdvertFormat format, string unitId) : IFullScreenAdvert
{
    AdvertShowing? showing;
    Canvas? canvas;

    public event Action<AdvertEvent>? Reported;

    public string ResponseInfo => $"sample advert for unit '{unitId}'";

    public bool CanShow { get; private set; } = true;

    Runtime Runtime => service.Runtime;

    public void Show(Action? rewarded = null)
    {
        string? error =
            !CanShow ? "The advert has been used."
            : service.IsScreenTaken ? "Another advert is showing."
            : null;
        // A refused call spends the advert too, even when the reason was another advert on the
        // screen.
        CanShow = false;
        if (error is not null)
        {
            Runtime.Post(() => Report(AdvertEventKind.FailedToOpen, error));
            return;
        }
        // Claimed here and not in Open, so that a second Show is refused even before the posted
        // Open has run.
        service.IsScreenTaken = true;
        Runtime.Post(() => Open(rewarded));
    }

    public void Destroy() => CanShow = false;

    void Open(Action? rewarded)
    {
        var time = Runtime.Overlay.Time;
        double opened = time.RealNow;
        showing = new AdvertShowing(
            service.NextFullScreenNumber(),
            format,
            secondsShown: () => time.RealNow - opened,
            close: () => Close(rewarded)
        );
        canvas = Canvas.Over(Runtime, service.Faces.FullScreen(showing));
        Runtime.Pause();
        Report(AdvertEventKind.Opened);
        Report(AdvertEventKind.Impression);
    }

    void Close(Action? rewarded)
    {
        canvas!.DestroyNow();
        service.IsScreenTaken = false;
        // The reward comes before the Closed report, so a listener to Closed finds it already
        // given.
        if (showing!.IsRewardEarned)
            Runtime.Guard(rewarded, static reward => reward?.Invoke());
        Report(AdvertEventKind.Closed);
        Runtime.Resume();
    }

    // Guarded, because a listener that throws must not leave the app paused.
    void Report(AdvertEventKind kind, string error = "") =>
        Runtime.Guard(new AdvertEvent(kind, error), report => Reported?.Invoke(report));
}
