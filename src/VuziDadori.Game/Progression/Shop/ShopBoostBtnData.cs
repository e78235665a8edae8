/*
 * Runs one booster's card in the shop: it shows the catalogue entry with the amount owned, and
 * adds one booster for keys or for an advert. The id must be set before SetUp_Buttons, because
 * Booster and Owned look up their entries by it. ProcessPurshase and OnRewardAdView both end in
 * AddOne, which changes the record, the label and the save together.
 */
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Game.Monetisation.Adverts;

namespace VuziDadori.Game.Progression.Shop;

/// <summary>A booster's card in the shop: one more of it for keys or, on the first cards, for an advert.</summary>
public sealed class ShopBoostBtnData : Behaviour
{
    const float ShortestWait = 1,
        LongestWait = 2.5f;

    /// <summary>The booster's index in the catalogue.</summary>
    public int id;
    public required Image icon;
    public required Label titleText;
    public required Label descriptionText;
    public required Label ownedAmountText;
    public required Button adBtn;
    public required Button buyBtn;
    public required Label costText;

    BoostUpgradesAsset Booster => Catalogue.boostUpgradesAssets[id];

    BoostUpgradeblesSavedData Owned => Save.upgradeblesDataInUse[id];

    /// <param name="place">The card's position in the list, which decides its advert slot.</param>
    public void SetUp_Buttons(int place)
    {
        (icon.Sprite, titleText.Text, descriptionText.Text) = (Booster.Icon, Booster.boostName, Booster.description);
        ownedAmountText.ShowAmount(Owned.ownAmount);
        costText.Text = $"{Booster.ShopKeyCost}";

        buyBtn.Named($"Buy {Booster.boostName}").OnClick(AudioManager.Instance.CloseBtnSound);
        buyBtn.OnClick(() => Start(Hub.shopManagerScript.purchasingPanel.ShownDuring(ProcessPurshase())));

        var ads = Ads_Manager.Instance;
        Action<ShopBoostBtnData>[] adverts =
        [
            ads.ShowShopBooster1RewardedAd,
            ads.ShowShopBooster2RewardedAd,
            ads.ShowShopBooster3RewardedAd,
        ];
        // Places 0 to 2 have an advert each, and from place 3 on the button is off. The click
        // below indexes the same array, so this test keeps it within range.
        adBtn.Active = place < adverts.Length;
        adBtn.Named($"Free {Booster.boostName}").OnClick(() => adverts[place](this));
    }

    public void OnRewardAdView() => AddOne();

    IEnumerator<Wait> ProcessPurshase()
    {
        yield return Wait.Seconds(Random.Range(ShortestWait, LongestWait));
        // The keys are taken after the wait, so the price is checked against what is held then. A
        // refusal ends the routine before AddOne.
        if (!Hub.TrySpend(keys: Booster.ShopKeyCost))
        {
            Info.Instance.ShowInfo("Not enough Keys", Catalogue.iconAsset.key);
            yield break;
        }
        ownedAmountText.Play("Receive Motion");
        AudioManager.Instance.PlayCoinSound();
        AddOne();
    }

    void AddOne()
    {
        // The ref passes the record's own field, so the label and the save below see the new
        // amount.
        Totals.Add(ref Owned.ownAmount, 1);
        ownedAmountText.ShowAmount(Owned.ownAmount);
        Save.SaveGameData();
    }
}
