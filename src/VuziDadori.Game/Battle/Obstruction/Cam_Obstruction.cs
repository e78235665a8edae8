/*
 * Each frame a ray is cast from the camera to the leader, and the first obstacle it meets wears
 * the see-through material until a clear view or another obstacle replaces it.
 */
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Obstruction;

/// <summary>Lives on the camera, and makes the first obstacle between it and the leader see-through.</summary>
public sealed class Cam_Obstruction : ParentMono
{
    ObstacleInView? target;

    public Material transperantMaterial = Material.SeeThrough;
    public int layer = Layers.All;

    public required Func<Node?> Leader { get; init; }

    protected override void OnAfterFrame()
    {
        if (Leader() is not { IsGone: false } leader)
            return;
        if (Stage.System<Rays>().Cast(Node.Position, leader.Position, layer) is not { } hit)
            SeeThrough(null);
        else if (hit.Node.Find<ObstacleInView>() is { } obstacle)
            SeeThrough(obstacle);
    }

    void SeeThrough(ObstacleInView? obstacle)
    {
        // The old target is restored first, so at most one obstacle is see-through, even when both
        // are the same.
        target?.EnableMeshRenderer();
        target = obstacle;
        target?.DisenableMeshrenderer(transperantMaterial);
    }
}
