using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Crowds;

/// <summary>A neutral figure, strolling from one spawn point to another until a crowd recruits it.</summary>
public sealed class NPC_Control_Default : ParentMono
{
    const float StrollSpeed = 5;

    public required FigureRenderer figure;
    public required Agent agent;

    /// <summary>Moves the figure while a magnet has it, so that it slides along a wall and not through it.</summary>
    public required Walker controller;

    public IReadOnlyList<Node> waypoints = [];
    public int currentPosIndex;

    public void NextLocation()
    {
        currentPosIndex = Random.OtherThan(currentPosIndex, waypoints.Count);
        agent.Speed = StrollSpeed;
        agent.SetDestination(waypoints[currentPosIndex].Position);
    }
}
