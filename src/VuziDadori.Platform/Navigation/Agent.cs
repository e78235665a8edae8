using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Navigation;

/// <summary>Walks its node to a destination, round obstacles and apart from other agents, facing the way it goes.</summary>
/// <remarks>Setting the node's position places the agent. Disabling or hiding it drops its destination.</remarks>
public sealed partial class Agent : Behaviour, IRosterMember
{
    AgentSystem? system;
    FloorPoint here = FloorPoint.Nowhere;
    Route route = new();
    Vector2 destination;
    bool isDestinationNew;
    bool needsReview;

    /// <summary>Units a second. At 0 the agent stands, but still makes room for its crowd.</summary>
    public float Speed { get; set; } = 5;

    /// <summary>The room that it would like. Strangers come closer: see <see cref="AgentSystem.StrangerRoom"/>.</summary>
    public float Radius { get; set; } = 1.77f;

    /// <summary>The crowd that it belongs to, or 0 for none. A crowd's followers gather round their destination.</summary>
    public int Group { get; set; }

    /// <summary>A leader gives way to nobody. One without a destination is just present, wherever its node is moved.</summary>
    public bool IsLeader { get; set; }

    public bool HasDestination { get; private set; }

    /// <summary>How it has been moving over the last moments.</summary>
    public Vector3 Velocity => velocity.AtHeight(0);

    /// <summary>The length of the walk that is left, or 0 without a destination.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasDestination || !IsLive || system!.Mesh is not { } mesh)
                return 0;
            CatchUp(mesh);
            return route.LengthFrom(mesh, here.Position);
        }
    }

    int IRosterMember.Slot { get; set; }

    /// <summary>Heads for the point, or for the nearest that can be reached. Cheap enough to call every frame.</summary>
    public void SetDestination(Vector3 point)
    {
        destination = point.OnGround();
        isDestinationNew = HasDestination = true;
    }

    public void ClearDestination()
    {
        isDestinationNew = HasDestination = false;
        route = new Route();
        goalVelocity = default;
    }

    protected internal override void OnEnable()
    {
        system ??= Stage.System<AgentSystem>();
        system.Add(this);
        (here, velocity, calm) = (FloorPoint.Nowhere, default, 0);
    }

    protected internal override void OnDisable()
    {
        system!.Remove(this);
        ClearDestination();
    }

    internal void ForgetMesh() => (here, route, isDestinationNew) = (FloorPoint.Nowhere, new Route(), HasDestination);

    // Takes in what the rules have done since the last step: placed the node, or changed the destination.
    void CatchUp(NavigationMesh mesh)
    {
        var position = Node.Position.OnGround();
        if (position != here.Position || here.Triangle < 0)
            (here, needsReview) = (mesh.Locate(position, here), true);
        if (isDestinationNew)
        {
            bool isFirst = route.Goal.Triangle < 0;
            route.Goal = mesh.Locate(destination, isFirst ? here : route.Goal);
            if (isFirst)
                lastGoal = route.Goal.Position;
            needsReview |= isFirst || route.IsStale;
            isDestinationNew = false;
        }
        if (needsReview && HasDestination)
        {
            route.Review(mesh, here);
            needsReview = false;
        }
    }
}
