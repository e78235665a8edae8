/*
 * Turns the store's order events into goods, saves and confirmations. A pending order is sorted by
 * KindOf, entered in the ledger, granted through the shop and, if the save succeeds, confirmed.
 * The confirmation's outcome comes back through OnPurchaseConfirmed, which drops the ledger entry
 * on success and passes a failure on. The endings go through Conclude, which also hides the
 * purchasing panel.
 */
using VuziDadori.Platform.Store;

namespace VuziDadori.Game.Monetisation.Purchases;

// A paid order is granted exactly once: the store keeps it until it is confirmed, it is confirmed only once the record
// is on disk, and that same write notes its id, by which it is known if it comes again.
public sealed partial class IAP_Manager
{
    GrantLedger Ledger => field ??= new GrantLedger(Runtime.Host.Store);

    /// <summary>
    /// The tests run in order, so an id listed among both coin and key packs counts as coin. An id
    /// that matches nothing gives none, and its order is neither granted nor confirmed.
    /// </summary>
    static ShopItems KindOf(string? productId) =>
        productId == removeAds_Id ? ShopItems.ads
        : Catalogue.shopCoinAssets.Exists(pack => pack.id == productId) ? ShopItems.coin
        : Catalogue.shopKeyAssets.Exists(pack => pack.id == productId) ? ShopItems.key
        : ShopItems.none;

    void OnPurchasePending(Order order)
    {
        var kind = KindOf(order.ProductId);
        if (kind == ShopItems.none)
        {
            Conclude("Could not find product in order.");
            return;
        }

        // A false from Enter skips the grant but still saves, since the confirmation below waits
        // on a successful write either way.
        bool isSaved = Ledger.Enter(order.Id)
            ? Shop.GivePurchasedItem(order.ProductId!, kind)
            : SaveLoadGameData.Instance.SaveGameData();
        if (!isSaved)
        {
            Conclude($"Purchase not saved, and left unconfirmed - Product: {order.ProductId}");
            return;
        }
        Conclude($"Purchase complete - Product: {order.ProductId}");
        Store.Confirm(order);
    }

    void OnPurchaseConfirmed(Order order, OrderFailure? failure)
    {
        if (failure is not null)
        {
            OnPurchaseConfirmationFailed(order, failure);
            return;
        }
        // A failed confirmation returns before this, so its id stays noted in case the order is
        // delivered again.
        Ledger.Forget(order.Id);
        NoteMissingProduct(order, "purchase confirmation");
        Conclude($"Purchase confirmed- Product: {order.ProductId}");
    }

    void OnPurchaseConfirmationFailed(Order order, OrderFailure failure)
    {
        NoteMissingProduct(order, "failed confirmation");
        Conclude(Describe("Confirmation", order, failure));
    }

    void OnPurchaseFailed(Order order, OrderFailure failure)
    {
        NoteMissingProduct(order, "failed order");
        Conclude(Describe("Purchase", order, failure));
    }

    void NoteMissingProduct(Order order, string place)
    {
        if (order.ProductId is null)
            Log.Info($"Could not find product in {place}.");
    }

    static string Describe(string step, Order order, OrderFailure failure) =>
        $"{step} failed - Product: '{order.ProductId}',PurchaseFailureReason: {failure.Reason},{step} Failure Details: {failure.Details}";
}
