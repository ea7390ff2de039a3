/*
 * Checks how StillBatch joins the meshes of parts below its node into meshes named "still", and
 * when a part leaves or rejoins them. Each test builds a room, runs a frame and inspects the
 * composed commands. Commands and Drawn compose a new picture at every read, and those pictures
 * count towards rejoining. Vertex counts show which parts a joined mesh holds.
 */
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Tests.Engine.Rendering;

public sealed class StillBatchTests : IDisposable
{
    private readonly TestHost host = new();

    // The camera looks along +z at the origin from 10 in front of it.
    public StillBatchTests() => Stage.Spawn(new Node("Camera", new Camera { CullingMask = Layers.Mask(Layers.Default) }).At(0, 0, -10));

    private static DrawCommand[] Commands => Host.Get<Graphics>().Compose().Commands.ToArray();

    /// <summary>
    /// Sorted by name, so these tests don't depend on drawing order.
    /// </summary>
    private static string[] Drawn => [.. Commands.Select(command => command.Mesh!.Name).Order()];

    [Fact]
    public void PartsThatLookAlikeAreOneMeshPlacedAsTheyStood()
    {
        var room = new Node("Room", new StillBatch()).At(1, 0, 2);
        var mirrored = Part("mirrored", Solid()).At(-2, 1, 0).Turned(0, 30, 0);
        // The negative X scale mirrors the part and would turn its triangles over unless the
        // joining reverses their corners.
        mirrored.LocalScale = new Vector3(-1, 2, 1);
        room.With(
            Part("a", Solid()).At(2, 0, 0),
            new Node("Shelf", Part("b", Solid()).At(0, 1, 0)).Turned(0, 45, 0),
            mirrored,
            Part("red", Solid(Red)),
            Part("glass", Solid(Color.White.WithAlpha(.5f))).At(0, 0, 1),
            Part("shines alone", Solid()).At(0, -1, 0));
        // Reading Material gives the part a material of its own, which keeps it out of the batch
        // though it looks the same.
        _ = room.Child("shines alone").Get<MeshRenderer>().Material;
        // World bounds of the three parts expected to join, taken before the room is spawned, to
        // compare with the joined mesh.
        var expected = Renderer.BoundsOf(room.Child("a")).Including(Renderer.BoundsOf(room.Child("Shelf"))).Including(Renderer.BoundsOf(mirrored));
        Stage.Spawn(room);
        host.Frames();

        Assert.Equal(["glass", "red", "shines alone", "still"], Drawn);
        var still = Commands.Single(command => command.Mesh!.Name == "still");
        // A box has 24 vertices, four for each of six faces; a, b and mirrored make 72.
        Assert.Equal(3 * 24, still.Mesh!.Positions.Length);
        var world = still.Mesh.Bounds.Transformed(still.ToWorld);
        Assert.True(Vector3.Distance(expected.Min, world.Min) < 1e-4f && Vector3.Distance(expected.Max, world.Max) < 1e-4f, $"{world} is not {expected}");

        // Each triangle keeps its front, as the determinant of its own transform had it, even where the transform mirrors it.
        var mesh = still.Mesh;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[mesh.Indices[i]]) > 0, $"triangle {i / 3} turned over");
        }

        // Hit tests and lookups still find the parts where they are.
        Assert.Equal(new Vector3(3, 0, 2), room.Child("a").Position);
        // Joining changes how a part is drawn, not whether its renderer is live.
        Assert.True(room.Child("Shelf/b").Get<MeshRenderer>().IsLive);
    }

    [Fact]
    public void APartThatMovesDrawsItselfAtOnceAndComesBackWhenStillAgain()
    {
        var room = Stage.Spawn(new Node("Room", new StillBatch(), Part("a", Solid()), Part("b", Solid()).At(2, 0, 0), Part("c", Solid()).At(-2, 0, 0)));
        host.Frames();
        Assert.Equal(["still"], Drawn);

        // Parts that go where the batch goes stay joined.
        room.LocalPosition = new Vector3(0, 0, 1);
        Assert.Equal(["still"], Drawn);
        // The box reaches .5 from its centre and the room moved by 1, so the front lies at 1.5.
        Assert.Equal(1.5f, Commands[0].Mesh!.Bounds.Transformed(Commands[0].ToWorld).Max.Z, 1e-4f);

        room.Child("a").LocalPosition = new Vector3(0, 1, 0);
        // The moved part is drawn by itself in the very next picture, while b and c stay joined
        // with 48 vertices.
        Assert.Equal(["a", "still"], Drawn);
        Assert.Equal(2 * 24, Commands.Single(command => command.Mesh!.Name == "still").Mesh!.Positions.Length);

        room.Child("b").Active = false;
        // With b inactive only c would be left in the batch, so it too is drawn by itself.
        Assert.Equal(["a", "c"], Drawn);

        // From here c has its own material, so it stays out even after the others rejoin.
        room.Child("c").Get<MeshRenderer>().Material.Color = Red;
        Assert.Equal(["a", "c"], Drawn);

        room.Child("b").Active = true;
        for (var frame = 0; frame < StillBatch.FramesToRejoin; frame++)
        {
            _ = Commands;
        }

        Assert.Equal(["c", "still"], Drawn);
        var still = Commands.Single(command => command.Mesh!.Name == "still").Mesh!;
        // Now a and b are joined, and a, raised by 1, puts the top at 1.5.
        Assert.Equal((2 * 24, 1.5f), (still.Positions.Length, still.Bounds.Max.Y));
    }

    [Fact]
    public void APartDrawnAtItsCoarserLevelIsJoinedAtThatLevel()
    {
        var fine = Meshes.Box(Vector3.One);
        // The coarser level is a plane with 4 vertices, so the vertex count tells which level was
        // joined.
        var part = new MeshRenderer { Mesh = new Mesh { Positions = fine.Positions, Normals = fine.Normals, Indices = fine.Indices, Coarser = Meshes.Plane(1, 1) }, SharedMaterial = Solid() };
        Stage.Spawn(new Node("Room", new StillBatch(), new Node("Tree", part), Part("a", Solid()).At(2, 0, 0)));
        host.Frames();
        Assert.Equal(2 * 24, Commands.Single().Mesh!.Positions.Length);

        part.Coarse = true;
        for (var frame = 0; frame <= StillBatch.FramesToRejoin; frame++)
        {
            _ = Commands;
        }

        // The box of part a plus the plane: 28 vertices, no longer 48.
        Assert.Equal(24 + 4, Commands.Single().Mesh!.Positions.Length);
    }

    /// <summary>
    /// Sixteen-bit indices reach 65535, so a mesh holds at most 65536 vertices. Two parts of 30000
    /// fit, but a third would make 90000 and goes apart. In the second row 40000 + 25536 fills a
    /// mesh exactly, which leaves the 100 by themselves.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30000, 30000, 30000 }, new[] { 30000, 60000 })]
    [InlineData(new[] { 40000, 25536, 100 }, new[] { 100, 65536 })]
    public void JoinedMeshesStayWithinSixteenBitIndices(int[] parts, int[] expected)
    {
        var room = new Node("Room", new StillBatch());
        foreach (var count in parts)
        {
            // The triangle uses the part's last vertex, so the highest index of a full mesh is put
            // to the test.
            var mesh = new Mesh { Positions = new Vector3[count], Indices = [0, (ushort)(count - 1), 1] };
            room.Add(new Node("Part", new MeshRenderer { Mesh = mesh, SharedMaterial = Solid() }));
        }

        Stage.Spawn(room);
        host.Frames();

        var joined = Commands.Select(command => command.Mesh!).ToArray();
        Assert.Equal(expected, joined.Select(mesh => mesh.Positions.Length).Order());
        // No triangle may be lost or repeated when parts are spread over several meshes.
        Assert.Equal(parts.Length * 3, joined.Sum(mesh => mesh.Indices.Length));
        Assert.All(joined, mesh => Assert.True(mesh.Indices.Max() < mesh.Positions.Length));
    }

    public void Dispose() => host.Dispose();

    private static Color Red => new(1, 0, 0);

    /// <summary>
    /// Returns a new material at each call, so parts that join do so by equal look, not by sharing
    /// one instance.
    /// </summary>
    private static Material Solid(Color? color = null) => new() { Color = color ?? Color.White };

    private static Node Part(string name, Material material)
    {
        var mesh = Meshes.Box(Vector3.One);
        mesh.Name = name;
        return new Node(name, new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }
}
