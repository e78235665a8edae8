using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Events.Tournament;

/// <summary>The tournament's match. It offers no boosters, and its stars count for the event alone.</summary>
public sealed class CB_InGameManager : MatchManager
{
    public static CB_InGameManager Instance => Runtime.Current.Instance<CB_InGameManager>();

    protected override float PollSeconds => 0.1f;

    /// <summary>Clears the last match's panels and board away before the next.</summary>
    public void OnGameManagerYesORNo()
    {
        ResetEndPanels();
        ClearLeaderboard();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Register(this);
    }

    protected override void BookEarnings() => BookCoins();

    protected override void BookStars(int stars)
    {
        var flow = CB_GameManager.Instance;
        Totals.Add(ref flow.Event.score, stars);
        flow.SendScore(flow.Event.score);
    }

    protected override void Settle()
    {
        CB_VarnManager.Instance.ClearPlayerSoldiers();
        AudioManager.Instance.CloseBtnSound();
        CB_GameManager.Instance.TapToContinue();
    }
}
