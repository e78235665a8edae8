using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Effects;
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Online;

namespace VuziDadori.Game.Flow.Unveil;

/// <summary>The reveal screen: rewards, rank-ups and results on a small 3D stage. A reward is paid when the player continues.</summary>
public sealed partial class UnveilManager : ParentMono
{
    public required Node spawnPosition;
    public required Image unveilScreen;
    public required Element rewardComponentHolder;
    public required Label rewardText;
    public required Label getDoubleResultText;
    public required Button doubleResultBtn;
    public required Label cancleText;
    public required Element leaderboardComponentHolder;
    public required Label ldRankText;
    public required Label pointText;
    public required Button resultBtn;
    public required Element effectNormalHolder;
    public required Element effectRankHolder;
    public required Element effectLeaderboardHolder;
    public required Color colorNormalBg;
    public required Color colorRankBg;
    public required Color colorLeaderboardBg;

    /// <summary>The rewards not yet paid, in the order of their pages.</summary>
    readonly Queue<LD_PlayerReward> owed = [];
    Routine? sequence;
    Node? objectInView;

    /// <summary>The page shows the first reward of the queue, which has not been paid yet.</summary>
    bool isRewardInViewOwed;

    public static UnveilManager Instance => Runtime.Current.Instance<UnveilManager>();

    /// <summary>No page follows, so continuing leaves the screen.</summary>
    bool closeScreen => owed.Count == (isRewardInViewOwed ? 1 : 0);

    /// <summary>The player has continued from a reward's page, which takes the continue label away.</summary>
    bool nextReward => !cancleText.Active;

    /// <summary>The continue control: pays what the page still owes, then turns the page or leaves.</summary>
    public void OnClose()
    {
        if (!cancleText.IsLive)
            return;
        if (isRewardInViewOwed)
            AssignReward();
        ClearStage();
        cancleText.Hide();
        if (closeScreen)
            Leave();
        AudioManager.Instance.CloseBtnSound();
    }

    public void ShowDoubleRewardAd() => Ads_Manager.Instance.ShowUnveilRewardedAd();

    /// <summary>The double-reward advert has paid out.</summary>
    public void OnUnveilRewardedAdShowed()
    {
        doubleResultBtn.Hide();
        if (isRewardInViewOwed)
            AssignRewardAD();
    }

    protected override void OnCreate() => Register(this);

    // A claim is saved before it is paid, so ending the game must not take the reward with it.
    protected override void OnQuit() => PayAllOwed();

    void AssignReward() => PayNext(times: 1);

    void AssignRewardAD()
    {
        PayNext(times: 2);
        rewardText.Play("Receive Motion");
    }

    void PayNext(int times)
    {
        var reward = owed.Dequeue();
        isRewardInViewOwed = false;
        int amountReward = int.CreateSaturating((long)reward.amount * times);
        Log.Info($"Reward Text = {reward.amount}");
        rewardText.Text = RewardLook.Of(reward.ld_Rewardtype).Describe(amountReward);
        Hub.Grant(reward.ld_Rewardtype, amountReward);
        Save.SaveGameData();
    }

    void PayAllOwed()
    {
        while (owed.Count > 0)
            AssignReward();
    }

    void PutOnStage(Func<Node>? template, string motion)
    {
        spawnPosition.Show();
        if (template is not null)
            objectInView = spawnPosition.Attach(template());
        spawnPosition.Play(motion);
        Hub.AimStageCamera(StageShot.Prize);
        Effects.Confetti.Play(spawnPosition.Position, Color.White, Layer.Showcase);
    }

    void ClearStage()
    {
        objectInView?.DestroyNow();
        objectInView = null;
        VarnsManager.Instance.DeActiveUnvielVarn();
        spawnPosition.Hide();
    }

    void Leave()
    {
        sequence?.Stop();
        unveilScreen.Hide();
        Hub.varnViewCam.Node.Hide();
    }
}
