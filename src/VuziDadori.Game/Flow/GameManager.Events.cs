/*
 * Opens and closes the events screen and the pop-up of ongoing events. The screen needs a fetched
 * list and a connection, while the pop-up goes through the plain Open and needs neither check.
 */
using VuziDadori.Game.Online.EventList;

namespace VuziDadori.Game.Flow;

// The events screen, and the pop-up of those that are on now.
public sealed partial class GameManager
{
    public required Element eventScreen;
    public required Element notificationEventsPanel;
    public required EventsManager eventsManagerScript;

    public void EventsOpen()
    {
        // While another screen is changing, this test fails on purpose and OpenOnline below
        // ignores the press, so no warning lands on top of a fade.
        if (!IsChangingScreens && !eventsManagerScript.isEventsReady)
        {
            onInternetScreen.Show();
            return;
        }
        OpenOnline(
            () =>
            {
                // The cards are set up together with the sound, a moment before the screen shows.
                AudioManager.Instance.EventOpenSound();
                eventsManagerScript.SetupEvents();
            },
            eventScreen.Show
        );
    }

    public void EventsClose()
    {
        AudioManager.Instance.CloseBtnSound();
        eventsManagerScript.ClearEvents();
        eventsManagerScript.notification.Show();
        eventScreen.Hide();
    }

    public void Notification_EventPanelOpen() =>
        Open(
            () =>
            {
                Log.Info("Showing the ongoing events.");
                AudioManager.Instance.CloseBtnSound();
                Notification_Event.Instance.ShowOnGoingEvents();
            },
            notificationEventsPanel.Show
        );

    public void Notification_EventPanelClose()
    {
        AudioManager.Instance.CloseBtnSound();
        // The cards stay while the panel leaves, or it would collapse first.
        this.PopOut(notificationEventsPanel, then: Notification_Event.Instance.OnCloseBtn);
    }

    void AnnounceUnjoinedEvent()
    {
        // Only the first event counts: a joined one followed by an unjoined one opens nothing, and
        // neither does an empty list.
        if (!isfirstTimePlay && Notification_Event.Instance.eventDatas is [{ joined: false }, ..])
            Notification_EventPanelOpen();
    }
}
