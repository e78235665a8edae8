/*
 * Starts the shop's purchases and adverts, and grants what they bring. Purchase shows the
 * purchasing panel and passes the product to IAP_Manager; GivePurchasedItem hides the panel,
 * grants the goods and saves. FreeCoinAd and FreeKeyAd pass this manager to Ads_Manager, and
 * OnRewardAdView grants the coins or keys and lowers the day's allowance of keys.
 */
using VuziDadori.Game.Flow;
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Monetisation.Purchases;

namespace VuziDadori.Game.Progression.Shop;

// What the store and the adverts pay for.
public sealed partial class ShopManager
{
    public const int CoinsPerAdvert = 50,
        KeysPerAdvert = 2,
        FreeKeysPerDay = 20;

    public static string DescribeFreeKeys(int remaining) => $"Get up to {remaining} Keys";

    public void PurchaseRemoveAds() => Purchase(IAP_Manager.removeAds_Id);

    public void Purchase(string productId)
    {
        purchasingPanel.Show();
        IAP_Manager.Instance.InShopPurchase(productId);
    }

    /// <summary>Grants a paid product, and returns whether the record that holds it is on disk.</summary>
    public bool GivePurchasedItem(string productId, ShopItems shopItems)
    {
        purchasingPanel.Hide();
        if (shopItems == ShopItems.ads)
        {
            Record.removeAds = true;
            adsContentHolder.Hide();
            AudioManager.Instance.PurchaseSound();
        }
        else if (shopItems != ShopItems.none)
            foreach (var pack in ShelfOf(shopItems).Where(pack => pack.id == productId))
            {
                Hub.Grant(shopItems == ShopItems.coin ? RewardType.coin : RewardType.key, pack.reward);
                AudioManager.Instance.PurchaseSound();
            }
        // The result tells only whether the save succeeded: an id that is on no shelf grants
        // nothing and still gets here.
        return Save.SaveGameData();
    }

    public void FreeCoinAd()
    {
        AudioManager.Instance.CloseBtnSound();
        Ads_Manager.Instance.ShowShopFreeCoinRewardedAd(this);
    }

    public void FreeKeyAd()
    {
        AudioManager.Instance.CloseBtnSound();
        if (Record.keyAdRemaining < 1)
            soldierKeyAdText.Text = "Out of Keys, Check back tomorrow for more keys";
        else
            Ads_Manager.Instance.ShowShopFreeKeyRewardedAd(this);
    }

    public void OnRewardAdView(RewardType rewardType)
    {
        if (rewardType is RewardType.coin or RewardType.key)
        {
            Hub.Grant(rewardType, rewardType == RewardType.key ? KeysPerAdvert : CoinsPerAdvert);
            AudioManager.Instance.PlayCoinSound();
        }
        if (rewardType == RewardType.key)
        {
            // A full allowance of 20 lasts for ten adverts at 2 keys each. With 1 left FreeKeyAd
            // still lets an advert through, which grants 2, and the Max stops the count at 0
            // instead of -1.
            Record.keyAdRemaining = Math.Max(0, Record.keyAdRemaining - KeysPerAdvert);
            soldierKeyAdText.Text = DescribeFreeKeys(Record.keyAdRemaining);
        }
        Save.SaveGameData();
    }
}
