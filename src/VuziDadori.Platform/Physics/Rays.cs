using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Physics;

/// <summary>Casts rays against a stage's solids.</summary>
public sealed class Rays : StageSystem
{
    internal Roster<Solid> Solids { get; } = new();

    /// <summary>The first solid of the mask's layers on the way between two points, if there is one.</summary>
    public RayHit? Cast(Vector3 from, Vector3 to, int mask = Layers.All)
    {
        Solid? first = null;
        float soonest = float.MaxValue;
        foreach (var solid in Solids.Members)
            if ((solid.Layer & mask) != 0 && solid.Entry(from, to) is { } entry && entry < soonest)
                (first, soonest) = (solid, entry);
        return first is null ? null : new RayHit(first.Node, Vector3.Lerp(from, to, soonest));
    }
}

/// <summary>The node whose solid stopped a ray, and where.</summary>
public readonly record struct RayHit(Node Node, Vector3 Point);
