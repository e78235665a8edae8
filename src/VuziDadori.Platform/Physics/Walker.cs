using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Physics;

/// <summary>Moves a steered body over the navigation floor, sliding along walls. Other bodies never stop it.</summary>
public sealed class Walker : Behaviour
{
    /// <summary>A longer move is divided, so that it cannot cut through the tip of an obstacle.</summary>
    const float LongestStep = 1;

    NavigationMesh? mesh;
    FloorPoint here;

    /// <summary>Whether the last move ended on the ground, which is level at height 0.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves the node by as much of the motion as walls and ground allow. Does nothing while disabled.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive)
            return;
        var target = Node.Position + motion;
        IsGrounded = target.Y <= 0;
        Node.Position = Slide(Node.Position.OnGround(), motion.OnGround()).AtHeight(MathF.Max(0, target.Y));
    }

    Vector2 Slide(Vector2 from, Vector2 motion)
    {
        if (Stage.System<AgentSystem>().Mesh is not { } floor)
            return from + motion;
        if (floor != mesh || from != here.Position)
            (mesh, here) = (floor, floor.Locate(from));
        int steps = (int)MathF.Ceiling(motion.Length() / LongestStep);
        for (int step = 0; step < steps; step++)
            here = floor.Slide(here, here.Position + motion / steps);
        return here.Position;
    }
}
