/*
 * Turns an ArenaPlan into shared meshes once, then into fresh nodes at each call of Build. The
 * constructor pairs every piece with a model and one of its meshes. Low pieces are merged with the
 * landscape and cut into chunks, while tall ones keep nodes of their own, with solids and an
 * ObstacleInView. Shadows for both go into one mesh.
 */
using VuziDadori.Game.Battle.Obstruction;
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>An arena's meshes, which every scene of the process shares, and the nodes that show them.</summary>
sealed class ArenaScenery
{
    const float ShadowHeight = 0.06f;

    // How far a shadow falls for each unit of height: short, so that it leaves the lanes bright.
    static readonly Vector2 ShadowSlant = Sky.ToSun.OnGround() * -0.6f;

    static readonly Mesh Flame = new(Monuments.Flame);

    readonly ArenaPlan plan;
    readonly (Piece Piece, PieceModel Model, Mesh Mesh)[] pieces;
    readonly Mesh[] chunks;
    readonly Mesh shadows;

    public ArenaScenery(ArenaPlan plan)
    {
        this.plan = plan;
        // Counts within each kind, so that neighbours in the list take different variants: with
        // three meshes, the fifth hut gets index 4 % 3 = 1. Inserting a piece shifts the variants
        // of later ones of its kind.
        pieces =
        [
            .. from piece in plan.Pieces
            group piece by piece.Kind into kind
            from turn in kind.Index()
            let model = PieceModel.Of(turn.Item)
            select (turn.Item, model, model.Meshes[turn.Index % model.Meshes.Length]),
        ];
        // The drawing methods read plan and pieces, so both are set before these meshes.
        chunks = Chunks.Of(new Mesh(DrawMerged));
        shadows = new Mesh(DrawShadows);
    }

    public IEnumerable<Mesh> Meshes =>
        [.. chunks, shadows, Flame, .. from piece in pieces where piece.Model.IsTall select piece.Mesh];

    public Node Build()
    {
        var scenery = new Node("Scenery").With([.. chunks.Select(chunk => new Node().Showing(chunk))]);
        scenery.Attach(new Node("Shadows").Showing(shadows, Material.Decal));
        foreach (var (piece, model, mesh) in pieces)
        {
            float scale = piece.Size / model.Size;
            // Comes before the test for tall pieces, so low ones burn too. The flame hangs from
            // the scenery and not from the piece's node, and only its height follows the scale.
            if (model.FireHeight is { } height)
                scenery
                    .Attach(new Node("Fire") { LocalPosition = piece.Position.AtHeight(height * scale) })
                    .Showing(Flame, Material.Unlit)
                    .Add(new Flicker());
            if (!model.IsTall)
                continue;
            var node = new Node(piece.Kind.ToString())
            {
                LocalPosition = piece.Position.AtHeight(0),
                LocalScale = new Vector3(scale),
                Yaw = piece.Turn,
            };
            scenery.Attach(node).Showing(mesh).Add(new ObstacleInView());
            foreach (var bulk in model.Bulks)
                node.Add(bulk.ToSolid());
        }
        return scenery;
    }

    void DrawMerged(MeshBuilder pen)
    {
        plan.Landscape.Draw(pen, plan);
        foreach (var (piece, model, mesh) in pieces.Where(placed => !placed.Model.IsTall))
            pen.On(piece.Position).Yaw(piece.Turn).Scale(piece.Size / model.Size).Add(mesh);
    }

    // A piece's shadow is the outline of its bulks as the light lays them on the ground, with a rim that fades out.
    void DrawShadows(MeshBuilder pen)
    {
        const float Softness = 1.1f;
        var shade = plan.Landscape.Shade;
        // The negative width fades inwards: on the tournament ground the shade starts at 186 *
        // 1.01, about 187.9, and is gone 4.5 further in.
        FadeOut(pen.At(0, ShadowHeight, 0), [.. plan.Floor.Select(corner => corner * 1.01f)], Vector2.Zero, -4.5f);
        foreach (var (piece, model, _) in pieces)
        {
            float scale = piece.Size / model.Size;
            var discs = model.Bulks.SelectMany(bulk =>
                (IEnumerable<(Vector2 At, float Radius)>)
                    [(ShadowSlant * bulk.Bottom, bulk.Radius), (ShadowSlant * bulk.Top, bulk.Radius)]
            );
            // Hulling the discs at the bottom and top of each bulk fills the path between them.
            // The core is drawn in by a third of Softness, and the rim then spreads past the true
            // outline.
            var core = Convex.Hull(discs.SelectMany(disc => Convex.Circle(disc.At, disc.Radius - Softness / 3, 14)));
            // There is no yaw here: a turned piece must still cast its shadow away from the sun.
            var ground = pen.On(piece.Position, ShadowHeight).Scale(scale, 1, scale).Polygon(core, shade);
            FadeOut(ground, core, core.Aggregate(Vector2.Add) / core.Length, 1.6f * Softness);
        }

        void FadeOut(MeshBuilder ground, Vector2[] edge, Vector2 middle, float width) =>
            ground.Grid(
                edge.Length,
                1,
                (corner, row) =>
                {
                    // The column after the last corner wraps to the first and closes the rim.
                    var at = edge[corner % edge.Length];
                    return new(
                        (at + Vector2.Normalize(at - middle) * row * width).AtHeight(0),
                        Vector3.UnitY,
                        row == 0 ? shade : shade.WithAlpha(0)
                    );
                }
            );
    }
}
