/*
 * Builds the blank cards that the shop fills from the catalogue. Pack serves the coin, key and
 * trade shelves, and Booster the booster list. Each returns the component that holds the card's
 * widgets, and SetupBtn or SetUp_Buttons must then run on it to set the texts, the picture and the
 * clicks.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.Shop;

/// <summary>The templates of the shop's packs and boosters.</summary>
static class ShopCards
{
    /// <summary>
    /// ShopView gives this to the grids that hold the packs; the card only fills its cell.
    /// </summary>
    public const float PackHeight = 178;

    /// <param name="goods">The icon of what the pack gives.</param>
    /// <param name="currency">The icon of what it costs, unless that is money.</param>
    public static ShopBtnIAPData Pack(Sprite goods, Color ground, Sprite? currency = null)
    {
        // Kept in a variable because it is used twice: in the price row below, and as costText,
        // through which SetupBtn writes the price.
        var cost = Heading("", 21);
        Node[] price = currency is null ? [cost] : [Icon(currency, 28), cost];
        // The small goods icon is fixed by the template, while the large picture stays empty until
        // SetupBtn sets the offer's own. A missing currency also turns the price plate to the
        // confirm colour.
        var card = CardButton(
                Column(
                        6,
                        Slab(
                                Plates.Tile,
                                ground,
                                Icon(Icons.Glow, 150)
                                    .Tinted(Color.White.WithAlpha(0.8f))
                                    .Floating(Anchor.Centre, x: -46),
                                Icon(null, 69).Floating(Anchor.Centre, x: -46).As(out var icon),
                                Column(0, Icon(goods, 32), Heading("", 27).As(out var reward))
                                    .Wide(96)
                                    .At(Anchor.Right, -4)
                            )
                            .Fill()
                            .Clipping(),
                        Slab(Plates.SmallButton, currency is null ? Palette.Confirm : Palette.Panel, Group(6, price))
                            .Size(Length.Fill, 44)
                            .Pad(8, 0, 8, Plates.SmallButton.Lip)
                    )
                    .Fill()
            )
            .Fill();
        // A pack for money opens the store's dialog, which confirms it; one for soldiers is bought at the click.
        card.ConfirmsPurchase = currency is not null;
        // The whole card is the button, so a click anywhere on it counts.
        return card.Add(
            new ShopBtnIAPData
            {
                icon = icon,
                rewardText = reward,
                costText = cost,
                button = card,
            }
        );
    }

    /// <summary>
    /// The arguments of Card are evaluated before Add, so each out variable is set when the
    /// component takes it. Every card gets an advert button, which SetUp_Buttons turns off where
    /// the place has no advert. The buy button is marked as confirming a purchase, because its
    /// click starts one for keys without a store dialog.
    /// </summary>
    public static ShopBoostBtnData Booster() =>
        Card(
                104,
                IconTile(out var icon, size: 82),
                Column(
                    4,
                    Row(
                        12,
                        InkLabel("", 26).As(out var title),
                        Pill(Group(6, Note("Owned", 15), Label("", 18).Animated(Motions.Counter).As(out var owned)))
                            .Pad(12, 2)
                    ),
                    InkLabel("", 17).Tinted(Palette.SoftInk).Left().As(out var description)
                ),
                TextButton("Free", Palette.Advert, 136, 60, Icons.Advert).As(out var advert),
                Button(Palette.Confirm, 124, 60, Icon(Icons.Key, 36), Heading("", 25).As(out var cost))
                    .ConfirmingPurchase()
                    .As(out var buy)
            )
            .Add(
                new ShopBoostBtnData
                {
                    icon = icon,
                    titleText = title,
                    descriptionText = description,
                    ownedAmountText = owned,
                    adBtn = advert,
                    buyBtn = buy,
                    costText = cost,
                }
            );
}
