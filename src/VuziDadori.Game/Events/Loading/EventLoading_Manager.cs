/*
 * Takes the player from the events menu into a battle by one of two ways. LoadScene shows the
 * event's icon and colour, then loads its scene and enters it when ready. LoadCustomEvent loads
 * nothing, and only covers the menu while Hub changes its screens. Both keep their routine in one
 * field, through which IsBusy turns away a second start.
 */
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Game.Online;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Events.Loading;

/// <summary>Starts an event's battle behind a loading screen: in the event's own scene or, for the custom one, here.</summary>
public sealed class EventLoading_Manager : ParentMono
{
    const float CustomSeconds = 0.7f;

    public required Element eventScreen;
    public required Image bgImage;
    public required Image eventIcon;
    public required Element loadingText;

    Routine? loading;

    public static EventLoading_Manager Instance => Runtime.Current.Instance<EventLoading_Manager>();

    bool IsBusy => loading is { IsRunning: true } || Hub.IsChangingScreens;

    public void LoadScene(EventData? loadEventData)
    {
        if (loadEventData is not { } e || IsBusy)
            return;
        // The id doubles as the scene's name. An event without a scene ends here, before any
        // shared state or screen has changed.
        if (!Runtime.Scenes.Has(e.id))
        {
            Log.Error($"There is no scene for the event '{this.Quote(e.id)}'.");
            Info.Instance.ShowInfo("This event needs a newer version of the game", Icons.Warning);
            return;
        }

        // Set before the load, because the tournament reads it and falls back to a practice event
        // on null.
        SceneManager.Instance.eventData = e;
        (eventIcon.Sprite, bgImage.Color) = (e.Icon, e.Colours.bodyColor);
        loadingText.Show();
        Hub.EventLoadingScreenlOpen();
        loading = Start(Runtime.Scenes.Load(e.id, held: true).EnterWhenReady());
    }

    public void LoadCustomEvent()
    {
        if (!IsBusy)
            loading = Start(StartCustomBattle());
    }

    protected override void OnCreate() => Register(this);

    IEnumerator<Wait> StartCustomBattle()
    {
        eventScreen.Show();
        eventScreen.Play("fade in");
        loadingText.Show();
        yield return Wait.Seconds(CustomSeconds);

        Hub.EventsClose();
        eventScreen.Play("fade out");
        loadingText.Hide();
        yield return Wait.Frame;

        Hub.CustomPlayButton();
        eventScreen.Hide();
    }
}
