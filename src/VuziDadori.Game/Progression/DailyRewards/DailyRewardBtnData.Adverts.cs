using VuziDadori.Game.Monetisation.Adverts;

namespace VuziDadori.Game.Progression.DailyRewards;

// A daily slot: each has an advert of its own, and is claimed in the record only when that advert pays.
public sealed partial class DailyRewardBtnData
{
    /// <summary>The slot as it was when the card was armed. Midnight may replace the record's while the advert runs.</summary>
    DailyRewardSavedData? slot;

    static Ads_Manager Ads => Ads_Manager.Instance;

    public void ClaimDaily1(Color header, Color headerText, Color body) =>
        ArmDaily(AdUnit.DailyReward1, Ads.ShowDailyReward1RewardedAd, header, headerText, body);

    public void ClaimDaily2(Color header, Color headerText, Color body) =>
        ArmDaily(AdUnit.DailyReward2, Ads.ShowDailyReward2RewardedAd, header, headerText, body);

    public void ClaimDaily3(Color header, Color headerText, Color body) =>
        ArmDaily(AdUnit.DailyReward3, Ads.ShowDailyReward3RewardedAd, header, headerText, body);

    public void OnAd_DailyReward()
    {
        if (slot is not { claimed: false })
            return;
        slot.claimed = true;
        Pay(Catalogue.dailyRewardAsset[index]);
    }

    /// <summary>An advert that was skipped, or failed, has paid nothing: its card must not go on reading "Claimed".</summary>
    public void OnAd_Missed() => Hub.dailyRewardManagerScript.RefreshCards();

    void ArmDaily(AdUnit unit, Action<DailyRewardBtnData> show, Color header, Color headerText, Color body)
    {
        slot = Save.dailyRewardsDataInUse[btnIndex];
        Arm(() =>
        {
            var advert = Ads.Rewarded(unit);
            if (slot.claimed)
                return;
            if (!advert.IsReady)
            {
                advert.ReportNotReady();
                return;
            }
            DisableClaimDaily(header, headerText, body);
            show(this);
        });
    }
}
