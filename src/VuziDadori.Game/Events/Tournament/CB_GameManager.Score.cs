using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Game.Online;
using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Events.Tournament;

// The server takes totals, so only the latest matters, and sending it twice does no harm.
public sealed partial class CB_GameManager
{
    /// <summary>Stands in for the event when the game was started in this scene.</summary>
    readonly EventData practice = new()
    {
        id = TournamentScene.Name,
        eventName = "Practice",
        leaderboardName = "None",
    };

    int? unsentScore;
    Routine? post;

    public EventData Event => SceneManager.Instance.eventData ?? practice;

    /// <summary>The server has the total of every match played so far.</summary>
    public bool isUpdated => unsentScore is null;

    public bool IsPosting => post is { IsRunning: true };

    /// <summary>The last total went out after the event's end. The server takes that, but counts nothing.</summary>
    public bool WasTooLate { get; private set; }

    protected override void OnQuit() => PostScore();

    protected override void Reconnect()
    {
        base.Reconnect();
        PostScore();
    }

    void PostScore()
    {
        if (unsentScore is not { } score || !Device.IsOnline)
            return;
        var save = SaveLoadGameData.Instance;
        WasTooLate = Event.endDate <= ServerClock.Instance.Now;
        post?.Stop();
        post = this.Tell(
            Requests.Event.Update(save.playerId, Event.leaderboardName, save.gameData.playername, score),
            reply =>
            {
                if (reply.Succeeded && unsentScore == score)
                    unsentScore = null;
            }
        );
    }

    /// <summary>Waits for a post under way, and gives an unsent total one last try. Each request has its time-out.</summary>
    IEnumerator<Wait> DeliverScore()
    {
        yield return Wait.Until(() => !IsPosting);
        PostScore();
        yield return Wait.Until(() => !IsPosting);
        if (!isUpdated)
            Info.Instance.ShowInfo("Your latest stars could not be sent", Icons.Warning);
    }
}
