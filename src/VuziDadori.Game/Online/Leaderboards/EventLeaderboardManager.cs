/*
 * Titles the event screen and hands the request to the base class, which empties the old board,
 * downloads the new one and calls the given close action if the request fails.
 */
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>The screen that shows one event's board.</summary>
public sealed class EventLeaderboardManager : TierBoardManager
{
    public static EventLeaderboardManager Instance => Runtime.Current.Instance<EventLeaderboardManager>();

    public void LoadLD(string leaderboardName, EventData eData)
    {
        // Offline, the board is neither cleared nor requested.
        if (!isInternetAvailable())
        {
            Hub.eventLeaderboardScreen.Hide();
            return;
        }
        titleText.Text = eData.eventName;
        ShowLeaderboard(
            eData,
            Requests.Event.Show(Save.playerId, leaderboardName, Save.gameData.playername),
            Hub.LeaderboardEventsClose
        );
    }

    protected override void OnCreate() => Register(this);
}
