using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Scenes;

public partial class Node
{
    Layer? ownLayer;

    /// <summary>Which cameras see this node. Until it is given a layer of its own, it has its parent's.</summary>
    public Layer Layer
    {
        get => ownLayer ?? Parent?.Layer ?? Layer.World;
        set => ownLayer = value;
    }
}
