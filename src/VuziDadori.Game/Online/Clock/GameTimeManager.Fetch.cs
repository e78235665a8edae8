using VuziDadori.Game.Flow;
using VuziDadori.Game.Online.EventList;
using VuziDadori.Game.Online.Leaderboards;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Clock;

// Fetching the time, and with it the event list.
public sealed partial class GameTimeManager
{
    /// <summary>Each request has its time-out, but a chain of slow ones must not hold a loading screen either.</summary>
    const float LongestLoadingWait = 20;

    Routine? fetch;

    /// <summary>The last fetch brought both the time and the event list.</summary>
    public bool isTimeRecieved { get; private set; }

    /// <summary>Starts a fetch. It takes the place of one under way, whose reply would be the older.</summary>
    public void GetCurrentTime()
    {
        fetch?.Stop();
        fetch = Start(GetTime());
    }

    /// <summary>A loading screen's step: fetches, and ends whether or not the server can be had.</summary>
    public IEnumerator<Wait> FetchForLoading()
    {
        GetCurrentTime();
        double giveUpAt = Time.RealNow + LongestLoadingWait;
        yield return Wait.Until(() => !fetch!.IsRunning || Time.RealNow >= giveUpAt);
    }

    public void BackToMenu()
    {
        if (GameManager.Instance.HasInternet())
            GetCurrentTime();
    }

    protected override void OnPause(bool paused)
    {
        if (paused || !Save.IsLoaded)
            return;
        if (Device.IsOnline)
            GetCurrentTime();
        else
            GameManager.Instance.ShowNoInternetInMenu();
    }

    IEnumerator<Wait> GetTime()
    {
        yield return this.Ask(Requests.GetTime(), out var reply);
        if (reply.Read(Replies.Time) is not { } time)
        {
            isTimeRecieved = false;
            GameManager.Instance.OnServerLost();
            yield break;
        }

        ServerClock.Instance.Set(time.Now);
        if (Save.IsLoaded)
        {
            Save.isInitializationDone = SaveLoadGameData.Ready;
            CheckForNextDay();
            LeaderboardManager.Instance.OnApplicationActive();
            CheckForWordHuntCoolDownTimeRemaining();
            CheckForLuckyChestCoolDownTimeRemaining();
        }

        var events = EventsManager.Instance;
        events.GetEventsData();
        yield return Wait.Until(() => !events.IsLoading);
        isTimeRecieved = events.isEventsReady;
        Log.Info($"isTimeRecieved = {isTimeRecieved}");
    }
}
