using System.Diagnostics;
using VuziDadori.Desktop;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Startup;
using VuziDadori.Driver;
using VuziDadori.Game.Events.Tournament;
using VuziDadori.Game.Flow;
using VuziDadori.Platform.Device;

namespace VuziDadori.Bench.Window;

/// <summary>The program itself, with its window, clock, disk and built-in server, played by a script.</summary>
sealed class RealGame : GameDriver
{
    const float LongestLoading = 120;
    const int StepsToAFrameInHaste = 20;

    readonly FrameLoop loop;
    bool isInHaste;
    int steps;

    RealGame(FrameLoop loop)
    {
        (this.loop, Runtime, FrameSeconds) = (loop, loop.Runtime, WindowFrame);
        // The driver keeps whatever it follows, which would pass for a leak.
        var failures = new Log();
        Follow(failures);
        Runtime.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                failures.Exception(new DriverException(entry.Text));
        };
    }

    /// <summary>Tells how many milliseconds each frame took, its rest included.</summary>
    public event Action<double>? FrameRan;

    public FrameRenderer Renderer => loop.Renderer;

    /// <summary>Starts the program for a player who has done the tutorial, and hands it over at its loading screen.</summary>
    public static void Play(Action<RealGame> script)
    {
        using var earlier = new TestGame { Settings = SettingsFile.Load() };
        // At this rank every rival look is open.
        earlier.WithProfile(record => record.rankCount = 30);
        var options = Options.Parse(["--data-dir", earlier.Device.DataDirectory, "--seed", "1"]);
        DesktopApp.Run(options, loop => script(new RealGame(loop)));
    }

    public override void Step()
    {
        if (isInHaste && ++steps % StepsToAFrameInHaste != 0)
            Runtime.Step(FrameSeconds);
        else
        {
            long start = Stopwatch.GetTimestamp();
            loop.RunFrame();
            FrameRan?.Invoke(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        ThrowLoggedException();
    }

    /// <summary>Plays faster than the clock, with only some of the frames drawn.</summary>
    public RealGame InHaste(Action play)
    {
        (isInHaste, FrameSeconds) = (true, 1 / 30f);
        play();
        (isInHaste, FrameSeconds) = (false, WindowFrame);
        return this;
    }

    public RealGame UntilMenu()
    {
        this.Until(() => Runtime.Find<GameManager>() is { isLoadingComplete: true }, LongestLoading);
        if (this.Until(() => !Hub.IsChangingScreens).Wait(0.5f).CanTap("Accept"))
            this.Tap("Accept").Wait(0.5f);
        if (Hub.notificationEventsPanel.Active)
            Hub.Notification_EventPanelClose();
        return this.Until(() => !Hub.notificationEventsPanel.Active);
    }

    /// <summary>Taps through whatever a match has brought to be revealed, such as a new rank.</summary>
    public RealGame PastReveals()
    {
        while (this.Wait(1).Hub.unveilScreen.Active)
            this.Tap("Tap To Continue");
        return this;
    }

    public RealGame EnterTournament() => this.OpenEvents().Battle(TournamentScene.Name);
}
