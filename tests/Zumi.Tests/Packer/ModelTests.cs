/*
 * Packs small YAML models with the real packer and checks volumes, nodes, colours, morphs, the
 * coarser mesh and the fault texts. Good input goes through Load, which installs the pack in the
 * current host and loads the model from it; bad input goes to Pack, whose returned faults are read
 * directly. xUnit makes a new instance for each case, so each has its own host and content folder.
 */
namespace Zumi.Tests.Packer;

public sealed class ModelTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly TestContent content = new();

    /// <summary>
    /// The volumes follow from geometry: radii 1, 2 and .5 give 4/3 π · 1 · 2 · .5 = 4.19, and a
    /// capsule of radius .5 and length 3, round ends included, gives .52 + 1.57 = 2.09. A negative
    /// scale must not change the sign.
    /// </summary>
    [Theory]
    [InlineData("box: [1, 2, 3], round: .01", 6)]
    [InlineData("ball: [1, 2, .5]", 4.19)]
    [InlineData("ball: 1, scale: [-1, 1, 1]", 4.19)]
    [InlineData("capsule: [.5, 3], bend: 40", 2.09)]
    [InlineData("cylinder: [1, 2], round: 0", 6.28)]
    [InlineData("cone: [1, 3], round: 0", 3.14)]
    [InlineData("torus: [2, .5]", 9.87)]
    [InlineData("lathe: [[0, 1], [1, 1], [1, 0], [0, 0]]", 3.14)]
    [InlineData("tube: [[0, 0], [0, 1, 0], [0, 2]], radius: .5", 2.09)]
    [InlineData("extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 1", 3)]
    public void ShapesAreClosedAndFaceOutward(string part, double volume)
    {
        var mesh = Load($"parts: [{{ {part} }}]").Pieces.Single().Mesh;

        // Each triangle spans a tetrahedron with the origin, and the signed volumes add up to that
        // of the mesh, negative if the faces point inward. The shift by one on each axis leaves
        // the sum alone when the mesh is closed, but can change it when there is a hole.
        var triangles = mesh.Indices.Chunk(3).Select(corners => Array.ConvertAll(corners, index => mesh.Positions[index] + Vector3.One));
        Assert.Equal(volume, triangles.Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2]))) / 6, tolerance: volume * 0.04);
    }

    [Fact]
    public void NamedPartsBecomeNodesAndTheRestIsMerged()
    {
        var node = Load("""
            parts:
              - { ball: .1, row: [3, 1], color: [FF0000, 00FF00] }
              - { box: .1 }
              - { name: Ear, at: [1, 2], turn: 30, scale: 2, mirror: x, parts: [{ name: Tip, at: [.5, 0], hidden: true }] }
            """).Build();

        // Three colours in one mesh: red and green from the row, and the box's default.
        Assert.Equal(3, node.AllBelow<MeshRenderer>(includeInactive: true).Single().Mesh!.Colors.Distinct().Count());
        Assert.Equal(["EarR", "EarL"], node.Children.Select(child => child.Name));
        Assert.Equal(Vector3.One, node.Child("EarL").LocalScale);
        // Scale 2 makes the offset .5 into 1, and 30 degrees turn that into (cos 30, .5). Added to
        // (1, 2) it gives the height 2.5, though the node's own scale stays one.
        Assert.True(node.Child("EarR/Tip").Position.Near(new Vector3(1 + Scalar.Cos(30), 2.5f, 0)));
        Assert.True(node.Child("EarL/Tip").Position.Near(new Vector3(-1 - Scalar.Cos(30), 2.5f, 0)));
        Assert.False(node.Child("EarL/Tip").Active);
    }

    [Fact]
    public void AnIncludedDefinitionIsRecolouredMorphedAndPictured()
    {
        content.With("toys/kit.model.yaml", "{ colors: { skin: FF0000 }, define: { blob: { ball: 1, color: skin } } }");

        var model = Load("{ include: [kit], icon: { size: 32 }, parts: [{ use: blob, recolor: { skin: 0000FF }, morphs: { fat: { scale: 2 } } }] }");

        var mesh = model.Pieces.Single().Mesh;
        Assert.Equal(new Color(0, 0, 1), mesh.Colors.Distinct().Single());
        // Doubling a ball centred on the origin moves each vertex by its own position, as 2p - p =
        // p.
        Assert.Equal(mesh.Positions, mesh.Morphs.Single().PositionOffsets, (a, b) => a.Near(b));
        Assert.Equal(32, Content.Load<Sprite>("toys/toy-icon").Texture.Width);
    }

    [Fact]
    public void ACoarserCutKeepsTheMorphsAndAShareOutOfRangeIsNamed()
    {
        var model = Load("{ coarse: { detail: .5, below: .1 }, parts: [{ ball: 1, morphs: { fat: { scale: 2 } } }] }");

        var coarse = model.Pieces.Single().Mesh.Coarser!;
        Assert.Equal(.1f, model.CoarseBelow);
        Assert.Equal("fat", coarse.Morphs.Single().Name);
        Assert.Equal(coarse.Positions, coarse.Morphs.Single().PositionOffsets, (a, b) => a.Near(b));

        var fault = Assert.Single(content.With("toys/toy.model.yaml", "coarse: { detail: 1.5, below: .1 }\nparts: [{ ball: 1 }]").Pack());
        Assert.Matches(@"toy\.model\.yaml.1\b.*detail is a share", fault);
    }

    [Theory]
    [InlineData("{ ball: 1, colour: FF0000 }", "unknown field")]
    [InlineData("{ ball: 1, color: nocolour }", "nocolour")]
    [InlineData("{ box: [1, 2] }", "expected 3 numbers")]
    [InlineData("{ ball: 0 }", "no size")]
    [InlineData("{ use: nothing }", "nothing")]
    [InlineData("{ ball: 1, texture: absent }", "absent")]
    public void AFaultNamesItsLine(string part, string problem)
    {
        var fault = Assert.Single(content.With("toys/toy.model.yaml", $"parts:\n  - {part}").Pack());

        Assert.Matches($@"toy\.model\.yaml.2\b.*{problem}", fault);
    }

    public void Dispose()
    {
        // The host goes first, as its content store reads from the folder that is deleted next.
        host.Dispose();
        content.Dispose();
    }

    private Model Load(string yaml)
    {
        content.With("toys/toy.model.yaml", yaml).Install();
        return Content.Load<Model>("toys/toy");
    }
}
