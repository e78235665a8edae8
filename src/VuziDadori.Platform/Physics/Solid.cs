using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Physics;

/// <summary>A shape that stops rays. It stands on its node, and turns and scales with it.</summary>
public sealed class Solid : Behaviour, IRosterMember
{
    readonly Vector3 size;
    readonly bool isRound;

    Solid(Vector3 size, bool isRound) => (this.size, this.isRound) = (size, isRound);

    /// <summary>The middle of the shape's underside, in the node's own space.</summary>
    public Vector3 Foot { get; set; }

    public int Layer { get; set; } = Layers.Default;

    int IRosterMember.Slot { get; set; }

    public static Solid Box(Vector3 size) => new(size, isRound: false);

    public static Solid Cylinder(float radius, float height) =>
        new(new Vector3(2 * radius, height, 2 * radius), isRound: true);

    protected internal override void OnEnable() => Stage.System<Rays>().Solids.Add(this);

    protected internal override void OnDisable() => Stage.System<Rays>().Solids.Remove(this);

    /// <summary>The share of the way along the segment at which it enters the shape: 0 from inside, null for a miss.</summary>
    internal float? Entry(Vector3 from, Vector3 to)
    {
        // In this space the shape reaches from -1 to 1 along every axis.
        var start = ToUnit(from);
        var along = ToUnit(to) - start;
        var inside = Stretch.Whole.Within(start.Y, along.Y);
        inside = isRound
            ? inside.WithinCircle(new Vector2(start.X, start.Z), new Vector2(along.X, along.Z))
            : inside.Within(start.X, along.X).Within(start.Z, along.Z);
        return inside.Enter <= inside.Leave ? inside.Enter : null;
    }

    Vector3 ToUnit(Vector3 world) => (Node.ToLocal(world) - Foot) * 2 / size - Vector3.UnitY;

    /// <summary>The part of a segment that is left after clipping.</summary>
    readonly record struct Stretch(float Enter, float Leave)
    {
        public static Stretch Whole => new(0, 1);

        static Stretch Nothing => new(1, 0);

        public Stretch Within(float start, float along) =>
            along != 0 ? Around(-start / along, 1 / MathF.Abs(along))
            : MathF.Abs(start) <= 1 ? this
            : Nothing;

        public Stretch WithinCircle(Vector2 start, Vector2 along)
        {
            float squared = along.LengthSquared();
            if (squared == 0)
                return Within(start.Length(), 0);
            float nearest = -Vector2.Dot(start, along) / squared;
            float depth = 1 - (start + along * nearest).LengthSquared();
            return depth < 0 ? Nothing : Around(nearest, MathF.Sqrt(depth / squared));
        }

        Stretch Around(float middle, float half) =>
            new(MathF.Max(Enter, middle - half), MathF.Min(Leave, middle + half));
    }
}
