/*
 * Shows a locally drawn banner on a canvas that starts hidden. Load posts FinishLoading to the
 * runtime, and the outcome comes through Reported. Show and Hide record the wish in isWanted,
 * which FinishLoading applies again, so Load and Show may come in either order. The canvas's frame
 * callback adds up the seconds towards each impression.
 */
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Platform.Adverts;

/// <summary>A sample banner. It takes the display's strip while it is both wanted and loaded.</summary>
sealed class LocalBanner : IBanner
{
    const float SecondsPerImpression = 60;

    readonly LocalAdvertService service;
    readonly string unitId;
    readonly Canvas canvas;
    Element? face;
    bool isWanted;
    int impressions;
    float secondsShown;

    public LocalBanner(LocalAdvertService service, string unitId)
    {
        (this.service, this.unitId) = (service, unitId);
        canvas = Canvas.Over(service.Runtime).Hidden().EachFrame(_ => CountTimeShown());
    }

    public event Action<AdvertEvent>? Reported;

    public string ResponseInfo => face is null ? "" : $"sample banner for unit '{unitId}'";

    public void Load() => service.Runtime.Post(FinishLoading);

    public void Show() => Want(true);

    public void Hide() => Want(false);

    public void Destroy()
    {
        Hide();
        canvas.DestroyNow();
    }

    // A failed load leaves the last advert in place, so that the game's view does not jump.
    void FinishLoading()
    {
        // A load posted before Destroy can run after it, when there is no canvas left to attach a
        // face to.
        if (canvas.IsGone)
            return;
        if (service.LoadError is { } error)
        {
            Reported?.Invoke(new AdvertEvent(AdvertEventKind.LoadFailed, error));
            return;
        }
        face?.DestroyNow();
        face = service.Faces.Banner(impressions).Size(Length.Fill, service.Faces.BannerHeight).At(Anchor.Bottom);
        canvas.Attach(face);
        Want(isWanted);
        Reported?.Invoke(new AdvertEvent(AdvertEventKind.Loaded));
    }

    void Want(bool wanted)
    {
        isWanted = wanted;
        canvas.Active = wanted && face is not null;
        // A banner that is wanted but not loaded takes no room from the game's view.
        service.Runtime.Display.StripHeight = canvas.Active ? service.Faces.BannerHeight : 0;
    }

    void CountTimeShown()
    {
        secondsShown += canvas.Stage.Time.RealDelta;
        if (secondsShown < SecondsPerImpression)
            return;
        // The excess is dropped: at 60.4 seconds one impression is reported and the next count
        // starts from 0.
        secondsShown = 0;
        impressions++;
        Reported?.Invoke(new AdvertEvent(AdvertEventKind.Impression));
    }
}
