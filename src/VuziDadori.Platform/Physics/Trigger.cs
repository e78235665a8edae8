using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Physics;

/// <summary>A round volume about its node that reports overlaps to the node's listener. Height plays no part.</summary>
public sealed class Trigger : Behaviour, IRosterMember
{
    TriggerSystem? system;

    /// <summary>In the node's own scale.</summary>
    public float Radius { get; set; } = 1;

    public int Layer { get; set; } = Layers.Default;

    /// <summary>The layers that this trigger's listener hears of. It does not affect who hears of this trigger.</summary>
    public int Mask { get; set; } = Layers.All;

    /// <summary>Triggers that share a group other than 0 never meet.</summary>
    public int Group { get; set; }

    /// <summary>A sensor notices bodies, except its parent's, and is noticed by nothing.</summary>
    public bool IsSensor { get; init; }

    /// <summary>New each time the trigger comes to life and 0 in between, so that a pooled body is a new body.</summary>
    internal int Life { get; private set; }

    internal ITriggerListener? Listener { get; private set; }

    internal Disc Disc => new(Node.Position.OnGround(), Radius * Node.WorldScale.X, Group);

    int IRosterMember.Slot { get; set; }

    protected internal override void OnEnable()
    {
        system ??= Stage.System<TriggerSystem>();
        Listener ??= Node.Find<ITriggerListener>();
        Life = system.Add(this);
    }

    protected internal override void OnDisable()
    {
        system!.Remove(this);
        Life = 0;
    }
}
