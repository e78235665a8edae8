namespace VuziDadori.Game.Content.Arenas;

/// <summary>Pieces that stand together. Figures go round them all as one convex obstacle, so no nook traps a crowd.</summary>
public sealed class Plot(params Piece[] pieces)
{
    public IReadOnlyList<Piece> Pieces => pieces;

    public Vector2[] Boundary { get; } = Convex.Hull(pieces.SelectMany(piece => piece.Footprint));
}
