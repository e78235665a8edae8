namespace VuziDadori.Platform.Adverts;

/// <summary>Something that happened to an advert. A failure has an error; a payment has a value and a currency.</summary>
public sealed record AdvertEvent(AdvertEventKind Kind, string Error = "", long Value = 0, string Currency = "");

public enum AdvertEventKind
{
    Loaded,
    LoadFailed,
    Paid,
    Impression,
    Clicked,
    Opened,
    Closed,
    FailedToOpen,
}
