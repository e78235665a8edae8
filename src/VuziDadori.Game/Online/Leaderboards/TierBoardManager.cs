using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Online.Protocol;
using VuziDadori.Platform.Web;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>What the world's and the events' screens share: a board from the server, and its information panels.</summary>
public abstract class TierBoardManager : ParentMono
{
    public required Label titleText;
    public required TierBoard board;
    public required BoardGuide guide;

    Routine? download;

    /// <summary>The board has been asked for since the screen opened.</summary>
    protected bool IsRequested => download is not null;

    public bool isInternetAvailable() => Device.IsOnline;

    /// <summary>Empties the screen. A reply still on its way is dropped.</summary>
    public virtual void BackBtn() => EmptyBoard();

    protected void ShowLeaderboard(EventData eData, WebRequest request, Action close)
    {
        EmptyBoard();
        guide.ListRewards(eData.rewards);
        download = Start(Hub.WhileProcessing(Download()));

        IEnumerator<Wait> Download()
        {
            yield return this.Ask(request, out var reply);
            if (!reply.Succeeded)
            {
                close();
                yield break;
            }
            reply.LogReply();
            board.Show(reply.ReadRows(Replies.BoardRow), Save.playerId);
            Ads_Manager.Instance.ShowInterstitialAd();
        }
    }

    void EmptyBoard()
    {
        download?.Stop();
        download = null;
        board.Clear();
    }
}
