namespace VuziDadori.Platform.Graphics;

// Shapes turned about the pen's vertical. Spheres and tori are centred on the pen; the others stand on it.
public sealed partial record MeshBuilder
{
    // A profile that bends by more than about 60 degrees keeps a sharp edge there.
    const float CreaseCosine = 0.5f;

    public MeshBuilder Sphere(float radius, Paint paint) => Zone(radius, -90, 90, paint);

    public MeshBuilder Dome(float radius, Paint paint) => Zone(radius, 0, 90, paint);

    /// <summary>The part of a sphere between two latitudes.</summary>
    public MeshBuilder Zone(float radius, float from, float to, Paint paint)
    {
        int rows = Math.Max(1, (int)MathF.Round(SideCount * (to - from) / 360));
        return Grid(
            SideCount,
            rows,
            (side, row) =>
            {
                var (up, across) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)row / rows)));
                var normal = Swept(new Vector2(across, up), side);
                return new Vertex(normal * radius, normal, paint);
            }
        );
    }

    public MeshBuilder Cylinder(float radius, float height, Paint paint) => Taper(radius, radius, height, paint);

    public MeshBuilder Cone(float radius, float height, Paint paint) => Taper(radius, 0, height, paint);

    /// <summary>A closed cylinder whose ends differ in radius.</summary>
    public MeshBuilder Taper(float bottom, float top, float height, Paint paint) =>
        Lathe(paint, new(0, 0), new(bottom, 0))
            .Lathe(paint, new(bottom, 0), new(top, height))
            .Lathe(paint, new(top, height), new(0, height));

    /// <summary>Turns a profile of (radius, height) points, given from the bottom up the outside.</summary>
    public MeshBuilder Lathe(Paint paint, params Vector2[] profile)
    {
        profile = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            Vector2[] normals = [Eased(i, i - 1), Eased(i, i + 1)];
            Grid(SideCount, 1, (side, end) => new(Swept(profile[i + end], side), Swept(normals[end], side), paint));
        }
        return this;

        Vector2 Eased(int span, int neighbour)
        {
            var own = Outline.Normal(profile[span], profile[span + 1]);
            if (neighbour < 0 || neighbour + 1 >= profile.Length)
                return own;
            var other = Outline.Normal(profile[neighbour], profile[neighbour + 1]);
            return Vector2.Dot(own, other) > CreaseCosine ? own + other : own;
        }
    }

    /// <summary>A ring lying flat.</summary>
    public MeshBuilder Torus(float radius, float thickness, Paint paint)
    {
        int rows = Math.Clamp(SideCount / 2, 3, 10);
        return Grid(
            SideCount,
            rows,
            (side, row) =>
            {
                var (up, across) = MathF.SinCos(MathF.Tau * row / rows);
                var normal = new Vector2(across, up);
                return new Vertex(Swept(new Vector2(radius, 0) + normal * thickness, side), Swept(normal, side), paint);
            }
        );
    }

    public MeshBuilder Disc(float radius, Paint paint) => Ring(0, radius, paint, paint);

    /// <summary>A flat ring that faces up and blends from one paint to the other.</summary>
    public MeshBuilder Ring(float inner, float outer, Paint inside, Paint outside) =>
        Grid(
            SideCount,
            1,
            (side, row) =>
                new(Swept(new(row == 0 ? inner : outer, 0), side), Vector3.UnitY, row == 0 ? inside : outside)
        );

    /// <summary>An open-ended pipe through the points, each with its own radius; a radius of 0 makes a tip.</summary>
    public MeshBuilder Tube(Paint paint, params (Vector3 Point, float Radius)[] path)
    {
        var frames = new (Vector3 Across, Vector3 Over, Vector3 Lean)[path.Length];
        var across = Vector3.Normalize(new Vector3(1, 0.01f, 0.02f));
        for (int i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var run = after.Point - before.Point;
            var along = Vector3.Normalize(run);
            // Carrying the last frame along keeps the pipe from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            frames[i] = (across, Vector3.Cross(along, across), along * (before.Radius - after.Radius) / run.Length());
        }
        return Grid(
            SideCount,
            path.Length - 1,
            (side, i) =>
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * side / SideCount);
                var outward = frames[i].Across * cosine + frames[i].Over * sine;
                return new Vertex(path[i].Point + outward * path[i].Radius, outward + frames[i].Lean, paint);
            }
        );
    }

    /// <summary>An open-ended pole between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint) =>
        Tube(paint, (from, radius), (to, radius));

    Vector3 Swept(Vector2 point, int side)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * side / SideCount);
        return new Vector3(point.X * sine, point.Y, point.X * cosine);
    }
}
