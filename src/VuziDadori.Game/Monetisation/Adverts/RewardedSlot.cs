using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Platform.Adverts;

namespace VuziDadori.Game.Monetisation.Adverts;

/// <summary>An advert that the player chooses to watch. The slot says when a reward is due; whoever asked grants it.</summary>
public sealed class RewardedSlot(Ads_Manager manager, RewardedRules rules)
    : FullScreenSlot(manager, rules.Unit, AdvertFormat.Rewarded, rules.Retries)
{
    /// <summary>Shows the button if the advert is ready; otherwise hides it and asks for a new advert.</summary>
    public bool Offer(Node button)
    {
        button.Active = IsReady;
        if (!IsReady)
            Load();
        return button.Active;
    }

    /// <summary>
    /// Exactly one of the two actions runs, once: an advert is missed when it is not ready, fails or is skipped.
    /// </summary>
    public void Show(Action earned, Action? missed = null)
    {
        if (rules.Mute == Mute.WhenAsked)
            Manager.Service.IsMuted = true;
        if (!IsReady)
        {
            ReportNotReady();
            missed?.Invoke();
            return;
        }

        var showing = new Showing(this, earned, missed);
        Present(mutes: rules.Mute != Mute.Never, rewarded: showing.Rewarded, over: showing.Over);
    }

    bool PaysOnClose => rules.PaysOnClose;

    public void ReportNotReady()
    {
        if (rules.Excuses)
        {
            Load();
            Info.Instance.ShowInfo("<color=#F29301>Ad</color> not ready yet", Asset_Data.Instance.iconAsset.ads);
        }
        LogNotReady();
    }

    void Pay(Action? reward)
    {
        CountIf(Count.BeforeReward);
        reward?.Invoke();
        CountIf(Count.AfterReward);
        if (rules.Reloads)
            Load();
    }

    void CountIf(Count moment)
    {
        if (rules.Count == moment)
            Totals.Add(ref SaveLoadGameData.Instance.dailyQuestsDataInUse.videoAdAmount, 1);
    }

    /// <summary>
    /// The outcome of one showing, whatever the network reports: the first reward pays and later ones do nothing.
    /// A network may report the reward just after the close, so a close without one waits a moment before it misses.
    /// </summary>
    sealed class Showing(RewardedSlot slot, Action earned, Action? missed)
    {
        const float LateRewardSeconds = 0.5f;

        bool isRewarded,
            isOver,
            isMissed;
        Routine? awaitingReward;

        public void Rewarded()
        {
            if (isRewarded || isMissed)
                return;
            isRewarded = true;
            awaitingReward?.Stop();
            slot.Pay(slot.PaysOnClose && !isOver ? null : earned);
        }

        public void Over()
        {
            isOver = true;
            if (!isRewarded)
                awaitingReward = slot.Manager.Start(MissUnlessRewarded());
            else if (slot.PaysOnClose)
                earned();
        }

        IEnumerator<Wait> MissUnlessRewarded()
        {
            yield return Wait.RealSeconds(LateRewardSeconds);
            isMissed = true;
            missed?.Invoke();
        }
    }
}
