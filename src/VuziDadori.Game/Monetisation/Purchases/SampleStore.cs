/*
 * Supplies the local store that IAP_Manager opens when the host provides no purchase service. One
 * map, built from ShopTable, serves both halves: its keys become the stock that Open hands to
 * LocalStore, and its values are the pictures that PurchaseDialog looks up. The dialog reports the
 * player's choice through the buy and cancel callbacks.
 */
using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Platform.Store;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Monetisation.Purchases;

/// <summary>The local store's stock, and the face of its dialog.</summary>
public static class SampleStore
{
    /// <summary>
    /// Built once for the class. ToDictionary throws on equal keys, so the packs and the advert
    /// removal must be distinct products.
    /// </summary>
    static readonly Dictionary<Product, Sprite> Pictures = Packs(ShopTable.CoinPacks(), "Coins")
        .Concat(Packs(ShopTable.KeyPacks(), "Keys"))
        .Append((new Product(IAP_Manager.removeAds_Id, "No pop-up adverts", ShopTable.AdRemovalPrice), Icons.NoAdverts))
        .ToDictionary();

    public static LocalStore Open(Runtime runtime) => new(runtime, [.. Pictures.Keys], PurchaseDialog);

    /// <summary>
    /// The title joins reward and goods, so a coin pack with a reward of 500 reads "500 Coins".
    /// </summary>
    static IEnumerable<(Product, Sprite)> Packs(List<ShopAsset> packs, string goods) =>
        packs.Select(pack => (new Product(pack.id, $"{pack.reward} {goods}", pack.cost), pack.Icon));

    /// <summary>
    /// The product has to equal one of the keys in Pictures, because the indexer throws for a
    /// missing key.
    /// </summary>
    static Element PurchaseDialog(Product product, ProductType type, Action buy, Action cancel) =>
        Dialog(
            "SAMPLE STORE",
            600,
            cancel,
            Card(
                146,
                IconTile(out _, Pictures[product], 120),
                Column(
                    2,
                    InkLabel(product.Title, 30).Left(),
                    InkLabel(type == ProductType.Consumable ? "Added at once" : "Yours for good", 18)
                        .Tinted(Palette.SoftInk)
                        .Left()
                ),
                InkLabel(product.PriceText, 30)
            ),
            Well(
                    Row(
                        14,
                        Icon(Icons.Info, 48),
                        Column(
                            2,
                            Label("Nothing is charged.", 24).Left(),
                            Note("The price is only for show: the goods are free.").Left()
                        )
                    )
                )
                .High(Length.Fit),
            Group(
                16,
                TextButton("Cancel", Palette.RestingTab, 220, 70).OnClick(cancel),
                TextButton("Buy", Palette.Confirm, 220, 70).OnClick(buy).ConfirmingPurchase()
            )
        );
}
