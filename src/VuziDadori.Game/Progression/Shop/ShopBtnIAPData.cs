/*
 * Fills a pack's card from its offer and decides what a click on it does. Coin and key packs go to
 * the shop manager's Purchase under the offer's id. For any other kind Exchange takes the
 * soldiers, and SellingSoldiers then grants the keys behind the purchasing panel.
 */
using System.Globalization;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Game.Monetisation.Purchases;

namespace VuziDadori.Game.Progression.Shop;

/// <summary>A coin pack, a key pack, or an offer of keys for soldiers.</summary>
public sealed class ShopBtnIAPData : ParentMono
{
    const float ExchangeSeconds = 1;

    public required Image icon;
    public required Label rewardText;
    public required Label costText;
    public required Button button;

    public void SetupBtn(ShopItems shopItems, ShopAsset offer)
    {
        (button.Name, icon.Sprite) = (offer.id, offer.Icon);
        (rewardText.Text, costText.Text) = ($"{offer.reward}", offer.cost);
        button.OnClick(() =>
        {
            AudioManager.Instance.CloseBtnSound();
            // A trade's cost must be a plain whole number, since int.Parse throws on text such as
            // "4.99"; a money pack's cost is only shown.
            if (shopItems is ShopItems.coin or ShopItems.key)
                Hub.shopManagerScript.Purchase(offer.id);
            else
                Exchange(int.Parse(offer.cost, CultureInfo.InvariantCulture), offer.reward);
        });
    }

    static IEnumerator<Wait> SellingSoldiers(int keys)
    {
        // The grant and the save come before the wait, which only keeps the panel up.
        Hub.Grant(RewardType.key, keys);
        Hub.fSolderText.Play("Receive Motion");
        AudioManager.Instance.PlayCoinSound();
        Save.SaveGameData();
        yield return Wait.Seconds(ExchangeSeconds);
    }

    void Exchange(int cost, int keys)
    {
        if (Hub.TrySpend(soldiers: cost))
            Start(Hub.shopManagerScript.purchasingPanel.ShownDuring(SellingSoldiers(keys)));
        else
            Info.Instance.ShowInfo("Not enough Soldiers", Catalogue.iconAsset.soldier);
    }
}
