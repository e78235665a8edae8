using System.Diagnostics;
using VuziDadori.Desktop.Machine;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Rendering.Interface;
using VuziDadori.Desktop.Startup;
using VuziDadori.Desktop.Windowing;
using VuziDadori.Game.Content.Art;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop;

/// <summary>Brings the window and the game up side by side, plays, and takes them down in the opposite order.</summary>
static class DesktopApp
{
    public static void Run(Options options)
    {
        using var signals = new QuitSignals();
        // Besides giving the icon, this has the SVG reader compiled by the time that the first frame needs it.
        var icon = InBackground(() => WindowIcon.Draw((VectorSprite)Icons.AppIcon));
        var loadingTypeface = InBackground(() => new Typeface());

        var settings = SettingsFile.Load();
        if (options is { IsOffline: false, Server: null } && settings.ServerAddress != "")
            options = options with
            {
                Server = Options.ParseServer(settings.ServerAddress, "The setting ServerAddress"),
            };
        using var folder = new DataFolder(options.DataDirectory);
        using var logWriter = new LogWriter(folder.Logs, Console.Out);
        var log = new Log();
        log.Written += logWriter.Write;
        log.Info($"{GameWindow.Title} {DesktopDevice.Version}, seed {options.Seed}, data in {folder.FullName}");

        NativeLog.WatchOpening();
        var loadingGame = InBackground(() => new DesktopGame(options, settings, folder, loadingTypeface.Result, log));
        using var window = GameWindow.OpenForPlay();
        using var typeface = loadingTypeface.Result;
        using var renderer = new FrameRenderer(typeface);
        using (var game = loadingGame.Result)
        {
            var loop = new FrameLoop(window, renderer, game.Jolt, game.Runtime);
            loop.RunFrame();
            log.Info($"The first frame was drawn after {SinceLaunch().TotalMilliseconds:0} ms.");
            WindowIcon.Show(icon.Result);
            while (!loop.IsOver && !signals.WasRaised)
                loop.RunFrame();
        }
        log.Info("The game has ended.");
    }

    static Task<T> InBackground<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    static TimeSpan SinceLaunch()
    {
        var now = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        return now - process.StartTime;
    }
}
