namespace VuziDadori.Game.Monetisation.Adverts;

/// <summary>The fifteen places for an advert, in the order in which they are loaded.</summary>
public enum AdUnit
{
    Banner,
    Interstitial,
    MatchEndInterstitial,
    Timeout,
    Unveil,
    TimeoutExtendTime,
    StartStrong,
    DailyReward1,
    DailyReward2,
    DailyReward3,
    ShopFreeCoin,
    ShopFreeKey,
    ShopBooster1,
    ShopBooster2,
    ShopBooster3,
}

/// <summary>The identifier that the advertising network has issued for each place.</summary>
public sealed record AdvertSettings
{
    public Dictionary<AdUnit, string> Units { get; init; } = [];

    public string IdOf(AdUnit unit) => Units.GetValueOrDefault(unit, "");
}
