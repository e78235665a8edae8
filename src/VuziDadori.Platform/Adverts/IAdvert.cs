namespace VuziDadori.Platform.Adverts;

/// <summary>What a banner and a full-screen advert share.</summary>
public interface IAdvert
{
    event Action<AdvertEvent>? Reported;

    /// <summary>What the network said of the advert that it served, for the log.</summary>
    string ResponseInfo { get; }

    /// <summary>Gives the advert up. One that fills the screen at that moment still runs, and reports, to its end.</summary>
    void Destroy();
}

public interface IBanner : IAdvert
{
    void Load();

    void Show();

    void Hide();
}

/// <summary>An advert that can be shown once.</summary>
public interface IFullScreenAdvert : IAdvert
{
    bool CanShow { get; }

    /// <summary>Either fails to open, or runs: app pause, opened, impression, reward if earned, closed, app resume.</summary>
    void Show(Action? rewarded = null);
}
