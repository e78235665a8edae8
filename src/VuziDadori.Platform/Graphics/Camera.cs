using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Graphics;

/// <summary>A perspective view along its node's forward. The main camera fills the screen behind the interface.</summary>
public sealed class Camera : Behaviour
{
    public static Camera Main => Runtime.Current.Instance<Camera>();

    public bool IsMain { get; init; }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>The narrowest picture, as width over height, that still sees across as the field of view has it; a
    /// narrower one sees as far across, and so further up and down. At zero the field of view holds at every shape.</summary>
    public float NarrowestAspect { get; set; }

    /// <summary>How far up the picture's top edge is, one unit before the camera, in a picture of this shape.</summary>
    public float Slope(float aspect) =>
        MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, NarrowestAspect / aspect);

    /// <summary>The layers that it sees.</summary>
    public Layer Mask { get; set; } = Layer.World;

    public Sky Sky { get; set; } = Sky.Day;

    /// <summary>While it has one, the camera draws into it as well.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The window hands over the target's picture, and the after-render hooks on this node and below it run.</summary>
    public void Deliver(byte[] png)
    {
        Target?.Png = png;
        List<Behaviour> listeners = [];
        Node.CollectBehaviours(listeners);
        foreach (var listener in listeners.Where(listener => listener.IsLive))
            Runtime.Guard(listener, static it => it.OnAfterRender());
    }

    /// <summary>The point's pixel, counted from the screen's bottom left, with its depth before the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Node.ToLocal(point);
        var half = Runtime.Display.ViewSize / 2;
        float depth = seen.Z == 0 ? -1e-6f : seen.Z;
        float pixelsPerUnit = half.Y / (Slope(half.X / half.Y) * depth);
        return new Vector3(half.X + seen.X * pixelsPerUnit, half.Y + seen.Y * pixelsPerUnit, seen.Z);
    }

    protected internal override void OnCreate()
    {
        if (IsMain)
            Register(this);
    }

    protected internal override void OnEnable() => Stage.System<RenderList>().Cameras.Add(this);

    protected internal override void OnDisable() => Stage.System<RenderList>().Cameras.Remove(this);
}
