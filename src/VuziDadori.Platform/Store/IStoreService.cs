namespace VuziDadori.Platform.Store;

/// <summary>A store for in-app purchases. Every event comes on the game's thread, in a later frame than its call.</summary>
public interface IStoreService
{
    event Action<IReadOnlyList<Product>>? ProductsFetched;

    /// <summary>The products that could not be fetched, and why.</summary>
    event Action<IReadOnlyList<ProductDefinition>, string>? ProductsFetchFailed;

    /// <summary>An order has been paid. Until it is confirmed, it is delivered again after every fetch, in any run.</summary>
    event Action<Order>? PurchasePending;

    event Action<Order, OrderFailure>? PurchaseFailed;

    /// <summary>A confirmation has ended: with no failure, the order is never delivered again.</summary>
    event Action<Order, OrderFailure?>? PurchaseConfirmed;

    event Action<string>? Disconnected;

    /// <summary>The task fails when the store cannot be reached.</summary>
    Task Connect();

    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    /// <summary>Null until the product has been fetched.</summary>
    Product? FindProduct(string id);

    /// <summary>Ends in exactly one <see cref="PurchasePending"/> or <see cref="PurchaseFailed"/>.</summary>
    void Purchase(string productId);

    void Confirm(Order order);
}
