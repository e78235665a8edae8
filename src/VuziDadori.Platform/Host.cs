using VuziDadori.Platform.Adverts;
using VuziDadori.Platform.Audio;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Services;
using VuziDadori.Platform.Storage;
using VuziDadori.Platform.Store;
using VuziDadori.Platform.Ui;
using VuziDadori.Platform.Web;

namespace VuziDadori.Platform;

/// <summary>Everything that a game gets from the machine. The window supplies the real ones, a test its own.</summary>
public sealed record Host
{
    public required IDevice Device { get; init; }
    public required Log Log { get; init; }
    public required IKeyValueStore Store { get; init; }
    public required IGameServices Services { get; init; }
    public required IWebClient Web { get; init; }
    public required ITypeface Typeface { get; init; }
    public IAudioOutput Audio { get; init; } = new SilentOutput();

    /// <summary>Makes the link to an advertising network. Without one, the game serves its own sample adverts.</summary>
    public Func<Runtime, IAdvertService>? Adverts { get; init; }

    /// <summary>Makes the link to a store for in-app purchases. Without one, the game opens its own sample store.</summary>
    public Func<Runtime, IStoreService>? Purchases { get; init; }
}
