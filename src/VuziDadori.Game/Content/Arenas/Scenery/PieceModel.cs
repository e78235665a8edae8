using VuziDadori.Platform.Physics;
using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>How a kind of piece looks, at the size for which it was drawn. Pieces of a kind take its meshes in turn.</summary>
sealed record PieceModel(float Size, Bulk[] Bulks, params Mesh[] Meshes)
{
    static readonly Dictionary<PieceKind, PieceModel> All = new()
    {
        [PieceKind.Hut] = new(7, [new(7.6f, 0, 8), new(4.6f, 8, 13)], Each(Dyes, Buildings.Hut)),
        [PieceKind.Stall] = new(4.2f, [new(3.6f, 0, 7.3f)], Each(Dyes, Buildings.Stall)),
        [PieceKind.Well] = new(3.8f, [new(3.6f, 0, 8)], new Mesh(Buildings.Well)),
        [PieceKind.Totem] = new(2.4f, [new(2.2f, 0, 11.5f)], Each([0, 1], Buildings.Totem)),
        [PieceKind.Crates] = new(2.3f, [new(2.2f, 0, 2.5f)], new Mesh(Buildings.Crates)) { IsTall = false },
        [PieceKind.Tree] = new(
            2,
            [new(1.2f, 0, 7), new(5.2f, 7, 14.5f)],
            new Mesh(pen => Plants.Tree(pen, Leaf, YoungLeaf, Orange)),
            new Mesh(pen => Plants.Tree(pen, Color.Hex("#E8679A"), Color.Hex("#FFC4D8"), Cream))
        ),
        [PieceKind.Palm] = new(1.8f, [new(1.1f, 0, 11), new(5, 11, 14)], new Mesh(Plants.Palm)),
        [PieceKind.Pavilion] = new(
            7.2f,
            [new(7.5f, 0, 8), new(3.4f, 8, 12.5f)],
            Each([Teal, Terracotta], Monuments.Pavilion)
        ),
        [PieceKind.Column] = new(2.2f, [new(1.9f, 0, 13.5f)], Each([Teal, Coral], Monuments.Column)),
        [PieceKind.Brazier] = new(2.4f, [new(2.2f, 0, 4)], new Mesh(Monuments.Brazier))
        {
            IsTall = false,
            FireHeight = 3.8f,
        },
        [PieceKind.Statue] = new(4.2f, [new(3.4f, 0, 3.5f), new(2.6f, 3.5f, 14)], new Mesh(Monuments.Statue)),
        [PieceKind.Cypress] = new(1.8f, [new(1.9f, 0, 12)], new Mesh(Plants.Cypress)),
        [PieceKind.Fountain] = new(6, [new(5.8f, 0, 1.9f), new(2.8f, 1.9f, 9.6f)], new Mesh(Monuments.Fountain)),
    };

    /// <summary>Whether it can hide the leader, and so stands apart from the merged scenery.</summary>
    public bool IsTall { get; init; } = true;

    public float? FireHeight { get; init; }

    public static PieceModel Of(Piece piece) => All[piece.Kind];

    static Mesh[] Each<T>(T[] variants, Action<MeshBuilder, T> draw) =>
        [.. variants.Select(variant => new Mesh(pen => draw(pen, variant)))];
}

/// <summary>An upright cylinder that stands for part of a piece: it stops the camera's ray and casts the shadow.</summary>
readonly record struct Bulk(float Radius, float Bottom, float Top)
{
    public Solid ToSolid()
    {
        var solid = Solid.Cylinder(Radius, Top - Bottom);
        solid.Foot = new Vector3(0, Bottom, 0);
        return solid;
    }
}
