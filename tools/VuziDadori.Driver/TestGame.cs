using Microsoft.Extensions.Time.Testing;
using VuziDadori.Game;
using VuziDadori.Game.Flow;
using VuziDadori.Platform;

namespace VuziDadori.Driver;

/// <summary>The real game without a window, on a fast clock and a data folder of its own that outlasts restarts.</summary>
public partial class TestGame : GameDriver
{
    readonly Log log = new();
    readonly TestServer? ownServer;

    /// <param name="server">One to share with other games, whose clock this game then lives by.</param>
    public TestGame(int seed = 1, TestServer? server = null)
    {
        Seed = seed;
        Server = server ?? (ownServer = new TestServer());
        Web = new ScriptedWeb(Server, Clock);
        Device = new FakeDevice(Clock, Directory.CreateTempSubdirectory("vuzi-dadori-").FullName);
        Follow(log);
    }

    public int Seed { get; private set; }

    /// <summary>The calendar's time. It moves with the frames, and a script can move it on by days.</summary>
    public FakeTimeProvider Clock => Server.Clock;

    public TestServer Server { get; }

    /// <summary>The line to the server, on which a script can make things go wrong.</summary>
    public ScriptedWeb Web { get; }

    public FakeDevice Device { get; }

    public RecordingAudio Audio { get; } = new();

    public GameSettings Settings { get; set; } = new() { Save = PassPhrases };

    /// <summary>A bare runtime whose only scene is the given tree.</summary>
    public static TestGame Showing(Func<Node> scene)
    {
        var game = new TestGame();
        game.Runtime = new Runtime(game.BuildHost(), game.Seed, new Dictionary<string, Func<Node>> { [""] = scene });
        game.Runtime.Scenes.Load("");
        game.Step();
        return game;
    }

    /// <summary>Starts the game and runs its first frame.</summary>
    public TestGame Launch(string scene = MenuScene.Name)
    {
        Runtime = GameApp.Start(BuildHost(), Settings, Seed++, scene);
        Step();
        return this;
    }

    /// <summary>Ends the game in order, as closing the window does.</summary>
    public TestGame Quit()
    {
        Runtime.Quit();
        ThrowLoggedException();
        return this;
    }

    public override void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        base.Step();
    }

    public override void Dispose()
    {
        base.Dispose();
        ownServer?.Dispose();
        Directory.Delete(Device.DataDirectory, recursive: true);
    }

    protected virtual Host BuildHost() =>
        new()
        {
            Device = Device,
            Log = log,
            Store = OpenStore(),
            Adverts = Adverts,
            Purchases = Purchases,
            Services = Services,
            Web = Web,
            Audio = Audio,
            Typeface = new EvenTypeface(),
        };
}
