/*
 * Runs one tree of nodes frame by frame. Behaviours with hooks enter through Enlist, routines
 * through Start and nodes to be destroyed through Doom, and each waits in a list that RunFrame
 * walks in a fixed order. The runtime advances Time before it calls RunFrame, so the hooks and
 * routines see the new time.
 */
namespace VuziDadori.Platform.Scenes;

/// <summary>A tree of nodes with the clock, hooks, routines and systems that move it.</summary>
public sealed class Stage
{
    readonly List<Behaviour> awaitingFirstStep = [];
    readonly List<Behaviour> frameHooks = [];
    readonly List<Behaviour> afterFrameHooks = [];
    readonly List<Routine> routines = [];
    readonly List<Node> doomed = [];
    readonly List<StageSystem> systems = [];

    internal Stage(Runtime runtime, string name)
    {
        Runtime = runtime;
        Root = Node.RootOf(this, name);
    }

    public Runtime Runtime { get; }

    public Node Root { get; }

    public FrameClock Time { get; } = new();

    /// <summary>How much the stage holds, for whoever looks for leaks.</summary>
    public (int Nodes, int Hooks, int Routines) Census =>
        (
            Root.Descendants().Count(),
            awaitingFirstStep.Count + frameHooks.Count + afterFrameHooks.Count,
            routines.Count
        );

    /// <summary>
    /// The test is by "is", so asking for a base type returns a derived system made earlier. A
    /// system made by a frame hook gets StepMotion in that frame, but StepContacts only from the
    /// next.
    /// </summary>
    public T System<T>()
        where T : StageSystem, new()
    {
        foreach (var system in systems)
            if (system is T found)
                return found;
        var made = new T { Stage = this };
        systems.Add(made);
        return made;
    }

    internal void Enlist(Behaviour behaviour)
    {
        var hooks = HookUse.Of(behaviour);
        if (hooks.FirstStep)
            awaitingFirstStep.Add(behaviour);
        if (hooks.Frame)
            frameHooks.Add(behaviour);
        if (hooks.AfterFrame)
            afterFrameHooks.Add(behaviour);
    }

    internal Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        routines.Add(routine);
        return routine;
    }

    internal void Doom(Node node) => doomed.Add(node);

    internal void RunFirstSteps()
    {
        Call(awaitingFirstStep, static behaviour => behaviour.TakeFirstStep());
        awaitingFirstStep.RemoveAll(static behaviour => behaviour.HasStepped);
    }

    // The lists are walked by index because hooks and routines add to them.
    internal void RunFrame()
    {
        RunFirstSteps();
        for (int i = 0; i < systems.Count; i++)
            Runtime.Guard(systems[i], static system => system.StepContacts());

        // The walk also reaches behaviours enlisted during it, after RunFirstSteps has passed, so
        // the first step is asked for here too.
        Call(frameHooks, static behaviour => behaviour.TakeFirstStep().OnFrame());

        // Resume skips a routine that has already run in this frame, so one begun by a frame hook
        // does not advance twice.
        for (int i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);

        for (int i = 0; i < systems.Count; i++)
            Runtime.Guard(systems[i], static system => system.StepMotion());

        Call(afterFrameHooks, static behaviour => behaviour.TakeFirstStep().OnAfterFrame());

        // Destruction comes last, and a node doomed while another is destroyed still goes in this
        // pass.
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    void Call(List<Behaviour> behaviours, Action<Behaviour> hook)
    {
        // Removal waits until the walk is over, so that indexes stay valid. A behaviour that is
        // neither live nor gone is skipped but stays listed.
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i].IsLive)
                Runtime.Guard(behaviours[i], hook);
        behaviours.RemoveAll(static behaviour => behaviour.IsGone);
    }
}
