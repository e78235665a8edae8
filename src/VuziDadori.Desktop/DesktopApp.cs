/*
 * Work that can run without the window (parsing the loading screen's SVGs, the typeface, building
 * the game) starts on background threads while the calling thread opens the window. A curtain then
 * shows the opening screen until the first scene has loaded, and control passes to the frame loop
 * or to the script. The order of the using declarations sets the teardown: the warm-up and the
 * game go first, then the renderer, typeface, window, log file and data folder.
 */
using System.Diagnostics;
using VuziDadori.Desktop.Machine;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Rendering.Interface;
using VuziDadori.Desktop.Startup;
using VuziDadori.Desktop.Windowing;
using VuziDadori.Game.Content.Art;
using VuziDadori.Game.Flow.Loading;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop;

/// <summary>Brings the window and the game up side by side, plays, and takes them down in the opposite order.</summary>
static class DesktopApp
{
    /// <param name="script">Runs the frames in place of the usual loop, as the benchmark does.</param>
    public static void Run(Options options, Action<FrameLoop>? script = null)
    {
        using var signals = new QuitSignals();
        var drawings = new DrawingLibrary();
        // The SVG reader takes as long to compile as the window takes to open, so it gets the earliest start.
        var reading = InBackground(() => drawings.Read(LoadingView.Drawings));
        var loadingTypeface = InBackground(() => new Typeface());

        var settings = SettingsFile.Load();
        // The command line wins: a saved address counts only if the options neither ask for
        // offline play nor name a server. With both absent and the setting empty, Server stays
        // null, and the game starts its embedded server.
        if (options is { IsOffline: false, Server: null } && settings.ServerAddress != "")
            options = options with
            {
                Server = Options.ParseServer(settings.ServerAddress, "The setting ServerAddress"),
            };
        using var folder = new DataFolder(options.DataDirectory);
        using var logWriter = new LogWriter(folder.Logs, Console.Out);
        var log = new Log();
        // Subscribed before the first message, so that the line with version, seed and folder also
        // reaches the file.
        log.Written += logWriter.Write;
        log.Info($"{GameWindow.Title} {DesktopDevice.Version}, seed {options.Seed}, data in {folder.FullName}");

        NativeLog.WatchOpening();
        // The wait for the typeface happens on this background thread, so it does not hold up the
        // opening of the window.
        var hosting = InBackground(() => new DesktopGame(options, settings, folder, loadingTypeface.Result, log));
        using var window = GameWindow.OpenForPlay(WindowPlacement.Load(folder.FullName));
        using var typeface = loadingTypeface.Result;
        using var renderer = new FrameRenderer(typeface, drawings);
        // Result blocks until the game is built and rethrows a failure from there. The block ends
        // the game while the window and renderer still exist.
        using (var game = hosting.Result)
        {
            var curtain = new Curtain(window, renderer, game.Opening);
            curtain.Draw();
            log.Info($"The first frame was drawn after {SinceLaunch().TotalMilliseconds:0} ms.");

            using var warmUp = new WarmUp(drawings, log);
            var runtime = curtain.ShowUntil(InBackground(() => game.Load(curtain.CatchUp)));
            // A failure to parse the loading drawings surfaces here, as nothing else waits for
            // this task.
            reading.Wait();
            WindowIcon.Show(WindowIcon.Draw(drawings[(VectorSprite)Icons.AppIcon]));
            var loop = new FrameLoop(window, renderer, game.Jolt, runtime);
            // A script decides for itself when to stop; only the usual loop looks at IsOver and
            // the quit signals.
            if (script is not null)
                script(loop);
            else
                while (!loop.IsOver && !signals.WasRaised)
                    loop.RunFrame();
            // Has to run before the window is disposed, since the placement is read from it.
            KeepPlacement(window, folder, log);
        }
        log.Info("The game has ended.");
    }

    static void KeepPlacement(GameWindow window, DataFolder folder, Log log)
    {
        try
        {
            window.Placement?.Save(folder.FullName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"The window's place could not be kept: {failure.Message}");
        }
    }

    /// <summary>
    /// LongRunning asks for a thread outside the pool, so work that blocks on another task's Result
    /// does not starve the pool.
    /// </summary>
    static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    static Task<T> InBackground<T>(Func<T> work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    static TimeSpan SinceLaunch()
    {
        // Taken before the process is looked up, so that the lookup is not counted. Local time,
        // because StartTime is local too.
        var now = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        return now - process.StartTime;
    }
}
