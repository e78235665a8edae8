using VuziDadori.Game.Flow;

namespace VuziDadori.Driver;

/// <summary>Plays a game as a person does, by pointer, keys and time. The tests, the tour and the benchmark share it.</summary>
public abstract class GameDriver : IDisposable
{
    readonly List<LogEntry> log = [];
    Runtime? runtime;
    int checkedEntries;

    /// <summary>The running game. Touching it makes it current, so that every <c>Instance</c> then looks into it.</summary>
    public Runtime Runtime
    {
        get
        {
            var running = runtime ?? throw new InvalidOperationException("The game has not been launched.");
            running.MakeCurrent();
            return running;
        }
        protected set => runtime = value;
    }

    /// <summary>A frame as the window draws it, at 60 a second or more.</summary>
    public const float WindowFrame = 1 / 60f;

    const float StarvedFrame = 0.5f;

    /// <summary>The length of a frame. Longer ones pass a match sooner.</summary>
    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>Plays on the longest frames there are, which pass loading and waiting soonest, then on the usual ones.</summary>
    public void OnLongestFrames(Action play) => OnFramesOf(FrameClock.LongestFrame, play);

    /// <summary>Plays on frames of half a second, as a machine that can hardly run the game draws them.</summary>
    public void OnStarvedFrames(Action play) => OnFramesOf(StarvedFrame, play);

    /// <summary>How many frames have run, over all launches.</summary>
    public long Frames { get; private set; }

    public IReadOnlyList<LogEntry> LogEntries => log;

    public GameManager Hub => Instance<GameManager>();

    public T Instance<T>()
        where T : Behaviour => Runtime.Instance<T>();

    public bool Logged(string text) => log.Any(entry => entry.Text.Contains(text));

    public int TimesLogged(string text) => log.Count(entry => entry.Text.Contains(text));

    /// <summary>Runs one frame, which is on screen at once. An exception that the game logged is a failure.</summary>
    public virtual void Step()
    {
        Frames++;
        Runtime.Step(FrameSeconds);
        Runtime.Ui.Shown();
        ThrowLoggedException();
    }

    /// <summary>Returns the exceptions logged since the last frame, which then no longer count as failures.</summary>
    public List<string> TakeExceptions()
    {
        var taken = log.Skip(checkedEntries)
            .Where(entry => entry.Level == LogLevel.Exception)
            .Select(entry => entry.Text)
            .ToList();
        checkedEntries = log.Count;
        return taken;
    }

    void OnFramesOf(float seconds, Action play)
    {
        float usual = FrameSeconds;
        FrameSeconds = seconds;
        try
        {
            play();
        }
        finally
        {
            FrameSeconds = usual;
        }
    }

    public virtual void Dispose()
    {
        runtime?.Quit();
        GC.SuppressFinalize(this);
    }

    protected void Follow(Log gameLog) => gameLog.Written += log.Add;

    protected void ThrowLoggedException()
    {
        if (checkedEntries < log.Count && TakeExceptions() is [var first, ..])
            throw new DriverException($"The game logged an exception: {first}");
    }
}

/// <summary>The game did not do what the script expected of it.</summary>
public sealed class DriverException(string message) : Exception(message);
