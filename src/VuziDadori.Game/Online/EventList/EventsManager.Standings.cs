using VuziDadori.Game.Flow;
using VuziDadori.Game.Online.Prizes;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.EventList;

// The player's standing in a running event, and the result of an ended one.
public sealed partial class EventsManager
{
    const float RetrySeconds = 2;

    public required Form rewardFormScript;

    /// <summary>The reward boards whose results have been claimed, which a reply already on its way must not offer again.</summary>
    readonly HashSet<string> claimedBoards = [];
    int scoreCheckCounter;

    /// <summary>Only the scene's first failure is tried again: a server that is down must not hold up every row twice.</summary>
    public IEnumerator<Wait> GetScorePlayerCount(EventData e)
    {
        yield return this.Ask(Requests.Event.GetScoreAndPlayerCount(Save.playerId, e.leaderboardName), out var reply);
        if (reply.Succeeded)
            ReadStanding(e, reply);
        else if (++scoreCheckCounter == 1)
        {
            yield return Wait.RealSeconds(RetrySeconds);
            yield return Wait.For(GetScorePlayerCount(e));
        }
        else
        {
            ShowIfOffline();
            if (Hub.eventScreen.Active)
                Hub.EventsClose();
        }
    }

    public IEnumerator<Wait> GetPlayerLeaderboardResult(EventData e)
    {
        if (e.rewardLeaderboardName == "")
            yield break;
        Log.Info($"rewardLeaderboardName = {this.Quote(e.rewardLeaderboardName)}");
        yield return this.Ask(Requests.Event.GetResult(Save.playerId, e), out var reply);
        reply.LogReply();
        if (reply.Text.Trim() == Replies.NotJoined)
            Log.Info($"Have not Joined Battle {this.Quote(e.eventName)}");
        else if (reply.Text.Trim() != "" && !claimedBoards.Contains(e.rewardLeaderboardName))
            SortReward(e, reply);
    }

    /// <summary>Takes a claimed result off the server. If that fails, the next list offers it again.</summary>
    public void DeletePlayerFromLeaderboard(EventData e)
    {
        e.hasReward = false;
        claimedBoards.Add(e.rewardLeaderboardName);
        this.Tell(
            Requests.Event.DeletePlayer(Save.playerId, e),
            reply =>
            {
                if (reply.Succeeded)
                    RemoveCard(e);
                else
                    claimedBoards.Remove(e.rewardLeaderboardName);
            }
        );
    }

    public void SetUpRewardForm(EventData e)
    {
        AudioManager.Instance.EventCardOpenSound();
        rewardFormScript.Setup(e);
    }

    void ReadStanding(EventData e, ServerCall reply)
    {
        Log.Info($"Players Amount and Score = {reply}");
        if (reply.Text.Trim() == Replies.NotJoined)
        {
            (e.joined, e.hasRecievedData) = (false, true);
            notification.Show();
        }
        else if (reply.Read(Replies.EventStanding) is { } standing)
        {
            e.joined = e.hasRecievedData = true;
            standing.WriteTo(e);
        }
    }

    void SortReward(EventData e, ServerCall reply)
    {
        if (reply.Read(Replies.Result) is not { } result)
            return;
        Log.Info($"eSportData[1] = {reply.Quote(reply.Text.Split('|')[1])}");
        foreach (var item in result.Rewards)
            Log.Info($"{item.ld_Rewardtype}={item.amount}");
        result.WriteTo(e);
        // A result may arrive after the screen has been built without its card.
        if (isScreenBuilt && eventData.Contains(e) && CardOf(e) is null)
            AddCard(e);
    }
}
