using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Platform.Network;

namespace VuziDadori.Game;

/// <summary>The build settings: what differs from one release of the game to another.</summary>
public sealed record GameSettings
{
    /// <summary>The address of the game's server. With none, the program runs its own.</summary>
    public string ServerAddress { get; init; } = "";
    public SaveSettings Save { get; init; } = new();
    public LinkSettings Links { get; init; } = new();
    public AdvertSettings Adverts { get; init; } = new();
    public NetworkSettings Network { get; init; } = new();
}

/// <summary>Where the settings screen's links lead. An empty address disables its button.</summary>
public sealed record LinkSettings
{
    public string Support { get; init; } = "";
    public string Privacy { get; init; } = "";
}
