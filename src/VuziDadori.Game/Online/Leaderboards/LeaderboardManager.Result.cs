using VuziDadori.Game.Flow.Unveil;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

// Last week's result, and its claim.
public sealed partial class LeaderboardManager
{
    const string NothingToGrant = "U";

    public required Element tournamentHasEndedPanel;
    public required StandingCard resultCard;

    // A record of its own, or this week's score would be revealed as last week's.
    EventData lastWeek = new();
    Routine? resultRequest,
        removal;
    bool isReset;

    public bool hasReward => lastWeek.hasReward;

    public IReadOnlyList<LD_PlayerReward> playerRewards => lastWeek.playerRewards;

    /// <summary>The claim button. The result is forgotten at once, so that only the server can offer it again.</summary>
    public void GetResult()
    {
        var claimed = lastWeek;
        lastWeek = new EventData();
        resultRequest?.Stop();
        tournamentHasEndedPanel.Hide();
        notification.Hide();

        var unveil = UnveilManager.Instance;
        if (claimed.hasReward)
            Start(unveil.Show_LeaderboardReward(claimed, claimed.playerRewards));
        else
        {
            Log.Info($"Has reward = {claimed.hasReward}");
            Start(unveil.Show_LeaderboardNoReward());
        }
        removal = this.Tell(Requests.World.DeleteReward(Save.playerId, WorldBoard));
    }

    /// <param name="newEnd">Given when the week has just rolled. The server is told so once; it rolls by its own clock.</param>
    void AskForResult(DateTime? newEnd = null)
    {
        resultRequest?.Stop();
        resultRequest = Start(FetchResult(isReset ? null : newEnd));
    }

    IEnumerator<Wait> FetchResult(DateTime? newEnd)
    {
        // Until the server has deleted a claimed result, it would serve it again.
        yield return Wait.Until(() => removal is not { IsRunning: true });

        var request = newEnd is { } end
            ? Requests.World.Reset(Save.playerId, worldEvent, end)
            : Requests.World.Rewards(Save.playerId);
        yield return this.Ask(request, out var reply);
        reply.LogReply();
        isReset |= reply.Succeeded && newEnd is not null;
        if (reply.Text.Trim() is not ("" or Replies.NewPlayer))
            SortReward(reply);
    }

    void SortReward(ServerCall reply)
    {
        if (reply.Text.Trim().Split('|')[0] == NothingToGrant)
            lastWeek.hasReward = false;
        else if (reply.Read(Replies.Result) is { } result)
        {
            result.WriteTo(lastWeek);
            notification.Show();
            OfferResult();
        }
    }

    void OfferResult()
    {
        tournamentHasEndedPanel.Active = playerRewards.Count > 0;
        resultCard.Show(Tier.Named(lastWeek.rank), lastWeek.score);
    }
}
