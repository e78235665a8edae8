/*
 * Fills the shop with cards from the catalogue and switches between its two tabs. Setup refreshes
 * the labels, then Stock fills the coin, key and trade shelves and StockBoosters the booster list,
 * each keeping its cards in a holder list. ClearUp destroys the cards through those lists; Setup
 * does not call it, so it has to run before the shop is set up again, or the cards are added
 * twice.
 */
using VuziDadori.Game.Monetisation.Purchases;
using VuziDadori.Game.Online.Clock;

namespace VuziDadori.Game.Progression.Shop;

/// <summary>The shop: packs for money, keys for soldiers, boosters for keys, and a little of each for an advert.</summary>
public sealed partial class ShopManager : ParentMono
{
    /// <summary>
    /// Counted from 0, so the first three packs of a shelf keep the template's icon size and the
    /// fourth is the first to grow.
    /// </summary>
    const int FirstLargePack = 3;
    const float LargePackGrowth = 35;

    public required ScrollView scrollRect;
    public required Element adsContentHolder;
    public required Label adCostText;
    public required Element coinContent,
        keyContent,
        soldierContent,
        boostContent;
    public required Func<ShopBtnIAPData> coinBtnPrefab,
        keyBtnPrefab,
        soldierBtnPrefab;
    public required Func<ShopBoostBtnData> boostBtnPrefab;
    public required Label soldierKeyAdText;
    public required Element shopPanel,
        boostersPanel;
    public required Image shopBtnImage,
        boosterBtnImage;
    public required Element purchasingPanel;

    public readonly List<ShopBtnIAPData> coinsBtnHolder = [],
        keysBtnHolder = [],
        soldiersBtnHolder = [];
    public readonly List<ShopBoostBtnData> boostsBtnHolder = [];

    public void Setup()
    {
        adsContentHolder.Active = !Record.removeAds;
        soldierKeyAdText.Text = DescribeFreeKeys(Record.keyAdRemaining);
        IAP_Manager.Instance.GetItemPrice();
        Stock(ShopItems.coin, coinBtnPrefab, coinContent, coinsBtnHolder);
        Stock(ShopItems.key, keyBtnPrefab, keyContent, keysBtnHolder);
        Stock(ShopItems.none, soldierBtnPrefab, soldierContent, soldiersBtnHolder);
        StockBoosters();
        scrollRect.JumpTo(0);
    }

    public void ClearUp()
    {
        coinsBtnHolder.DestroyNodes();
        keysBtnHolder.DestroyNodes();
        soldiersBtnHolder.DestroyNodes();
        boostsBtnHolder.DestroyNodes();
    }

    public void ShopPanel_Active() => OpenTab(0);

    public void BoosterPanel_Active() => OpenTab(1);

    public void ScrollToItem(Element target) => scrollRect.CentreOn(target);

    /// <summary>
    /// The trades have no kind of their own: Setup passes none for them, which falls to the last
    /// case here and to the exchange in SetupBtn.
    /// </summary>
    static List<ShopAsset> ShelfOf(ShopItems kind) =>
        kind switch
        {
            ShopItems.coin => Catalogue.shopCoinAssets,
            ShopItems.key => Catalogue.shopKeyAssets,
            _ => Catalogue.shopSoldierAssets,
        };

    static void Stock(ShopItems kind, Func<ShopBtnIAPData> prefab, Element content, List<ShopBtnIAPData> holder)
    {
        foreach (var (index, offer) in ShelfOf(kind).Index())
        {
            var pack = content.Spawn(prefab);
            pack.SetupBtn(kind, offer);
            // The icon's width must be given in units, or reading its value throws. The template's
            // 69 becomes 104.
            if (index >= FirstLargePack)
                pack.icon.Size(pack.icon.Width.Units!.Value + LargePackGrowth);
            holder.Add(pack);
        }
    }

    void StockBoosters()
    {
        foreach (var (index, booster) in Catalogue.boostUpgradesAssets.Index())
        {
            if (!booster.inShop)
                continue;
            var card = boostContent.Spawn(boostBtnPrefab);
            // The id is the catalogue index, while the place counts only the cards shown. If
            // entries 0 and 2 are in the shop, the second card has id 2 and place 1. The card
            // joins the holder after its setup, so that Count is still its own place.
            card.id = index;
            card.SetUp_Buttons(place: boostsBtnHolder.Count);
            boostsBtnHolder.Add(card);
        }
    }

    protected override void OnFirstStep() => GameTimeManager.Instance.DayChanged += RefillFreeKeys;

    void RefillFreeKeys()
    {
        // Sets the allowance instead of adding to it, so unused keys do not carry over: 6 left
        // become 20, not 26.
        Record.keyAdRemaining = FreeKeysPerDay;
        soldierKeyAdText.Text = DescribeFreeKeys(FreeKeysPerDay);
        Save.SaveGameData();
    }

    /// <summary>
    /// The tab number follows the order of these pairs, 0 for the packs and 1 for the boosters.
    /// </summary>
    void OpenTab(int tab) =>
        Screens.OpenTab(tab, Hub.colors, (shopPanel, shopBtnImage), (boostersPanel, boosterBtnImage));
}
