/*
 * Proves solids by their volume instead of comparing vertices. The table pairs a drawing action
 * with the volume worked out by hand, and its keys become the theory's cases, so a new entry is
 * tested without further code. The last test checks by the bounds of the mesh that a nested pen
 * does not move the one it came from.
 */
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Tests.Platform.Graphics;

public sealed class MeshBuilderTests
{
    static readonly Paint Any = Color.White;
    /// <summary>
    /// Listed clockwise and with an inner corner. Its area is 3 + 1 = 4, so a prism of height 2
    /// holds 8.
    /// </summary>
    static readonly Vector2[] ClockwiseEll = Outline.Of(0, 0, 0, 3, 1, 3, 1, 1, 2, 1, 2, 0);

    /// <summary>
    /// Bevelled box: a core of 1, six slabs making 3, twelve edge wedges making 1.5 and eight
    /// corners making 1/6. Rounding turns the wedges into quarter cylinders, 0.75 pi, and the
    /// corners into one sphere of radius 0.5, pi / 6. The merge has a negative scale, which turns
    /// faces inside out unless their winding is reversed.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box(1, 2, 3, Any), 6),
        ["bevelled box"] = (pen => pen.BevelledBox(2, 2, 2, 0.5f, Any), 1 + 3 + 1.5f + 1 / 6f),
        ["rounded box"] = (pen => pen.RoundedBox(2, 2, 2, 0.5f, Any), 1 + 3 + 0.75f * MathF.PI + MathF.PI / 6),
        ["sphere"] = (pen => pen.Sphere(1, Any), 4 * MathF.PI / 3),
        ["cylinder"] = (pen => pen.Cylinder(1, 2, Any), 2 * MathF.PI),
        ["flat cone"] = (pen => pen.Flat().Cone(1, 3, Any), MathF.PI),
        ["concave prism"] = (pen => pen.Prism(ClockwiseEll, 2, Any), 8),
        ["mirrored merge"] = (pen => pen.Scale(-2, 1, 1).Yaw(30).Add(new Mesh(inner => inner.Box(1, 1, 1, Any))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Away from the origin, the signed volume comes out right only if no face is missing, doubled or turned inward.
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (draw, expected) = Solids[name];
        var mesh = new Mesh(pen => draw(pen.Sides(64).At(5, 7, -3)));

        // Each triangle spans a tetrahedron with the origin, and the signed volumes add up to that
        // of the solid. The 1% margin covers round shapes, which 64 sides leave slightly too
        // small.
        float volume = mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        Assert.InRange(volume, expected * 0.99f, expected * 1.01f);
    }

    [Fact]
    public void Pens_nest_and_leave_their_parent_in_place()
    {
        var mesh = new Mesh(pen =>
        {
            var turned = pen.At(10, 0, 0).Yaw(90);
            // Under the yaw, 5 along z becomes 5 along x, so this box reaches from 14 to 16. The
            // next is drawn at 10 and gives the minimum of 9, which would be 14 had the nested pen
            // moved its parent.
            turned.At(0, 0, 5).Box(2, 2, 2, Any);
            turned.Box(2, 2, 2, Any);
        });

        Assert.Equal((new Vector3(9, -1, -1), new Vector3(16, 1, 1)), (mesh.Min, mesh.Max));
    }
}
