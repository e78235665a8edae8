using System.Diagnostics;
using VuziDadori.Desktop.Machine;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Rendering.Interface;
using VuziDadori.Desktop.Sound;
using VuziDadori.Desktop.Startup;
using VuziDadori.Desktop.Windowing;
using VuziDadori.Game;
using VuziDadori.Game.Content.Art;
using VuziDadori.Platform;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Services;
using VuziDadori.Platform.Storage;
using VuziDadori.Platform.Web;

namespace VuziDadori.Desktop;

/// <summary>Puts the game together from this machine's parts, plays it, and takes it apart in the opposite order.</summary>
static class DesktopApp
{
    public static void Run(Options options)
    {
        using var signals = new QuitSignals();
        // These need no window, and are ready by the time that it is open.
        var loadingTypeface = Task.Run(() => new Typeface());
        var drawingIcon = Task.Run(() => WindowIcon.Draw((VectorSprite)Icons.AppIcon));

        var settings = SettingsFile.Load();
        using var folder = new DataFolder(options.DataDirectory);
        using var logWriter = new LogWriter(folder.Logs, Console.Out);
        var log = new Log();
        log.Written += logWriter.Write;

        using var window = GameWindow.OpenForPlay();
        int seed = options.Seed ?? Random.Shared.Next();
        log.Info($"{GameWindow.Title} {DesktopDevice.Version}, seed {seed}, data in {folder.FullName}");
        using var server = options is { IsOffline: false, Server: null }
            ? new EmbeddedServer(folder.Server, log)
            : null;
        using var web = new HttpWebClient(server?.Address ?? AddressOf(options.Server));
        using var typeface = loadingTypeface.Result;
        using var renderer = new FrameRenderer(typeface);
        var jolt = new Jolt();
        using var speaker = new Speaker();
        var device = new DesktopDevice(folder.FullName, !options.IsOffline, jolt, log);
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

        var runtime = GameApp.Start(host, settings, seed, options.Scene);
        try
        {
            var loop = new FrameLoop(window, renderer, jolt, runtime);
            loop.RunFrame();
            log.Info($"The first frame was drawn after {SinceLaunch().TotalMilliseconds:0} ms.");
            WindowIcon.Show(drawingIcon.Result);
            while (!loop.IsOver && !signals.WasRaised)
                loop.RunFrame();
        }
        finally
        {
            runtime.Quit();
        }
        log.Info("The game has ended.");
    }

    static Task<Uri> AddressOf(Uri? server) =>
        server is null
            ? Task.FromException<Uri>(new HttpRequestException("The game is offline."))
            : Task.FromResult(server);

    static TimeSpan SinceLaunch()
    {
        var now = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        return now - process.StartTime;
    }
}
