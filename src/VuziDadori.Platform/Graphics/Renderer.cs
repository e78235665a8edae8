using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Graphics;

/// <summary>Something that cameras see. It has no frame hooks: while it shows, it merely stands in the stage's list.</summary>
public abstract class Renderer : Behaviour
{
    internal int Slot { get; set; }

    protected internal override void OnEnable() => Stage.System<RenderList>().Add(this);

    protected internal override void OnDisable() => Stage.System<RenderList>().Remove(this);
}
