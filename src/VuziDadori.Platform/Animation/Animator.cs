using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Animation;

/// <summary>Plays a node's animation states. It costs a frame nothing unless a state poses the node or must end.</summary>
public sealed class Animator(MotionSet motions) : Behaviour
{
    (string Name, int Value)[] parameters = [];
    double startedAt;

    /// <summary>Interface motions use real time, so that they go on while the game is frozen.</summary>
    public bool UsesRealTime { get; init; }

    public Motion? State { get; private set; } = InitialOf(motions);

    /// <summary>The state before this one, for a renderer that blends between the two.</summary>
    public Motion? Previous { get; private set; }

    /// <summary>Seconds since the state began.</summary>
    public float Elapsed => IsLive ? (float)(Now - startedAt) : 0;

    internal bool IsTicking { get; set; }

    double Now => UsesRealTime ? Time.RealNow : Time.Now;

    /// <summary>Starts the state from its beginning; on a hidden node, when that is next shown.</summary>
    public void Play(string state)
    {
        (Previous, State) = (State, motions[state]);
        if (IsLive)
            Begin();
    }

    public int GetInt(string parameter)
    {
        int index = IndexOf(parameter);
        return index < 0 ? 0 : parameters[index].Value;
    }

    public void SetInt(string parameter, int value)
    {
        int index = IndexOf(parameter);
        if (index < 0)
            parameters = [.. parameters, (parameter, value)];
        else if (parameters[index].Value != value)
            parameters[index].Value = value;
        else
            return;
        FollowTransition();
    }

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    protected internal override void OnEnable()
    {
        if (!FollowTransition())
            Begin();
    }

    protected internal override void OnDisable()
    {
        State?.Pose?.Invoke(Node, 1);
        (Previous, State) = (null, InitialOf(motions));
    }

    /// <summary>Advances the state, and says whether there is more to do next frame.</summary>
    internal bool Tick()
    {
        if (!IsLive || State is not { } state)
            return false;
        float progress = state.Duration > 0 ? Elapsed / state.Duration : 1;
        state.Pose?.Invoke(Node, state.Loops ? progress % 1 : Math.Min(progress, 1));
        if (state.Loops || progress < 1)
            return NeedsTicks(state);
        if (state.Then is not { } next)
            return false;
        Play(next);
        FollowTransition();
        return true;
    }

    static Motion? InitialOf(MotionSet motions) => motions.Initial is { } name ? motions[name] : null;

    static bool NeedsTicks(Motion state) => state.Pose is not null || state.Then is not null;

    void Begin()
    {
        startedAt = Now;
        if (State is null || !NeedsTicks(State))
            return;
        State.Pose?.Invoke(Node, 0);
        Stage.System<AnimationSystem>().Keep(this);
    }

    bool FollowTransition()
    {
        foreach (var (from, to, when) in motions.Transitions)
        {
            if (to != State?.Name && (from is null || from == State?.Name) && when(this))
            {
                Play(to);
                return true;
            }
        }
        return false;
    }

    int IndexOf(string parameter)
    {
        for (int i = 0; i < parameters.Length; i++)
            if (parameters[i].Name == parameter)
                return i;
        return -1;
    }
}
