using VuziDadori.Game.Flow;
using VuziDadori.Game.Progression.Shop;
using VuziDadori.Platform.Store;

namespace VuziDadori.Game.Monetisation.Purchases;

/// <summary>The menu scene's link to the store: its products, their prices, and the start of a purchase.</summary>
public sealed partial class IAP_Manager : ParentMono
{
    public const string removeAds_Id = "remove_ads";

    public static IAP_Manager Instance => Runtime.Current.Instance<IAP_Manager>();

    static ShopManager Shop => GameManager.Instance.shopManagerScript;

    static IEnumerable<ShopAsset> Packs => Catalogue.shopCoinAssets.Concat(Catalogue.shopKeyAssets);

    IStoreService Store => field ??= Runtime.Host.Purchases?.Invoke(Runtime) ?? SampleStore.Open(Runtime);

    public void InitializeIAP() => Start(Connect());

    /// <summary>Copies the store's prices into the catalogue and the shop. A product not yet fetched keeps its text.</summary>
    public void GetItemPrice()
    {
        foreach (var pack in Packs)
            pack.cost = Store.FindProduct(pack.id)?.PriceText ?? pack.cost;
        Shop.adCostText.Text = Store.FindProduct(removeAds_Id)?.PriceText ?? Shop.adCostText.Text;
    }

    /// <summary>A store that could not be reached at start-up is tried again first.</summary>
    public void InShopPurchase(string id) => Start(Purchase(id));

    protected override void OnCreate()
    {
        Register(this);
        Store.ProductsFetched += OnProductsFetched;
        Store.ProductsFetchFailed += OnProductsFetchedFailed;
        Store.PurchasePending += OnPurchasePending;
        Store.PurchaseFailed += OnPurchaseFailed;
        Store.PurchaseConfirmed += OnPurchaseConfirmed;
        Store.Disconnected += OnStoreDisconnected;
        InitializeIAP();
    }

    protected override void OnDestroy()
    {
        Store.ProductsFetched -= OnProductsFetched;
        Store.ProductsFetchFailed -= OnProductsFetchedFailed;
        Store.PurchasePending -= OnPurchasePending;
        Store.PurchaseFailed -= OnPurchaseFailed;
        Store.PurchaseConfirmed -= OnPurchaseConfirmed;
        Store.Disconnected -= OnStoreDisconnected;
    }

    IEnumerator<Wait> Connect()
    {
        Log.Info("Connecting to store.");
        var connecting = Store.Connect();
        yield return Wait.For(connecting);
        if (!connecting.IsCompletedSuccessfully)
        {
            Log.Error($"Could not connect to the store: {connecting.Exception?.GetBaseException().Message}");
            yield break;
        }

        // A fetch brings the unconfirmed orders with it, and they need a record to go into.
        yield return Wait.Until(() => SaveLoadGameData.Instance.IsLoaded);
        FetchProducts();
    }

    IEnumerator<Wait> Purchase(string id)
    {
        if (Store.FindProduct(id) is null)
            yield return Wait.For(Connect());
        Store.Purchase(id);
    }

    void FetchProducts()
    {
        List<ProductDefinition> productDefinitions =
        [
            .. Packs.Select(pack => new ProductDefinition(pack.id, ProductType.Consumable)),
            new(removeAds_Id, ProductType.NonConsumable),
        ];
        Store.FetchProducts(productDefinitions);
    }

    void OnProductsFetched(IReadOnlyList<Product> products) =>
        Log.Info($"Products fetched successfully for {products.Count} products.");

    void OnProductsFetchedFailed(IReadOnlyList<ProductDefinition> failed, string reason) =>
        Conclude($"Products fetch failed for {failed.Count} products: {reason}");

    void OnStoreDisconnected(string message) => Conclude($"Store disconnected details: {message}");

    /// <summary>However a purchase ends, the panel that holds the shop's input goes away.</summary>
    void Conclude(string outcome)
    {
        Shop.purchasingPanel.Hide();
        Log.Info(outcome);
    }
}
