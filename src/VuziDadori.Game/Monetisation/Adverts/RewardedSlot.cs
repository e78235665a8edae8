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

    /// <summary>Exactly one of the two actions runs: an advert is missed when it is not ready, fails or is skipped.</summary>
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

        bool isEarned = false;
        Present(
            mutes: rules.Mute != Mute.Never,
            rewarded: () =>
            {
                isEarned = true;
                Pay(rules.PaysOnClose ? null : earned);
            },
            over: () =>
            {
                if (!isEarned)
                    missed?.Invoke();
                else if (rules.PaysOnClose)
                    earned();
            }
        );
    }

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
}
