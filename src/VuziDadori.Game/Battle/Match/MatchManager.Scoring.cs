using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Online.Leaderboards;

namespace VuziDadori.Game.Battle.Match;

// What a finished match adds to the record. All of it is booked and stored as the results show, so that closing the
// game on them keeps the match; a Double watched later books its extra stars then, and Continue only leads on.
public abstract partial class MatchManager
{
    const int RivalPointsPerStar = 2;

    public int currentCrowdCount;

    /// <summary>The stars that this match has earned.</summary>
    protected int rewardAmount;
    int posInLeaderbroad;
    bool isBooked;

    /// <summary>Whether the final board is followed by the rewards and the offer to double them.</summary>
    protected virtual bool ShowsRewards => true;

    public void OnTimeOutRewardAd() => Ads_Manager.Instance.ShowTimeOutRewardedAd(this);

    public void OnRewardedAdShowed()
    {
        if (isSettled)
            return;
        int extra = rewardAmount;
        rewardAmount *= 2;
        leaderDItem[posInLeaderbroad].SetReward(rewardAmount);
        end.starRewardText.Text = Numerals.Of(rewardAmount);
        end.starRewardText.Play("Receive Motion");
        end.doubleRewardButton.Hide();
        if (!isBooked)
            return;
        BookStars(extra);
        SaveLoadGameData.Instance.SaveGameData();
    }

    /// <summary>Books what the match has earned apart from its stars: its coins, and the match as played.</summary>
    protected virtual void BookEarnings()
    {
        BookCoins();
        BookProgress();
    }

    /// <summary>Books stars to whatever they count for in this scene: the match's own, and a Double's extra.</summary>
    protected abstract void BookStars(int stars);

    /// <summary>Gives each rival's saved record its points for the local leaderboard.</summary>
    protected virtual void AssignAIPlayersPoint()
    {
        var names = Asset_Data.Instance.aiPlayerNames;
        foreach (var (entry, row) in sortedLeader.Zip(leaderDItem))
            for (int k = 0; k < names.Count; k++)
                if (!entry.isPlayer && entry.playerName == names[k])
                    Totals.Add(
                        ref SaveLoadGameData.Instance.aiPlayersDataInUse[k].points,
                        RivalPointsPerStar * row.rewardAmount
                    );
    }

    protected void BookCoins()
    {
        Totals.Add(ref Quests.coinAmount, coinCounter);
        Totals.Add(ref Record.coinAmount, coinCounter);
    }

    /// <summary>Books the match as played, with its allies.</summary>
    protected void BookProgress()
    {
        Totals.Add(ref Record.allies, NPC_Manager.Instance.allies);
        Totals.Add(ref Quests.allies, NPC_Manager.Instance.allies);
        Totals.Add(ref Quests.playAmount, 1);
    }

    /// <summary>Books stars towards the rank and the world score.</summary>
    protected void BookRankStars(int stars)
    {
        WorldScore.Instance.Add(stars);
        Totals.Add(ref Record.currentRankLvStarReward, stars);
        Totals.Add(ref Record.starReward, stars);
    }

    /// <summary>Books the whole outcome once, as the results show, and stores it.</summary>
    protected void Book()
    {
        if (isBooked)
            return;
        isBooked = true;
        BookEarnings();
        BookStars(rewardAmount);
        SaveLoadGameData.Instance.SaveGameData();
    }

    IEnumerator<Wait> CheckScore()
    {
        BookCrowd();
        posInLeaderbroad = sortedLeader.FindIndex(static entry => entry.isPlayer);
        rewardAmount = leaderDItem[posInLeaderbroad].rewardAmount;
        if (posInLeaderbroad == 0)
            BookWin();
        AssignAIPlayersPoint();
        Book();
        if (ShowsRewards)
        {
            yield return Wait.Seconds(1);
            ShowRewards();
        }
        if (Runtime.Find<GameManager>() is not { isfirstTimePlay: true })
            Ads_Manager.Instance.ShowOnFinishGameInterstitialAd();
        yield return Wait.Seconds(2);

        end.tapToContinueBtn.Show();
        player.populationCount = 0;
    }

    void BookCrowd()
    {
        currentCrowdCount = player.populationCount;
        Totals.Add(ref Quests.totalSoldierAmount, currentCrowdCount);
        Quests.soldierAmount = currentCrowdCount;
        Totals.Add(ref Record.soldierAmount, currentCrowdCount);
        Totals.Add(ref Record.soldierAmountCurrency, currentCrowdCount);
        Record.personalBestCrowd = Math.Max(Record.personalBestCrowd, currentCrowdCount);
    }

    void ShowRewards()
    {
        Ads_Manager.Instance.ShowTimeOutRewardedAdReady(end.doubleRewardButton);
        end.addCoinRewardButton.Show();
        end.doubleRewardText.Text = end.starRewardText.Text = Numerals.Of(rewardAmount);
        end.coinRewardText.Text = Numerals.Of(coinCounter);
    }

    void BookWin()
    {
        Totals.Add(ref Quests.winAmount, 1);
        if (killCounter == 0)
            Record.becomeNumberOne_WithoutDefeating = Quests.becomeNumberOne_WithoutDefeating = 1;
    }
}
