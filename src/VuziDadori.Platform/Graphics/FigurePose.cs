namespace VuziDadori.Platform.Graphics;

/// <summary>How a figure holds itself, in radians and its mesh's units. The default is standing straight.</summary>
public record struct FigurePose
{
    /// <summary>Height of the feet above the ground.</summary>
    public float Hop;

    /// <summary>How much taller and thinner the body is; below 0 it is squashed.</summary>
    public float Stretch;

    /// <summary>The whole body's lean forward, twist to the right and sway to the left.</summary>
    public Vector3 Body;

    /// <summary>The head's nod down and turn to the right.</summary>
    public Vector2 Head;

    /// <summary>An arm's swing forward and lift sideways.</summary>
    public Vector2 LeftArm,
        RightArm;

    /// <summary>The right leg's swing forward; the left mirrors it.</summary>
    public float Stride;

    /// <summary>How far the cape flies out behind.</summary>
    public float Cape;

    /// <summary>How far what is held tips forward.</summary>
    public float Grip;

    /// <summary>From 0, open, to 1, shut.</summary>
    public float Blink;

    public static FigurePose Lerp(in FigurePose from, in FigurePose to, float t) =>
        new()
        {
            Hop = float.Lerp(from.Hop, to.Hop, t),
            Stretch = float.Lerp(from.Stretch, to.Stretch, t),
            Body = Vector3.Lerp(from.Body, to.Body, t),
            Head = Vector2.Lerp(from.Head, to.Head, t),
            LeftArm = Vector2.Lerp(from.LeftArm, to.LeftArm, t),
            RightArm = Vector2.Lerp(from.RightArm, to.RightArm, t),
            Stride = float.Lerp(from.Stride, to.Stride, t),
            Cape = float.Lerp(from.Cape, to.Cape, t),
            Grip = float.Lerp(from.Grip, to.Grip, t),
            Blink = float.Lerp(from.Blink, to.Blink, t),
        };
}
