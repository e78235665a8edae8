using VuziDadori.Game.Data;

namespace VuziDadori.Game;

/// <summary>The build settings: what differs from one release of the game to another.</summary>
public sealed record GameSettings
{
    public SaveSettings Save { get; init; } = new();
    public LinkSettings Links { get; init; } = new();
}

/// <summary>Where the settings screen's links lead. An empty address disables its button.</summary>
public sealed record LinkSettings
{
    public string Support { get; init; } = "";
    public string Privacy { get; init; } = "";
}
