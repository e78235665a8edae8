using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Animation;

/// <summary>One animation state.</summary>
/// <param name="Pose">Poses the node for a progress from 0 to 1. A figure has none: its renderer reads the state.</param>
public sealed record Motion(string Name, float Duration, Action<Node, float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played out. Without one, the last pose is held.</summary>
    public string? Then { get; init; }
}

/// <summary>A change of state that parameters bring about. With no <paramref name="From"/> it leaves any state.</summary>
public sealed record Transition(string? From, string To, Func<Animator, bool> When);

/// <summary>The states and transitions that any number of animators share.</summary>
public sealed class MotionSet(params Motion[] motions)
{
    /// <summary>The state that plays whenever the node is shown.</summary>
    public string? Initial { get; init; }

    /// <summary>Tried in order whenever a parameter changes or a state plays out.</summary>
    public Transition[] Transitions { get; init; } = [];

    public Motion this[string name]
    {
        get
        {
            foreach (var motion in motions)
                if (motion.Name == name)
                    return motion;
            throw new ArgumentException($"There is no animation state named '{name}'.", nameof(name));
        }
    }
}
