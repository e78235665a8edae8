using VuziDadori.Desktop.Machine;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Sound;
using VuziDadori.Desktop.Startup;
using VuziDadori.Game;
using VuziDadori.Game.Flow;
using VuziDadori.Platform;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Services;
using VuziDadori.Platform.Storage;
using VuziDadori.Platform.Ui;
using VuziDadori.Platform.Web;

namespace VuziDadori.Desktop;

/// <summary>A game on this machine's real services. Nothing here needs the window.</summary>
sealed class DesktopGame : IDisposable
{
    readonly Options options;
    readonly GameSettings settings;
    readonly DataFolder folder;
    readonly Host host;
    readonly HttpWebClient web;
    readonly TaskCompletionSource<Task<Uri>> address = new();
    EmbeddedServer? server;
    Speaker? speaker;
    Runtime? runtime;

    /// <summary>Does only what the first frame needs.</summary>
    public DesktopGame(Options options, GameSettings settings, DataFolder folder, ITypeface typeface, Log log)
    {
        (this.options, this.settings, this.folder) = (options, settings, folder);
        var device = new DesktopDevice(folder.FullName, !options.IsOffline, Jolt, log);
        host = new Host
        {
            Device = device,
            Store = new FileStore(device, log),
            Services = new LocalGameServices(),
            Web = web = new HttpWebClient(address.Task.Unwrap()),
            Log = log,
            Typeface = typeface,
        };
        Opening = GameApp.StartOpening(host);
        Opening.Step(0);
        Opening.Ui.Layout();
    }

    /// <summary>The loading screen alone, to be shown until the game has loaded.</summary>
    public Runtime Opening { get; }

    public Jolt Jolt { get; } = new();

    /// <summary>Starts the server and the sound, and loads the first scene.</summary>
    /// <param name="catchUp">Brings a scene that begins with the loading screen level with the opening.</param>
    public Runtime Load(Action<Runtime> catchUp)
    {
        if (options is { IsOffline: false, Server: null })
            server = new EmbeddedServer(folder.Server, host.Log);
        address.SetResult(server?.Address ?? AddressOf(options.Server));
        speaker = new Speaker();
        runtime = GameApp.Start(host with { Audio = speaker.Output }, settings, options.Seed, options.Scene);
        runtime.Step(0);
        if (options.Scene == MenuScene.Name)
            catchUp(runtime);
        return runtime;
    }

    public void Dispose()
    {
        runtime?.Quit();
        speaker?.Dispose();
        web.Dispose();
        server?.Dispose();
    }

    static Task<Uri> AddressOf(Uri? server) =>
        server is null
            ? Task.FromException<Uri>(new HttpRequestException("The game is offline."))
            : Task.FromResult(server);
}
