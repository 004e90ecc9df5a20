/*
 * Builds a solid of each kind, turned and mirrored, and checks that its triangles face outward,
 * agree with their stored normals and leave no gap.
 */
using Emberwatch.Content.Modelling;

namespace Emberwatch.Tests.Content.Modelling;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Palette.Wood;

    /// <summary>Each surrounds the origin, from where all its faces can be seen.</summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = m => m.Box(default, new(1, 2, 3), Paint),
        ["bevelled, tapered box"] = m => m.Box(default, new(1, 2, 3), Paint, bevel: 0.1f, taper: 0.6f),
        ["upright beam"] = m => m.Beam(-Vector3.UnitY, Vector3.UnitY, new(0.2f, 0.4f), Paint),
        ["prism"] = m => m.Prism(new(-1, -1, -1), Vector3.One, 0.3f, Paint),
        ["cone pointing down"] = m => m.Cone(Vector3.UnitY, -Vector3.UnitY, 0.5f, Paint),
        ["tube"] = m => m.Tube([(new(-1, 0.2f, 0), 0.5f), (default, 0.6f), (new(1, 0.2f, 0), 0.5f)], Paint),
        ["lathe"] = m => m.Lathe([(0.5f, -1), (1, 0), (0, 1)], Paint),
        ["blob"] = m => m.Blob(default, new(1, 2, 1), Paint),
        ["rock"] = m => m.Rock(new(0, -0.4f, 0), Vector3.One, Paint),
        ["dart"] = m => m.Extrude([(0, 2), (2, -2), (0, -1), (-2, -2)], 0.5f, Paint),
        ["dart, the other way round"] = m => m.Extrude([(0, -1), (2, -2), (0, 2), (-2, -2)], 0.5f, Paint),
    };

    /// <summary>
    /// Only the names become theory cases; the test fetches the building action by name, so a new
    /// entry in the table is tested without further work.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_solid_is_closed_and_faces_outward_also_when_mirrored(string shape)
    {
        var mesh = new MeshBuilder().At(default, new(20, 30, 40), m => m.Mirrored(Shapes[shape])).Build();

        Assert.NotEmpty(mesh.Indices);
        var areas = Vector3.Zero;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            // The length is twice the triangle's area and the direction follows from the winding:
            // (0,0,0), (1,0,0), (0,1,0) gives (0,0,1).
            var front = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(front, a) > 0, $"The face at {a} looks inward.");
            Near.Equal(Vector3.Normalize(front), mesh.Normals[triangle[0]]);
            // Over a closed surface these vectors cancel out. A missing 1 by 2 side would leave a
            // sum of length 4, even if the remaining faces passed the checks above.
            areas += front;
        }

        Near.Equal(Vector3.Zero, areas);
    }
}
