namespace VuziDadori.Game.Battle.Obstruction;

/// <summary>Marks scenery that turns see-through when it hides the player's leader.</summary>
public sealed class ObstacleInView : Behaviour
{
    MeshRenderer meshRenderer = null!;
    Material material = null!;

    public void DisenableMeshrenderer(Material mat) => meshRenderer.Material = mat;

    public void EnableMeshRenderer() => meshRenderer.Material = material;

    protected override void OnCreate()
    {
        meshRenderer = Node.Get<MeshRenderer>();
        material = meshRenderer.Material;
    }
}
