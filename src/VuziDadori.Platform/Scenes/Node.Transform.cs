namespace VuziDadori.Platform.Scenes;

// The world is left-handed: x right, y up, z away from the camera. World values are worked out when a node moves,
// because crowds read positions far more often than they write them.
public partial class Node
{
    Vector3 localPosition,
        position;
    Quaternion localRotation = Quaternion.Identity,
        rotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    bool isAtOrigin = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            RefreshWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            RefreshWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            RefreshWorld();
        }
    }

    public Vector3 Position
    {
        get => position;
        set => LocalPosition = Parent is { isAtOrigin: false } parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => rotation;
        set =>
            LocalRotation = Parent is { isAtOrigin: false } parent
                ? Quaternion.Conjugate(parent.rotation) * value
                : value;
    }

    public Vector3 WorldScale { get; private set; } = Vector3.One;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, rotation);

    /// <summary>The turn about the vertical in degrees: 0 faces away from the camera, 90 right, 180 the camera.</summary>
    public float Yaw
    {
        get => float.RadiansToDegrees(MathF.Atan2(Forward.X, Forward.Z));
        set => Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(value));
    }

    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(WorldScale)
        * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position);

    /// <summary>Turns the node, without roll, so that its forward points along the direction.</summary>
    public void Face(Vector3 direction)
    {
        float pitch = MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length());
        Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>Sets the world position and rotation together, at half the cost of setting each.</summary>
    public void Place(Vector3 worldPosition, Quaternion worldRotation)
    {
        (localPosition, localRotation) = Parent is { isAtOrigin: false } parent
            ? (parent.ToLocal(worldPosition), Quaternion.Conjugate(parent.rotation) * worldRotation)
            : (worldPosition, worldRotation);
        RefreshWorld();
    }

    public Vector3 ToWorld(Vector3 local) => position + Vector3.Transform(local * WorldScale, rotation);

    public Vector3 ToLocal(Vector3 world) =>
        Vector3.Transform(world - position, Quaternion.Conjugate(rotation)) / WorldScale;

    void RefreshWorld()
    {
        if (Parent is { isAtOrigin: false } parent)
            (position, rotation, WorldScale) = (
                parent.ToWorld(localPosition),
                parent.rotation * localRotation,
                parent.WorldScale * localScale
            );
        else
            (position, rotation, WorldScale) = (localPosition, localRotation, localScale);
        isAtOrigin = position == Vector3.Zero && rotation.IsIdentity && WorldScale == Vector3.One;
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshWorld();
    }
}
