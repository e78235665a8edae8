/*
 * Ties each rewarded slot to the screen that offers it and to the callback that grants its goods.
 * A screen first has its button offered, which hides it and starts a load when no advert is ready,
 * and then asks for the show. The slot's entry in RewardedRules decides muting, quest counting and
 * reloading, so the calls here differ only in slot and callbacks.
 */
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Flow.Unveil;
using VuziDadori.Game.Progression.DailyRewards;
using VuziDadori.Game.Progression.Shop;

namespace VuziDadori.Game.Monetisation.Adverts;

// Who asks for each rewarded slot, and whom its reward goes to.
public sealed partial class Ads_Manager
{
    /// <summary>
    /// The last start-bigger button that was offered with a ready advert, kept so that the show can
    /// hide it.
    /// </summary>
    Node? SB_Button;

    public void ShowTimeOutRewardedAdReady(Node btn) => Rewarded(AdUnit.Timeout).Offer(btn);

    /// <summary>
    /// With no missed action, the match hears nothing if the advert is unready, skipped or fails.
    /// </summary>
    public void ShowTimeOutRewardedAd(MatchManager match) => Rewarded(AdUnit.Timeout).Show(match.OnRewardedAdShowed);

    public void ShowUnveilRewardedAdReady(Node btn) => Rewarded(AdUnit.Unveil).Offer(btn);

    /// <summary>
    /// UnveilManager.Instance is read as the show begins, so the reward goes to that instance even
    /// if another has taken its place by the end.
    /// </summary>
    public void ShowUnveilRewardedAd() => Rewarded(AdUnit.Unveil).Show(UnveilManager.Instance.OnUnveilRewardedAdShowed);

    public bool ShowTimeOutExtendTimeRewardedAdReady(Node btn) => Rewarded(AdUnit.TimeoutExtendTime).Offer(btn);

    /// <summary>The match stands still until it hears back, so every outcome leads on: to more time or to the final board.</summary>
    public void ShowTimeOutExtendTimeRewardedAd(MatchManager match) =>
        Rewarded(AdUnit.TimeoutExtendTime)
            .Show(earned: () => match.Start(match.OnExtendTimeRewardedAdShowed()), missed: match.OnExtendTimeDeclined);

    public bool CanShowStartBiggerRewardedAdButton(Node button)
    {
        var slot = Rewarded(AdUnit.StartStrong);
        // Offer has already hidden the button and asked for a load when it returns false, so only
        // the log line is left to write.
        if (slot.Offer(button))
            SB_Button = button;
        else
            slot.LogNotReady();
        return button.Active;
    }

    public void ShowStartBiggerRewardedAd()
    {
        Rewarded(AdUnit.StartStrong).Show(VarnsManager.Instance.StartBiggerReward);
        // Hidden at once, whatever the outcome; the reward itself waits until the advert has
        // closed.
        SB_Button?.Hide();
    }

    /// <summary>
    /// The missed action matters here, as it tells the button of an unready, failed or skipped
    /// advert.
    /// </summary>
    public void ShowDailyReward1RewardedAd(DailyRewardBtnData dailyReward) =>
        Rewarded(AdUnit.DailyReward1).Show(dailyReward.OnAd_DailyReward, dailyReward.OnAd_Missed);

    public void ShowDailyReward2RewardedAd(DailyRewardBtnData dailyReward) =>
        Rewarded(AdUnit.DailyReward2).Show(dailyReward.OnAd_DailyReward, dailyReward.OnAd_Missed);

    public void ShowDailyReward3RewardedAd(DailyRewardBtnData dailyReward) =>
        Rewarded(AdUnit.DailyReward3).Show(dailyReward.OnAd_DailyReward, dailyReward.OnAd_Missed);

    public void ShowShopFreeCoinRewardedAd(ShopManager shopManager) =>
        Rewarded(AdUnit.ShopFreeCoin).Show(() => shopManager.OnRewardAdView(RewardType.coin));

    public void ShowShopFreeKeyRewardedAd(ShopManager shopManager) =>
        Rewarded(AdUnit.ShopFreeKey).Show(() => shopManager.OnRewardAdView(RewardType.key));

    /// <summary>
    /// The three booster slots do not load or tell the player when unready; they only log it, and
    /// rely on their retries after a failed load.
    /// </summary>
    public void ShowShopBooster1RewardedAd(ShopBoostBtnData shopBoostBtn) =>
        Rewarded(AdUnit.ShopBooster1).Show(shopBoostBtn.OnRewardAdView);

    public void ShowShopBooster2RewardedAd(ShopBoostBtnData shopBoostBtn) =>
        Rewarded(AdUnit.ShopBooster2).Show(shopBoostBtn.OnRewardAdView);

    public void ShowShopBooster3RewardedAd(ShopBoostBtnData shopBoostBtn) =>
        Rewarded(AdUnit.ShopBooster3).Show(shopBoostBtn.OnRewardAdView);
}
