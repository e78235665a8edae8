using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Navigation;

/// <summary>Makes a mesh the ground that the scene's agents and walkers keep to.</summary>
public sealed class NavigationFloor(NavigationMesh mesh) : Behaviour
{
    public NavigationMesh Mesh => mesh;

    protected internal override void OnCreate() => Stage.System<AgentSystem>().Mesh = mesh;

    protected internal override void OnDestroy()
    {
        var agents = Stage.System<AgentSystem>();
        if (agents.Mesh == mesh)
            agents.Mesh = null;
    }
}
