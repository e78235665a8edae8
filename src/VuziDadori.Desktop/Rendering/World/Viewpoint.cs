using VuziDadori.Platform.Graphics;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>A camera as it stands for one picture. This is where the left-handed world becomes OpenGL's clip space.</summary>
readonly struct Viewpoint
{
    const float Near = 1;
    const float Far = 1500;

    readonly Matrix4x4 toView;
    readonly Vector2 slope;
    readonly Vector2 secant;
    readonly float pixelsAtUnitDepth;

    public Viewpoint(Camera camera, Vector2 pixels)
    {
        (Eye, Mask, Sky) = (camera.Node.Position, camera.Mask, camera.Sky);
        Orientation = Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
        toView = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.Transpose(Orientation);
        slope = pixels / pixels.Y * camera.Slope(pixels.X / pixels.Y);
        secant = Vector2.SquareRoot(Vector2.One + slope * slope);
        pixelsAtUnitDepth = pixels.Y / (2 * slope.Y);
        ViewProjection =
            toView
            * new Matrix4x4
            {
                M11 = 1 / slope.X,
                M22 = 1 / slope.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
    }

    public Vector3 Eye { get; }

    public Layer Mask { get; }

    public Sky Sky { get; }

    public Matrix4x4 Orientation { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>Turns (x, y, 1), with x and y from -1 to 1 across the picture, into the line of sight there.</summary>
    public Matrix4x4 Sight => Matrix4x4.CreateScale(slope.X, slope.Y, 1) * Orientation;

    public bool SeesSky => Sight.M32 + Math.Abs(Sight.M22) + Math.Abs(Sight.M12) > 0;

    /// <summary>Whether any of the ball may be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var seen = Vector3.Transform(centre, toView);
        var room = slope * seen.Z + secant * radius;
        return seen.Z > Near - radius && Math.Abs(seen.X) < room.X && Math.Abs(seen.Y) < room.Y;
    }

    /// <summary>Whether any of a box may be in the picture. Wide, flat ground fits a box far better than a ball.</summary>
    public bool Sees(Vector3 min, Vector3 max, in Matrix4x4 toWorld)
    {
        // In clip space, the four sides of the view are where x or y equals w or -w.
        var columns = Matrix4x4.Transpose(toWorld * ViewProjection);
        var (centre, half) = (new Vector4((min + max) / 2, 1), (max - min) / 2);
        foreach (var side in (ReadOnlySpan<Vector4>)[columns.X, -columns.X, columns.Y, -columns.Y])
        {
            var plane = columns.W + side;
            if (Vector4.Dot(plane, centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) <= 0)
                return false;
        }
        return true;
    }

    public float PixelsPerUnitAt(Vector3 point) => pixelsAtUnitDepth / Math.Max(Vector3.Distance(point, Eye), Near);
}
