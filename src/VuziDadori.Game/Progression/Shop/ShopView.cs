/*
 * Lays out the shop screen and gives its ShopManager the widgets to work on. Build makes the
 * advert removal offer, three sections with empty shelves and the booster list, then adds the
 * manager with those shelves and the templates from ShopCards. Section, Jump, Offer and FreeOffer
 * build the repeated pieces. The buttons are made before the manager exists, so their clicks look
 * it up through Shop when they happen.
 */
using VuziDadori.Game.Content.Catalogue;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.Shop;

/// <summary>The shop screen: the packs in one list with a rail that jumps through it, and the boosters.</summary>
public static class ShopView
{
    static readonly Color KeyGround = Color.Hex("#BFE6FF"),
        SoldierGround = Color.Hex("#C9EFB0");

    /// <summary>
    /// Must be read at the click, not while Build runs. That is why the handlers are lambdas: a
    /// method group such as Shop.FreeCoinAd would evaluate Shop at once, before Build has made the
    /// manager.
    /// </summary>
    static ShopManager Shop => Hub.shopManagerScript;

    public static Element Build(Node managers, out ShopManager manager)
    {
        var adRemoval = Offer(
            Icons.NoAdverts,
            "No pop-up adverts",
            Detail("The banner and the reward adverts will stay."),
            Button(Palette.Confirm, 140, 60, Heading(ShopTable.AdRemovalPrice, 23).As(out var adCost))
                .Named("Remove adverts")
                .OnClick(() => Shop.PurchaseRemoveAds())
        );
        // The free offer belongs to the section and not to the shelf or a holder list, so ClearUp
        // leaves it in place.
        var coins = Section("Coins", Icons.Coin, out var coinContent)
            .With(
                FreeOffer(
                    Icons.Coin,
                    $"{ShopManager.CoinsPerAdvert} Coins for an advert",
                    Detail("As often as you like"),
                    "Free coins",
                    () => Shop.FreeCoinAd()
                )
            );
        // The label first shows the full 20 keys. The manager gets it as soldierKeyAdText, and
        // Setup then writes what the record has left.
        var keys = Section("Keys", Icons.Key, out var keyContent)
            .With(
                FreeOffer(
                    Icons.Key,
                    $"{ShopManager.KeysPerAdvert} Keys for an advert",
                    Detail(ShopManager.DescribeFreeKeys(ShopManager.FreeKeysPerDay)).As(out var freeKeysLeft),
                    "Free keys",
                    () => Shop.FreeKeyAd()
                )
            );
        var trades = Section("Trade soldiers for keys", Icons.Soldier, out var soldierContent);

        // The rail stands outside the scroll list, so it stays in place while the packs move. The
        // sections are built before it because each jump needs its target.
        var packs = Row(
                14,
                Column(
                        10,
                        Jump("Coins", Icons.Coin, coins),
                        Jump("Keys", Icons.Key, keys),
                        Jump("Trade", Icons.Soldier, trades)
                    )
                    .FitWidth()
                    .At(Anchor.Top),
                ScrollList(out var list, Column(14, adRemoval, coins, keys, trades))
            )
            .Fill();
        // The screen starts on the packs, with this list hidden and only the packs tab tinted;
        // later changes go through OpenTab.
        var boosters = ScrollList(Column(10).As(out var boostContent)).Hidden();
        var packsTab = Tab("Packs").Tinted(Palette.Well).OnClick(() => Shop.ShopPanel_Active());
        var boostersTab = Tab("Boosters").OnClick(() => Shop.BoosterPanel_Active());
        var purchasing = Busy("Purchasing...").Hidden();

        // The templates are functions because the manager spawns a new card from them for each
        // offer. Only the trades pass a currency, which makes their cards show soldiers as the
        // price.
        manager = managers.Add(
            new ShopManager
            {
                scrollRect = list,
                adsContentHolder = adRemoval,
                adCostText = adCost,
                coinContent = coinContent,
                coinBtnPrefab = () => ShopCards.Pack(Icons.Coin, Palette.Tile),
                keyContent = keyContent,
                keyBtnPrefab = () => ShopCards.Pack(Icons.Key, KeyGround),
                soldierContent = soldierContent,
                soldierBtnPrefab = () => ShopCards.Pack(Icons.Key, SoldierGround, currency: Icons.Soldier),
                soldierKeyAdText = freeKeysLeft,
                boostContent = boostContent,
                boostBtnPrefab = ShopCards.Booster,
                shopPanel = packs,
                boostersPanel = boosters,
                shopBtnImage = packsTab,
                boosterBtnImage = boostersTab,
                purchasingPanel = purchasing,
            }
        );
        // The purchasing notice lies beside the panel and not within a tab, so it serves packs and
        // boosters alike.
        return Layer(
            Panel("SHOP", WidestPanel, () => Hub.ShopScreenClose(), Tabbed([packsTab, boostersTab], packs, boosters)),
            purchasing
        );
    }

    /// <summary>
    /// Returns the whole section, for the rail to scroll to, and hands out the grid inside it, for
    /// the manager to fill. With three columns, seven packs take three rows.
    /// </summary>
    static Stack Section(string title, Sprite icon, out Grid shelf) =>
        Column(
            10,
            Row(8, Icon(icon, 30), Heading(title, 24)),
            Grid(columns: 3, ShopCards.PackHeight, gap: 10).Pad(4, 0).As(out shelf)
        );

    static Button Jump(string caption, Sprite icon, Element section) =>
        Button(Palette.Panel, 84, 84, Column(0, Icon(icon, 42), Heading(caption, 16)).FitWidth())
            .OnClick(() => Shop.ScrollToItem(section));

    static Element Offer(Sprite icon, string title, Label detail, Button button) =>
        Card(88, IconTile(out _, icon), Column(0, InkLabel(title, 23).Left(), detail), button)
            .Spaced(left: 4, right: 4);

    /// <summary>
    /// Both free offers have the caption "Free", so the name is what tells their buttons apart.
    /// </summary>
    static Element FreeOffer(Sprite icon, string title, Label detail, string name, Action watch) =>
        Offer(
            icon,
            title,
            detail,
            TextButton("Free", Palette.Advert, 140, 60, Icons.Advert).Named(name).OnClick(watch)
        );

    static Label Detail(string text) => InkLabel(text, 16).Tinted(Palette.SoftInk).Left();
}
