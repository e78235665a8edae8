using VuziDadori.Platform.Device;

namespace VuziDadori.Platform.Scenes;

/// <summary>Logic that lives on a node. The runtime calls its hooks and runs its routines.</summary>
public abstract class Behaviour
{
    List<Routine>? routines;
    Node? node;
    bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>A disabled behaviour gets no frame hooks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>Enabled, on a node that is in a scene and shown.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone => node is { IsGone: true };

    internal bool HasStepped { get; private set; }

    protected Stage Stage => Node.Stage;
    protected Runtime Runtime => Stage.Runtime;
    protected FrameClock Time => Stage.Time;
    protected RandomStream Random => Runtime.Random;
    protected Log Log => Runtime.Log;
    protected IDevice Device => Runtime.Host.Device;

    /// <summary>Runs the first step now and the rest on later frames, until this node is hidden or destroyed.</summary>
    public Routine Start(IEnumerator<Wait> steps)
    {
        if (!Node.IsLive)
            throw new InvalidOperationException($"{GetType().Name} cannot start a routine: its node is not showing.");
        var routine = Stage.Start(steps);
        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>A routine of one wait, in game time, and one step.</summary>
    public Routine After(float seconds, Action action)
    {
        return Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Makes this what <see cref="Runtime.Instance{T}"/> returns, until it is destroyed or another registers.</summary>
    protected void Register<T>(T self)
        where T : Behaviour => Runtime.Register(self);

    /// <summary>Registers, and keeps the node across scene loads. A later duplicate destroys its node and gets false.</summary>
    protected bool RegisterPersistent<T>(T self)
        where T : Behaviour
    {
        if (Runtime.Find<T>() is not null)
        {
            Node.DestroyNow();
            return false;
        }
        Register(self);
        Stage.Root.Attach(Node);
        return true;
    }

    /// <summary>Runs once, when the node joins a scene, shown or not.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame hook and after every creation hook of the scene.</summary>
    protected internal virtual void OnFirstStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterFrame() { }

    /// <summary>A camera on this node or above it has drawn into its target.</summary>
    protected internal virtual void OnAfterRender() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The app was put aside (minimised, or covered by an advert), or has come back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The game is ending; every node still stands.</summary>
    protected internal virtual void OnQuit() { }

    internal void PlaceOn(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on a node.");

    internal void Create()
    {
        if (isCreated || IsGone)
            return;
        isCreated = true;
        Stage.Enlist(this);
        Runtime.Guard(this, static self => self.OnCreate());
        RefreshLive();
    }

    internal Behaviour TakeFirstStep()
    {
        if (!HasStepped)
        {
            HasStepped = true;
            OnFirstStep();
        }
        return this;
    }

    internal void RefreshLive()
    {
        if (!isCreated)
            return;
        if (!Node.IsLive)
            StopRoutines();
        bool live = Enabled && Node.IsLive;
        if (live == IsLive)
            return;
        IsLive = live;
        Runtime.Guard(this, live ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Release()
    {
        if (!isCreated)
            return;
        Runtime.Guard(this, static self => self.OnDestroy());
        Runtime.Unregister(this);
    }

    void StopRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }
}
