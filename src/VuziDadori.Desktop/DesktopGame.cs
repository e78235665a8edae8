using VuziDadori.Desktop.Machine;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Sound;
using VuziDadori.Desktop.Startup;
using VuziDadori.Game;
using VuziDadori.Platform;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Services;
using VuziDadori.Platform.Storage;
using VuziDadori.Platform.Ui;
using VuziDadori.Platform.Web;

namespace VuziDadori.Desktop;

/// <summary>A game on this machine's real services, with its first scene loaded. Nothing here needs the window.</summary>
sealed class DesktopGame : IDisposable
{
    readonly EmbeddedServer? server;
    readonly HttpWebClient web;
    readonly Speaker speaker = new();

    public DesktopGame(Options options, GameSettings settings, DataFolder folder, ITypeface typeface, Log log)
    {
        if (options is { IsOffline: false, Server: null })
            server = new EmbeddedServer(folder.Server, log);
        web = new HttpWebClient(server?.Address ?? AddressOf(options.Server));
        var device = new DesktopDevice(folder.FullName, !options.IsOffline, Jolt, log);
        var host = new Host
        {
            Device = device,
            Store = new FileStore(device, log),
            Services = new LocalGameServices(),
            Audio = speaker.Output,
            Web = web,
            Log = log,
            Typeface = typeface,
        };
        Runtime = GameApp.Start(host, settings, options.Seed, options.Scene);
        Runtime.Step(0);
    }

    public Runtime Runtime { get; }

    public Jolt Jolt { get; } = new();

    public void Dispose()
    {
        Runtime.Quit();
        speaker.Dispose();
        web.Dispose();
        server?.Dispose();
    }

    static Task<Uri> AddressOf(Uri? server) =>
        server is null
            ? Task.FromException<Uri>(new HttpRequestException("The game is offline."))
            : Task.FromResult(server);
}
