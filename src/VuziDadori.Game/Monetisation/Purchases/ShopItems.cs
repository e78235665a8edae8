namespace VuziDadori.Game.Monetisation.Purchases;

/// <summary>The kind of a purchase.</summary>
public enum ShopItems
{
    none,
    coin,
    key,
    ads,
}
