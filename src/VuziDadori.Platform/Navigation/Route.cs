using static VuziDadori.Platform.Navigation.NavigationMesh;

namespace VuziDadori.Platform.Navigation;

/// <summary>One agent's way to a goal that may move. It is kept for as long as it holds, because planning is dear.</summary>
struct Route()
{
    /// <summary>How far the goal may stray from where it was planned for.</summary>
    const float Slack = 6;

    int corner = NoCorner;
    int lastCorner;
    Vector2 farNormal;
    Vector2 plannedFor;

    public FloorPoint Goal { get; set; } = FloorPoint.Nowhere;

    public readonly bool IsStraight => corner == NoCorner;

    public readonly bool IsStale => Vector2.DistanceSquared(Goal.Position, plannedFor) > Slack * Slack;

    public readonly float LengthFrom(NavigationMesh mesh, Vector2 here) =>
        mesh.Length(here, corner, lastCorner, Goal.Position);

    /// <summary>Goes straight if the goal is in sight, and plans anew only if the old way round no longer serves.</summary>
    public void Review(NavigationMesh mesh, FloorPoint here)
    {
        if (mesh.Sees(here, Goal.Position))
            (corner, plannedFor) = (NoCorner, Goal.Position);
        else if (IsStraight || IsStale || !mesh.Sees(here, mesh.CornerOf(corner).Waypoint.Position))
        {
            (int first, lastCorner) = mesh.FindWayRound(here, Goal);
            plannedFor = Goal.Position;
            HeadFor(mesh, first, here.Position);
        }
    }

    /// <summary>The point to walk towards now, moving on from any corner that has been rounded.</summary>
    public Vector2 Aim(NavigationMesh mesh, Vector2 here)
    {
        while (corner != NoCorner)
        {
            ref readonly var next = ref mesh.CornerOf(corner);
            if (Vector2.Dot(here - next.Tip, farNormal) <= 0)
                return next.Waypoint.Position;
            HeadFor(mesh, mesh.CornerAfter(corner, lastCorner), here);
        }
        return Goal.Position;
    }

    void HeadFor(NavigationMesh mesh, int next, Vector2 here)
    {
        corner = next;
        if (next != NoCorner)
            farNormal = mesh.CornerOf(next).FarNormalFrom(here);
    }
}
