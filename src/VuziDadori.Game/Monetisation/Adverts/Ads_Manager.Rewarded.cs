using VuziDadori.Game.Progression.Shop;

namespace VuziDadori.Game.Monetisation.Adverts;

// Who asks for each rewarded slot, and whom its reward goes to.
public sealed partial class Ads_Manager
{
    public void ShowDailyReward1RewardedAd(Action claim) => Rewarded(AdUnit.DailyReward1).Show(claim);

    public void ShowDailyReward2RewardedAd(Action claim) => Rewarded(AdUnit.DailyReward2).Show(claim);

    public void ShowDailyReward3RewardedAd(Action claim) => Rewarded(AdUnit.DailyReward3).Show(claim);

    public void ShowShopFreeCoinRewardedAd(ShopManager shopManager) =>
        Rewarded(AdUnit.ShopFreeCoin).Show(() => shopManager.OnRewardAdView(RewardType.coin));

    public void ShowShopFreeKeyRewardedAd(ShopManager shopManager) =>
        Rewarded(AdUnit.ShopFreeKey).Show(() => shopManager.OnRewardAdView(RewardType.key));

    public void ShowShopBooster1RewardedAd(ShopBoostBtnData shopBoostBtn) =>
        Rewarded(AdUnit.ShopBooster1).Show(shopBoostBtn.OnRewardAdView);

    public void ShowShopBooster2RewardedAd(ShopBoostBtnData shopBoostBtn) =>
        Rewarded(AdUnit.ShopBooster2).Show(shopBoostBtn.OnRewardAdView);

    public void ShowShopBooster3RewardedAd(ShopBoostBtnData shopBoostBtn) =>
        Rewarded(AdUnit.ShopBooster3).Show(shopBoostBtn.OnRewardAdView);
}
