namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>Cuts a wide mesh into squares, so that a camera can skip those that it does not see.</summary>
static class Chunks
{
    // The same lines in x and in z. They follow the terrain's cells, and thin out where only the menu camera looks.
    static readonly float[] Cuts = [-242, -176, -132, -88, -44, 0, 44, 88, 132, 176, 242];

    public static Mesh[] Of(Mesh whole)
    {
        var triangles = new Lazy<ILookup<(int, int), int>>(() =>
            Enumerable.Range(0, whole.TriangleCount).ToLookup(SquareOf)
        );
        return
        [
            .. from column in Enumerable.Range(0, Cuts.Length + 1)
            from row in Enumerable.Range(0, Cuts.Length + 1)
            select new Mesh(pen =>
            {
                foreach (int triangle in triangles.Value[(column, row)])
                    pen.Triangle(Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
            }),
        ];

        Vertex Corner(int triangle, int corner) => whole.Vertices[whole.Indices[3 * triangle + corner]];

        (int, int) SquareOf(int triangle)
        {
            var middle =
                (Corner(triangle, 0).Position + Corner(triangle, 1).Position + Corner(triangle, 2).Position) / 3;
            return (Band(middle.X), Band(middle.Z));
        }
    }

    static int Band(float coordinate) => Array.BinarySearch(Cuts, coordinate) is var at && at < 0 ? ~at : at;
}
