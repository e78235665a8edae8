/*
 * Runs purchases inside the game: each public request but FindProduct is posted to the runtime,
 * and its outcome comes back through an event or, for Connect, the returned task. Fetch records
 * which products may be sold, and Offer refuses the rest. Buying in the dialog writes the order to
 * the book before PurchasePending is raised, and it stays there until Confirm removes it.
 * Listeners should subscribe before fetching, since Fetch also delivers the orders still in the
 * book.
 */
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Platform.Store;

/// <summary>The face of the local store's question whether to buy, which is the game's affair.</summary>
public delegate Element PurchaseDialog(Product product, ProductType type, Action buy, Action cancel);

/// <summary>A store inside the game that charges nothing. It reaches no network, yet sells nothing while the device is offline.</summary>
public sealed class LocalStore(Runtime runtime, IReadOnlyList<Product> stock, PurchaseDialog face) : IStoreService
{
    static readonly OrderFailure Offline = new(FailureReason.StoreUnavailable, "The device is offline."),
        Unlisted = new(FailureReason.ProductUnavailable, "The product has not been fetched."),
        Busy = new(FailureReason.PurchaseInProgress, "Another purchase is under way."),
        Cancelled = new(FailureReason.UserCancelled, "The player cancelled the purchase."),
        Unwritten = new(FailureReason.NotRecorded, "The order could not be written down.");

    /// <summary>
    /// Filled only by a fetch made online and never emptied, so a later failed fetch leaves earlier
    /// products on sale.
    /// </summary>
    readonly Dictionary<string, ProductType> fetched = [];
    readonly OrderBook book = new(runtime.Host.Store);
    /// <summary>
    /// Set while the player is being asked, which is how Offer knows that a purchase is under way.
    /// </summary>
    Canvas? dialog;

    public event Action<IReadOnlyList<Product>>? ProductsFetched;
    public event Action<IReadOnlyList<ProductDefinition>, string>? ProductsFetchFailed;
    public event Action<Order>? PurchasePending;
    public event Action<Order, OrderFailure>? PurchaseFailed;
    public event Action<Order, OrderFailure?>? PurchaseConfirmed;
    public event Action<string>? Disconnected;

    bool IsOnline => runtime.Host.Device.IsOnline;

    public Task Connect()
    {
        var connection = new TaskCompletionSource();
        runtime.Post(() =>
        {
            if (IsOnline)
                connection.SetResult();
            else
                connection.SetException(new IOException(Offline.Details));
        });
        return connection.Task;
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) => runtime.Post(() => Fetch(definitions));

    public Product? FindProduct(string id) => fetched.ContainsKey(id) ? Stocked(id) : null;

    /// <summary>
    /// The N format gives 32 hex digits and no space; the order book splits each line at its first
    /// space.
    /// </summary>
    public void Purchase(string productId) =>
        runtime.Post(() => Offer(new Order(Guid.NewGuid().ToString("N"), productId)));

    /// <summary>
    /// Removal goes by id, so confirming an order that the book no longer holds still succeeds if
    /// the write does. After a failure the order stays for the next fetch.
    /// </summary>
    public void Confirm(Order order) =>
        runtime.Post(() => PurchaseConfirmed?.Invoke(order, Transact(() => book.TryRemove(order))));

    Product? Stocked(string id) => stock.FirstOrDefault(product => product.Id == id);

    void Fetch(IReadOnlyList<ProductDefinition> definitions)
    {
        if (!IsOnline)
        {
            ProductsFetchFailed?.Invoke(definitions, Offline.Details);
            return;
        }
        var byStock = definitions.ToLookup(definition => Stocked(definition.Id) is not null);
        foreach (var (id, type) in byStock[true])
            fetched[id] = type;
        ProductsFetched?.Invoke([.. byStock[true].Select(definition => Stocked(definition.Id)!)]);
        if (byStock.Contains(false))
            ProductsFetchFailed?.Invoke([.. byStock[false]], "The store does not sell them.");
        // Comes after ProductsFetched, so that a listener can already look up the products just
        // fetched.
        foreach (var order in book.Orders.ToList())
            PurchasePending?.Invoke(order);
    }

    void Offer(Order order)
    {
        if (dialog is not null)
            PurchaseFailed?.Invoke(order, Busy);
        else if (!IsOnline)
            PurchaseFailed?.Invoke(order, Offline);
        else if (FindProduct(order.ProductId!) is not { } product)
            PurchaseFailed?.Invoke(order, Unlisted);
        else
            dialog = Canvas.Over(
                runtime,
                face(
                    product,
                    fetched[product.Id],
                    buy: () => End(order, Transact(() => book.TryAdd(order))),
                    cancel: () => End(order, Cancelled)
                )
            );
    }

    /// <summary>
    /// Clears the dialog before posting the outcome, so a listener may start another purchase
    /// without a Busy failure.
    /// </summary>
    void End(Order order, OrderFailure? failure)
    {
        dialog!.DestroyNow();
        dialog = null;
        if (failure is null)
            runtime.Post(() => PurchasePending?.Invoke(order));
        else
            runtime.Post(() => PurchaseFailed?.Invoke(order, failure));
    }

    /// <summary>
    /// Checks the connection again, as it may have dropped while the dialog was open; the book is
    /// then left untouched.
    /// </summary>
    OrderFailure? Transact(Func<bool> write)
    {
        if (IsOnline)
            return write() ? null : Unwritten;
        runtime.Post(() => Disconnected?.Invoke(Offline.Details));
        return Offline;
    }
}
