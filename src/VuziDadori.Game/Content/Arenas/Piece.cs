namespace VuziDadori.Game.Content.Arenas;

/// <summary>What a piece of scenery is.</summary>
public enum PieceKind
{
    Hut,
    Stall,
    Well,
    Tree,
    Palm,
    Totem,
    Crates,
    Pavilion,
    Column,
    Brazier,
    Statue,
    Cypress,
    Fountain,
}

/// <summary>One placed piece of scenery.</summary>
/// <param name="Size">Half its width where it meets the ground.</param>
/// <param name="Turn">Degrees about the vertical; at 0 its front faces the camera.</param>
public sealed record Piece(PieceKind Kind, Vector2 Position, float Size, float Turn = 0)
{
    /// <summary>A stall's depth as a share of its width.</summary>
    public const float StallDepth = 0.62f;

    const int RoundSides = 8;

    public Piece(PieceKind kind, float x, float z, float size, float turn = 0)
        : this(kind, new Vector2(x, z), size, turn) { }

    public IEnumerable<Vector2> Footprint =>
        Kind == PieceKind.Stall
            ? [Corner(-1, -StallDepth), Corner(1, -StallDepth), Corner(1, StallDepth), Corner(-1, StallDepth)]
            : Convex.Circle(Position, Size * 1.04f, RoundSides);

    Vector2 Corner(float x, float z) =>
        Position + Vector2.Transform(new Vector2(x, z) * Size, Matrix3x2.CreateRotation(-float.DegreesToRadians(Turn)));
}
