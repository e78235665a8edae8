namespace VuziDadori.Platform.Store;

public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>A product as the game asks for it.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product as the store lists it, with its price in the player's currency.</summary>
public sealed record Product(string Id, string Title, string PriceText);

/// <summary>One purchase. Its id is unique and has no white space; a store may fail to name the product.</summary>
public sealed record Order(string Id, string? ProductId);

public sealed record OrderFailure(FailureReason Reason, string Details);

public enum FailureReason
{
    StoreUnavailable,
    ProductUnavailable,
    PurchaseInProgress,
    UserCancelled,
    NotRecorded,
}
