using System.Collections.Concurrent;
using VuziDadori.Platform.Device;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Platform.Scenes;

/// <summary>One running game. Whoever hosts it feeds <see cref="Input"/> and calls <see cref="Step"/> once a frame.</summary>
public sealed class Runtime
{
    [ThreadStatic]
    static Runtime? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Dictionary<Type, Behaviour> instances = [];
    int pauses;

    public Runtime(Host host, int seed, IReadOnlyDictionary<string, Func<Node>> scenes)
    {
        Host = host;
        Input = new Input(host.Device);
        Random = new RandomStream(seed);
        EffectRandom = new RandomStream(~seed);
        Game = new Stage(this, "Game");
        Overlay = new Stage(this, "Overlay");
        Scenes = new SceneLoader(Game, scenes);
        Ui = new UiSystem(this);
        MakeCurrent();
    }

    /// <summary>The game that this thread last made or stepped.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Host Host { get; }

    public Log Log => Host.Log;

    public Input Input { get; }

    public Display Display { get; } = new();

    /// <summary>The stream that the rules draw from.</summary>
    public RandomStream Random { get; }

    /// <summary>The stream for looks alone, so that they never change what a seed plays.</summary>
    public RandomStream EffectRandom { get; }

    /// <summary>The scenes and the persistent nodes. It stands still while the app is paused.</summary>
    public Stage Game { get; }

    /// <summary>What lies over the game and goes on while it is paused, such as an advert.</summary>
    public Stage Overlay { get; }

    public SceneLoader Scenes { get; }

    public UiSystem Ui { get; }

    public bool IsPaused => pauses > 0;

    public bool HasQuit { get; private set; }

    public void MakeCurrent() => current = this;

    public T? Find<T>()
        where T : Behaviour => (T?)instances.GetValueOrDefault(typeof(T));

    public T Instance<T>()
        where T : Behaviour => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Runs the action on the game's thread at the start of a later frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step(float seconds)
    {
        MakeCurrent();
        Overlay.Time.Advance(seconds);
        if (!IsPaused)
            Game.Time.Advance(seconds);

        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action, static it => it());
        Ui.DeliverInput();

        Overlay.RunFrame();
        if (IsPaused)
            return;
        Game.RunFrame();
        Guard(Scenes, static scenes => scenes.Step());
    }

    /// <summary>Pauses the app. Pauses nest: the game goes on when each has had its <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (++pauses == 1)
            Broadcast(static behaviour => behaviour.OnPause(true));
    }

    public void Resume()
    {
        if (pauses > 0 && --pauses == 0)
            Broadcast(static behaviour => behaviour.OnPause(false));
    }

    /// <summary>Ends the game in order: every quit hook, then the destruction of every node.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Broadcast(static behaviour => behaviour.OnQuit());
        Scenes.Root.DestroyNow();
        Game.Root.DestroyNow();
        Overlay.Root.DestroyNow();
    }

    /// <summary>Calls game code. What it throws is logged, and the frame goes on.</summary>
    public void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Register<T>(T behaviour)
        where T : Behaviour => instances[typeof(T)] = behaviour;

    internal void Unregister(Behaviour behaviour)
    {
        foreach (var (type, registered) in instances)
            if (registered == behaviour)
                instances.Remove(type);
    }

    void Broadcast(Action<Behaviour> hook)
    {
        MakeCurrent();
        List<Behaviour> all = [];
        Game.Root.CollectBehaviours(all);
        Overlay.Root.CollectBehaviours(all);
        foreach (var behaviour in all)
            if (!behaviour.IsGone)
                Guard(behaviour, hook);
    }
}
