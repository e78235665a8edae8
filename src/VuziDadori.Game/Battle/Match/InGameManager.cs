/*
 * Fills in the steps that MatchManager leaves open for the menu scene. The base class decides when
 * each one runs: boosters at the start, stars when the match is booked, and Settle once after
 * Continue.
 */
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Online.Leaderboards;

namespace VuziDadori.Game.Battle.Match;

/// <summary>The menu scene's match: it offers boosters, counts towards the rank, and returns to the menu.</summary>
public sealed class InGameManager : MatchManager
{
    public static InGameManager Instance => Runtime.Current.Instance<InGameManager>();

    protected override void OnCreate()
    {
        // The base call registers the match for MatchManager.Current; the call after it does so
        // for Instance.
        base.OnCreate();
        Register(this);
    }

    protected override void OfferBoosters() => InGame_RewardAndBoosterManager.Instance.SetupBoosters();

    protected override void StopPlay()
    {
        base.StopPlay();
        GameManager.Instance.CancelTutorial();
    }

    protected override void BookStars(int stars)
    {
        BookRankStars(stars);
        Totals.Add(ref Record.LDLocalScore, stars);
    }

    protected override void Settle()
    {
        // Also makes the time extension available again for the next match.
        ResetEndPanels();
        if (GameManager.Instance.HasInternet())
            WorldScore.Instance.PostSoon();
        GameManager.Instance.BackToMenuFromGamePlay();
        AudioManager.Instance.CloseBtnSound();
    }
}
