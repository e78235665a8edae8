using VuziDadori.Game.Events.Loading;
using VuziDadori.Game.Online.Clock;

namespace VuziDadori.Game.Flow;

// Leaving for an event's scene, and the start-up of the menu scene on the way back from one.
public sealed partial class GameManager
{
    public required Element eventLoadingScreen;

    public void EventLoadingScreenlOpen() => Start(EventLoadingScreenOpenning());

    public IEnumerator<Wait> EventLoadingScreenOpenning()
    {
        Fade("fade in");
        yield return Wait.Seconds(FadeInSeconds);
        eventLoadingScreen.Show();
        eventLoadingScreen.Play("fade in");
    }

    public void LoadingScreenReturningBackIsComplete() => Start(CompleteReturn());

    void BeginReturn()
    {
        eventLoadingScreen.Show();
        Save.InitializeServicesOnInternetEnabled();
        loadingScreenManagerScript.OnReturnningloadingScreen();
    }

    IEnumerator<Wait> CompleteReturn()
    {
        GameTimeManager.Instance.CheckForNextDay();
        menuManagerScript.SetupMenu();
        menuScreen.Show();
        upperStatusHolder.Show();
        EventLoading_Manager.Instance.loadingText.Hide();
        eventLoadingScreen.Play("fade out");
        // Without the list there is nothing to reopen, and the menu comes up as it does offline.
        if (eventsManagerScript.isEventsReady)
        {
            eventsManagerScript.SetupEvents();
            eventScreen.Show();
        }
        yield return Wait.Seconds(1);

        eventLoadingScreen.Hide();
        FinishLoading();
    }
}
