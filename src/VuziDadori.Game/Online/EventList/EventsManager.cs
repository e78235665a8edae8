/*
 * Loads the online event list and keeps each event's state up to date. GetEventsData starts
 * LoadEvents, which takes the reply row by row, drops those meant for another country and waits
 * for the standing of the rest before it lists them. Results of ended events are fetched by
 * separate routines and may arrive after the load is over. The events screen, the pop-up and the
 * leaderboards work from the same EventData objects.
 */
using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.Leaderboards;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.EventList;

/// <summary>Whose events the game lists, besides those that are for everybody.</summary>
public enum Country
{
    /// <summary>
    /// Member names are compared as text with a row's country, so renaming one changes which events
    /// are listed.
    /// </summary>
    All,
    Nigeria,
}

/// <summary>Keeps the list of online events, each with its state and the player's standing or result in it.</summary>
public sealed partial class EventsManager : ParentMono
{
    /// <summary>The badge on the menu's button.</summary>
    public required Element notification;
    public Country country;

    public readonly List<EventData> eventData = [];

    Routine? load;

    public static EventsManager Instance => Runtime.Current.Instance<EventsManager>();

    /// <summary>
    /// True only once a load has gone through every row. If the server fails it stays false while
    /// IsLoading turns false.
    /// </summary>
    public bool isEventsReady { get; private set; }

    public bool IsLoading => load is { IsRunning: true };

    /// <summary>Loads the list anew, unless the player is looking at it. An earlier load's replies are dropped.</summary>
    public void GetEventsData()
    {
        if (isScreenBuilt)
            return;
        // Two loads running at once would both write to eventData.
        load?.Stop();
        load = Start(LoadEvents());
    }

    /// <summary>Sets the event's state from its dates, and returns whether it has ended.</summary>
    public bool CheckEventsState_IsEnded(EventData e)
    {
        if (!e.HasOwnBoard)
            return e.hasEnded;
        var now = GameTimeManager.Instance.DateCurrent;
        // The start counts as running and the end as over: for 10:00 to 12:00, the event is
        // ongoing at 10:00 and ended at 12:00. One in development can have all three flags false.
        e.isUpcoming = e.startDate > now;
        e.hasEnded = !e.isUpcoming && e.endDate <= now;
        e.isOngoing = !e.isUpcoming && !e.hasEnded && !e.indevelopment;
        return e.hasEnded;
    }

    public void ChangePlayerName(string playerNewName)
    {
        foreach (var e in eventData)
            this.Tell(
                Requests.Event.ChangeName(Save.playerId, e.leaderboardName, playerNewName),
                reply =>
                {
                    if (!reply.Succeeded)
                        ShowIfOffline();
                }
            );
    }

    /// <summary>
    /// No reply is handled here, so a failed picture change passes silently, unlike a name change.
    /// </summary>
    public void ChangeDPLeaderboard()
    {
        foreach (var e in eventData)
            this.Tell(Requests.Event.DisplayPicture(Save.playerId, e.leaderboardName, Save.gameData.selectedPicture));
    }

    protected override void OnCreate() => Register(this);

    IEnumerator<Wait> LoadEvents()
    {
        isEventsReady = false;
        eventData.Clear();
        Notification_Event.Instance.eventDatas.Clear();
        yield return this.Ask(Requests.EventList(), out var reply);
        if (!reply.Succeeded)
        {
            Hub.OnServerLost();
            yield break;
        }

        foreach (var e in reply.ReadRows(Replies.EventRow))
        {
            if (e.country != nameof(Country.All) && e.country != country.ToString())
            {
                Log.Info($"Counld not access country this = {this.Quote(e.country)}");
                continue;
            }
            if (e.HasBoard)
                yield return Wait.For(e.IsMain ? AdoptMain(e) : Complete(e));
            eventData.Add(e);
            Log.Info(this.Quote(e.id));
        }
        isEventsReady = true;
    }

    /// <summary>
    /// Holds the load until WorldScore has stopped fetching, so the next row waits for the main
    /// board.
    /// </summary>
    static IEnumerator<Wait> AdoptMain(EventData e)
    {
        LeaderboardManager.Instance.SetUpMain_Leaderboard(e);
        yield return Wait.Until(() => !WorldScore.Instance.IsFetching);
    }

    IEnumerator<Wait> Complete(EventData e)
    {
        // An ended event's result is fetched on the side, so it does not hold up the rows after
        // it.
        if (CheckEventsState_IsEnded(e))
        {
            Log.Info($"has event ended = {this.Quote(e.eventName)}");
            Start(GetPlayerLeaderboardResult(e));
            yield break;
        }
        if (e.isOngoing)
            Notification_Event.Instance.eventDatas.Add(e);
        yield return Wait.For(GetScorePlayerCount(e));
    }

    void ShowIfOffline()
    {
        if (!Device.IsOnline)
            Hub.ShowNoInternetInMenu();
    }
}
