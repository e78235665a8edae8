namespace VuziDadori.Platform.Navigation;

/// <summary>Geometry on the level ground, where a point is the world's (x, z).</summary>
public static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 world) => new(world.X, world.Z);

    public static Vector3 AtHeight(this Vector2 ground, float height) => new(ground.X, height, ground.Y);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal static Vector2 NoLongerThan(this Vector2 vector, float limit)
    {
        float squared = vector.LengthSquared();
        return squared > limit * limit ? vector * (limit / MathF.Sqrt(squared)) : vector;
    }
}
