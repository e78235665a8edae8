/*
 * Plays the reveal's timed pages for single rewards, rank-ups and leaderboard results. Each public
 * entry passes its steps to Run, which ends the sequence before it, settles what that one owed,
 * queues the new rewards and starts the steps. The steps present the reward at the head of the
 * queue but do not pay it: OnClose or the advert's callback does that and takes it off the queue.
 * The sequence and the continue control meet in the continue label, whose hiding tells Result to
 * turn the page.
 */
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Online;

namespace VuziDadori.Game.Flow.Unveil;

// The timed sequences. Each runs on this manager, whoever waits for it, so that it outlives the row or card that asked.
public sealed partial class UnveilManager
{
    const string LastPage = "Tap To Continue",
        MorePages = "Next";

    public void UnveilItem(int index, RewardType RewardType, int amount) => Start(Show(index, RewardType, amount));

    public IEnumerator<Wait> Show(int index, RewardType RewardType, int amount) =>
        Run(SingleReward(), new LD_PlayerReward { ld_Rewardtype = RewardType, amount = amount });

    public IEnumerator<Wait> RankLevelUp(int amount) => Run(RankUp(amount));

    /// <summary>
    /// The rewards are copied into the queue's array here, so Result can empty the caller's list
    /// without losing the pages still to come.
    /// </summary>
    public IEnumerator<Wait> Show_LeaderboardReward(EventData eData, List<LD_PlayerReward> playerRewards) =>
        Run(Result(eData, playerRewards), [.. playerRewards]);

    public IEnumerator<Wait> Show_LeaderboardNoReward() =>
        Run(ResultPage("NO REWARD", "Reach a tier to win one next time", StageShot.NoReward));

    IEnumerator<Wait> Run(IEnumerator<Wait> steps, params LD_PlayerReward[] rewards)
    {
        // The order matters: old rewards are paid before new ones are queued, or PayAllOwed would
        // pay the new ones unseen. The queue is filled before the start, because the steps read
        // it.
        sequence?.Stop();
        PayAllOwed();
        ClearStage();
        foreach (var reward in rewards)
            owed.Enqueue(reward);
        // The local keeps this call's own routine, since a later Run replaces the field and this
        // caller must not wait for that one.
        var running = sequence = Start(steps);
        yield return Wait.Until(() => !running.IsRunning);
    }

    /// <summary>
    /// The steps end once the continue label is up, so whoever waits on Show resumes without
    /// waiting for the player's tap.
    /// </summary>
    IEnumerator<Wait> SingleReward()
    {
        Log.Info("In leaderboard Show...........");
        OpenPage(colorNormalBg, rewardComponentHolder);
        PresentNextReward();
        yield return Wait.Seconds(2);

        Log.Info("In reward....Text...............");
        rewardText.Show();
        Ads_Manager.Instance.ShowUnveilRewardedAdReady(doubleResultBtn);
        yield return Wait.Seconds(3);

        OfferToContinue();
        Save.SaveGameData();
    }

    IEnumerator<Wait> RankUp(int rank)
    {
        OpenPage(colorRankBg, rewardComponentHolder);
        PutOnStage(Catalogue.medal, "Medal Motion");
        AudioManager.Instance.RankLevelUpSound();
        Save.SaveGameData();
        yield return Wait.Seconds(2);

        rewardText.Text = $"Rank {rank}";
        rewardText.Show();
        yield return Wait.Seconds(3);

        OfferToContinue();
    }

    /// <summary>
    /// With two rewards, the first page offers "Next" because two are owed and one is in view.
    /// Continuing pays it and leaves one, so the second page offers "Tap To Continue", and
    /// continuing from there leaves the screen.
    /// </summary>
    IEnumerator<Wait> Result(EventData eData, List<LD_PlayerReward> playerRewards)
    {
        Log.Info("In leaderboard...........");
        yield return Wait.For(ResultPage(eData.rank.ToUpperInvariant(), $"{eData.score} POINTS", StageShot.Result));

        while (owed.TryPeek(out var reward))
        {
            Log.Info($"{reward.ld_Rewardtype} = {reward.amount}");
            // The caller's list is emptied as the last page begins, before that reward is paid;
            // the queue still holds it.
            if (owed.Count == 1)
                playerRewards.Clear();
            OpenPage(colorLeaderboardBg, rewardComponentHolder, isResult: true);
            PresentNextReward();
            yield return Wait.Seconds(1);

            rewardText.Show();
            yield return Wait.Seconds(2);

            Ads_Manager.Instance.ShowUnveilRewardedAdReady(doubleResultBtn);
            OfferToContinue();
            // OpenPage hid the label, so this wait would pass at once if OfferToContinue had not
            // shown it again first.
            yield return Wait.Until(() => nextReward);
        }
    }

    IEnumerator<Wait> ResultPage(string heading, string detail, StageShot shot)
    {
        OpenPage(colorLeaderboardBg, leaderboardComponentHolder, isResult: true);
        (ldRankText.Text, pointText.Text) = (heading, detail);
        spawnPosition.Show();
        VarnsManager.Instance.SpawnVarnInUnvielScreen();
        Hub.AimStageCamera(shot);
        AudioManager.Instance.EventCardOpenSound();

        bool toReward = false;
        // Assigning replaces the handler of an earlier result page, whose variable no longer
        // matters.
        resultBtn.Clicked = () => toReward = true;
        yield return Wait.Until(() => toReward);

        AudioManager.Instance.CloseBtnSound();
        ClearStage();
        // No reward is in view yet, so this is true just when none is queued, as after a result
        // without a prize. Otherwise Result goes on to the reward pages.
        if (closeScreen)
            Leave();
    }

    /// <summary>
    /// Hides the words and buttons of the page before, so that the sequence can bring them in one
    /// by one.
    /// </summary>
    void OpenPage(Color ground, Element page, bool isResult = false)
    {
        effectNormalHolder.Active = effectRankHolder.Active = !isResult;
        effectLeaderboardHolder.Active = isResult;
        rewardComponentHolder.Active = page == rewardComponentHolder;
        leaderboardComponentHolder.Active = page == leaderboardComponentHolder;
        rewardText.Active = cancleText.Active = doubleResultBtn.Active = false;
        unveilScreen.Color = ground;
        Hub.UnveilOpen();
    }

    void PresentNextReward()
    {
        // Peek leaves the reward queued until PayNext removes it, so a reveal that is cut short
        // still has it to pay. The queue must not be empty.
        var reward = owed.Peek();
        isRewardInViewOwed = true;
        var look = RewardLook.Of(reward.ld_Rewardtype);
        rewardText.Text = look.Describe(reward.amount);
        // 2L makes the product a long: 1,500,000,000 doubles to 3,000,000,000, where int
        // arithmetic would wrap to a negative number.
        getDoubleResultText.Text = $"Get {look.Describe(2L * reward.amount)}";
        PutOnStage(look.Template(Catalogue), look.Motion);
        AudioManager.Instance.MissionRewardSound();
    }

    /// <summary>
    /// Call it after PresentNextReward, as the choice of text depends on whether the reward in view
    /// is still owed.
    /// </summary>
    void OfferToContinue()
    {
        cancleText.Text = closeScreen ? LastPage : MorePages;
        cancleText.Show();
    }
}
