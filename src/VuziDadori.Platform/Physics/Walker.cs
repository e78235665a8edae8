using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Physics;

/// <summary>Moves a steered body over the navigation floor, sliding along walls. Other bodies never stop it.</summary>
public sealed class Walker : Behaviour
{
    /// <summary>A longer move is divided, so that it cannot cut through the tip of an obstacle.</summary>
    const float LongestStep = 1;

    /// <summary>A move that slides on by less than this share of itself is stopped by the wall.</summary>
    const float Stopped = 0.5f;

    /// <summary>The share of its pace at which a body stopped by an obstacle goes along it.</summary>
    const float PaceRound = 0.8f;

    /// <summary>A push turned by less than this, its cosine, since the last move is the same push.</summary>
    const float SamePush = 0.9f;

    NavigationMesh? mesh;
    FloorPoint here;

    // The way taken round the obstacle that stopped the last push, and that push.
    int side;
    Vector2 pushed;

    /// <summary>Whether the last move ended on the ground, which is level at height 0.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Whether a move that an obstacle stops, being square or nearly so onto its wall, goes along the wall
    /// instead, towards the nearer way round it. The floor's edge still stops it.</summary>
    public bool GoesRound { get; init; }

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
        var start = here;
        int wall = Slid(floor, motion);
        float length = motion.Length();
        if (!GoesRound || length == 0)
            return here.Position;
        if (Vector2.Distance(start.Position, here.Position) >= Stopped * length)
        {
            side = 0;
            return here.Position;
        }

        var push = motion / length;
        if (Vector2.Dot(push, pushed) < SamePush)
            side = 0;
        pushed = push;
        var along = floor.WayRound(wall, here.Position, push, ref side);
        if (along != Vector2.Zero)
        {
            here = start;
            Slid(floor, along * (PaceRound * length));
        }
        return here.Position;
    }

    // Slides by the motion, and tells the wall nearest its end, if any.
    int Slid(NavigationMesh floor, Vector2 motion)
    {
        int wall = -1;
        int steps = (int)MathF.Ceiling(motion.Length() / LongestStep);
        for (int step = 0; step < steps; step++)
            here = floor.Slide(here, here.Position + motion / steps, out wall);
        return wall;
    }
}
