using VuziDadori.Platform.Navigation;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>
/// Land in a single layer. A level, such as the distance from the nearest road, picks its colour, and the triangles
/// are cut along the levels at which the colour turns: curved shores and verges then need no fine grid and no overlay.
/// </summary>
sealed class Terrain
{
    public required Func<Vector2, float> Level { get; init; }

    public required Func<Vector2, float> Height { get; init; }

    /// <summary>Rising levels, each with its colour at a point. Between two, the colours blend.</summary>
    public required (float Level, Func<Vector2, Color> Colour)[] Stops { get; init; }

    public Color ColourAt(Vector2 at) => ColourAt(at, Level(at));

    /// <summary>Covers a square round the origin in cells, but for those whose middle is not wanted.</summary>
    public void Draw(MeshBuilder pen, float reach, float cell, Func<Vector2, bool> isWanted)
    {
        for (float x = -reach; x < reach; x += cell)
        for (float z = -reach; z < reach; z += cell)
        {
            if (!isWanted(new Vector2(x + cell / 2, z + cell / 2)))
                continue;
            Corner[] square = [Probe(x, z), Probe(x + cell, z), Probe(x + cell, z + cell), Probe(x, z + cell)];
            // Cutting along the flatter diagonal follows a slanting verge instead of sawing across it.
            int first =
                Math.Abs(square[0].Level - square[2].Level) <= Math.Abs(square[1].Level - square[3].Level) ? 0 : 1;
            Fill(pen, [square[first], square[first + 1], square[first + 2]]);
            Fill(pen, [square[first + 2], square[(first + 3) % 4], square[first]]);
        }
    }

    static List<Corner> Keep(List<Corner> shape, float level, bool above)
    {
        List<Corner> kept = [];
        foreach (var (i, from) in shape.Index())
        {
            var to = shape[(i + 1) % shape.Count];
            if (from.Level >= level == above)
                kept.Add(from);
            if (from.Level >= level != to.Level >= level)
                kept.Add(from.Level < to.Level ? from.Towards(to, level) : to.Towards(from, level));
        }
        return kept;
    }

    Corner Probe(float x, float z)
    {
        var at = new Vector2(x, z);
        float height = Height(at);
        var normal = new Vector3(height - Height(at + Vector2.UnitX), 1, height - Height(at + Vector2.UnitY));
        return new Corner(at.AtHeight(height), normal, Level(at));
    }

    void Fill(MeshBuilder pen, List<Corner> rest)
    {
        foreach (var (level, _) in Stops)
        {
            Fan(pen, Keep(rest, level, above: false));
            rest = Keep(rest, level, above: true);
        }
        Fan(pen, rest);
    }

    void Fan(MeshBuilder pen, List<Corner> shape)
    {
        for (int i = 2; i < shape.Count; i++)
            pen.Triangle(Painted(shape[0]), Painted(shape[i - 1]), Painted(shape[i]));
    }

    Vertex Painted(Corner corner) =>
        new(corner.Position, corner.Normal, ColourAt(corner.Position.OnGround(), corner.Level));

    Color ColourAt(Vector2 at, float level)
    {
        int above = Math.Max(Stops.Count(stop => stop.Level < level), 1);
        var (low, high) = (Stops[above - 1], Stops[Math.Min(above, Stops.Length - 1)]);
        float share = low.Level == high.Level ? 0 : Motifs.Ramp(level, low.Level, high.Level);
        return Color.Lerp(low.Colour(at), high.Colour(at), share);
    }

    readonly record struct Corner(Vector3 Position, Vector3 Normal, float Level)
    {
        public Corner Towards(Corner other, float level)
        {
            float share = (level - Level) / (other.Level - Level);
            return new(Vector3.Lerp(Position, other.Position, share), Vector3.Lerp(Normal, other.Normal, share), level);
        }
    }
}
