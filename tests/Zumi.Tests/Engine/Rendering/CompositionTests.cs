/*
 * Places renderers before a camera, composes a frame and checks the resulting draw commands: their
 * order, what is left out, how flat shapes are merged and clipped, and that composing allocates
 * nothing. Frame and Drawn compose anew at each read, so a read is also a step in time for
 * whatever counts pictures. Add, Picture, Box and Sketch build the named things whose names Drawn
 * then lists. One test stands apart and checks the winding of generated meshes.
 */
using System.Globalization;
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Tests.Engine.Rendering;

public sealed class CompositionTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// The mask leaves only the default layer, which is why a box on another layer must not be
    /// drawn.
    /// </summary>
    private readonly Camera camera = new() { CullingMask = Layers.Mask(Layers.Default) };

    public CompositionTests() => Stage.Spawn(new Node("Camera", camera).At(0, 0, -10));

    private static RenderFrame Frame => Host.Get<Graphics>().Compose();

    /// <summary>
    /// Gives one name for each command, not for each shape, so shapes merged into one call appear
    /// once.
    /// </summary>
    private static string[] Drawn => [.. Frame.Commands.ToArray().Select(command => command.Mesh?.Name ?? command.Texture!.Name)];

    [Fact]
    public void SolidsComeFirstThenLayersOrdersAndDistance()
    {
        Add(new Sketch(batch => batch.Sprite(Picture("hud"), new Rect(0, 0, 9, 9), Color.White)));
        Add(new SpriteRenderer { Sprite = Picture("ordered"), SortingOrder = 1 }).At(0, 0, 9);
        Add(new SpriteRenderer { Sprite = Picture("near") });
        Add(new SpriteRenderer { Sprite = Picture("far") }).At(0, 0, 5);
        Add(Box("solid"));
        Add(new SpriteRenderer { Sprite = Picture("backdrop"), SortingLayer = SortingLayer.Background });
        Add(Box("out of view")).At(40, 0, 0);
        Add(Box("other layer")).Layer = Layers.Light;
        Add(Box("inactive")).Active = false;

        // The ordered sprite is the farthest at z = 9, yet its sorting order puts it after near;
        // among equals, far at z = 5 precedes near at z = 0. The hud was added first but is drawn
        // in screen space, after the world.
        Assert.Equal(["backdrop", "solid", "far", "near", "ordered", "hud"], Drawn);
    }

    [Fact]
    public void SolidsThatStandStillComeBeforeThoseThatMoveOrChange()
    {
        // The walker, nearest, never stands still: it tells the still ones from those that move.
        var walker = Add(Box("walker")).At(0, 0, -1);
        var (moving, changing, far) = (Add(Box("moving")), Add(Box("changing")).At(1, 0, 0), Add(Box("far")).At(0, 0, 5));
        // No solid has stood long enough yet, so they go from near to far: 9, 10, a little over
        // 10, and 15 from the camera.
        Assert.Equal(["walker", "moving", "changing", "far"], Drawn);

        for (var picture = 0; picture <= Renderer.PicturesToSettle; picture++)
        {
            moving.Position += new Vector3(.001f, 0, 0);
            // A changed material counts like a movement, though this solid stays in place.
            changing.Get<MeshRenderer>().Material.Gloss += .01f;
            Walk();
        }

        Assert.Equal(["far", "walker", "moving", "changing"], Drawn);

        // What comes to rest goes back among the still ones once it has stood for as long, after those that were at rest before it.
        for (var picture = 0; picture <= Renderer.PicturesToSettle; picture++)
        {
            Walk();
        }

        // Far settled earlier and keeps its lead, although it is the most distant; the newly
        // settled two join behind it, and the walker stays last.
        Assert.Equal(["far", "moving", "changing", "walker"], Drawn);

        void Walk()
        {
            walker.Position += new Vector3(.001f, 0, 0);
            // Reading the property composes a picture, and that is what advances the count of
            // still pictures.
            _ = Frame;
        }
    }

    [Fact]
    public void WhatMovesAgainAfterSettlingMustStandTwiceAsLongToSettleAgain()
    {
        // A blinking eye settles between blinks; each time it is listed among the still ones, the window draws its still room anew.
        var walker = Add(Box("walker")).At(0, 0, -1);
        var (blinking, still) = (Add(Box("blinking")), Add(Box("still")).At(0, 0, 5));
        Stand(Renderer.PicturesToSettle + 1);
        Assert.Equal(["blinking", "still", "walker"], Drawn);

        blinking.Position += new Vector3(.001f, 0, 0);
        // One small move takes it out of the still ones at once. It then sorts by distance behind
        // the walker, which is nearer.
        Assert.Equal(["still", "walker", "blinking"], Drawn);
        // This many pictures were enough the first time, but no longer are after the move.
        Stand(Renderer.PicturesToSettle + 1);
        Assert.Equal(["still", "walker", "blinking"], Drawn);

        // Back at rest, it follows the solid that stayed at rest, so that the frame's first command is still that one.
        Stand(Renderer.PicturesToSettle);
        Assert.Equal(["still", "blinking", "walker"], Drawn);

        void Stand(int pictures)
        {
            for (var picture = 0; picture < pictures; picture++)
            {
                walker.Position += new Vector3(.001f, 0, 0);
                _ = Frame;
            }
        }
    }

    [Fact]
    public void TheSkyFillsWhatTheSolidsLeaveBareUnlessABackdropLiesOverIt()
    {
        // Setting this colour is what gives the camera a sky; the exact lists in the other tests
        // hold no sky command.
        camera.BackgroundTop = Color.White;
        Add(new SpriteRenderer { Sprite = Picture("see-through") });
        Add(Box("solid"));
        Add(new Sketch(batch => batch.Sprite(Picture("hud"), new Rect(0, 0, 9, 9), Color.White)));
        // A local function rather than a stored list, so that each call composes the scene as it
        // then stands.
        string[] WithSky() => [.. Frame.Commands.ToArray().Select(command => command.IsSky ? "sky" : command.Mesh?.Name ?? command.Texture!.Name)];
        // The sky comes after the solids, so it need fill only what they leave bare, but before
        // see-through sprites, which must blend over it.
        Assert.Equal(["solid", "sky", "see-through", "hud"], WithSky());
        // Six vertices are two triangles.
        Assert.Single(Frame.Commands.ToArray(), command => command is { IsSky: true, VertexCount: 6, IsCover: true });

        Add(new SpriteRenderer { Sprite = Picture("backdrop"), SortingLayer = SortingLayer.Background });
        // Commands drawn with the white texture are left out of this comparison; the sky has its
        // own check below.
        Assert.Equal(["backdrop", "solid", "see-through", "hud"], WithSky().Where(name => name != Texture.White.Name));
        Assert.DoesNotContain("sky", WithSky());
    }

    [Fact]
    public void OnlyASolidFullScreenSparesTheWorld()
    {
        // The last sketch captures these two variables, so assigning them later changes what it
        // fills without adding another renderer. At .9 alpha the room still shows through.
        var (area, color) = (Screen.Area, Color.White.WithAlpha(.9f));
        Add(Box("room"));
        Add(new Sketch(batch => batch.Sprite(Picture("hud"), new Rect(0, 0, 9, 9), Color.White)));
        Add(new Sketch(batch => batch.Fill(area, color)));
        Assert.Contains("room", Drawn);

        (area, color) = (Screen.Area with { Y = 1 }, Color.White);
        Assert.Contains("room", Drawn);

        area = Screen.Area;
        // Opaque and covering all of the screen, the fill is the one command left: the room is
        // gone, and so is the hud that was added before it. With Y = 1 a strip stayed open, and
        // the room had to be drawn.
        Assert.Single(Drawn);
        Assert.Equal([(0, 1)], Frame.Passes.ToArray().Select(pass => (pass.FirstCommand, pass.CommandCount)));
    }

    [Fact]
    public void TheKitsBackdropIsSuchAScreen()
    {
        Add(Box("room"));
        Stage.Spawn(Kit.Screen(Kit.Backdrop(Palette.Info)));
        host.Frames();

        Assert.DoesNotContain("room", Drawn);
    }

    [Fact]
    public void AnOffScreenCameraDrawsItsSubjectOnlyWhileItsPictureShows()
    {
        var target = Texture.Target(8, 8);
        // It stands exactly where the sitter does, so only the camera's Subject can keep it out of
        // the picture. At a height of 500 both are out of the main camera's view.
        Add(Box("bystander")).At(0, 500, 0);
        Stage.Spawn(new Node("Studio", new Camera { Target = target, Subject = Add(Box("sitter")).At(0, 500, 0) }).At(0, 500, -5));
        // Nothing shows the target yet, so the studio camera contributes no commands.
        Assert.Empty(Drawn);
        // A camera that draws into a target doesn't take the place of the main one, even when
        // spawned later.
        Assert.Same(camera, Camera.Main);

        Add(new SpriteRenderer { Sprite = new Sprite(target) });

        // The empty name is that of the target texture, drawn by the new sprite.
        Assert.Equal(["", "sitter"], Drawn);
    }

    [Fact]
    public void ClippingCutsThePictureWithTheShape()
    {
        Add(new Sketch(batch =>
        {
            // The clip runs from x = 25 to 50. The second sprite starts at 60 and so must leave no
            // command.
            batch.Clip = new Rect(25, 0, 25, 500);
            batch.Sprite(Picture("cut"), new Rect(0, 0, 100, 100), Color.White);
            batch.Sprite(Picture("outside"), new Rect(60, 0, 100, 100), Color.White);
        }));

        Assert.Equal(["cut"], Drawn);
        // The sprite is 100 wide from x = 0, so the cut edges must carry U = .25 and .5; keeping 0
        // and 1 there would squeeze the picture.
        Assert.All(Frame.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X / 100, vertex.Uv.X, .001f));
        Assert.Equal([25, 50], Frame.Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X)).Distinct().Order());
    }

    /// <summary>
    /// Each row lists shapes in drawing order, by picture and left edge, with the names of the
    /// calls expected from them.
    /// </summary>
    public static TheoryData<string, string[]> FlatLayouts => new()
    {
        // Three buttons side by side, each a frame with a label on it: one call for the frames, one for the labels.
        { "frame 0, label 0, frame 200, label 200, frame 400, label 400", ["frame", "label"] },

        // A frame laid over the first label must still cover it, and a label over that frame still lie on top.
        { "frame 0, label 0, frame 50, label 50", ["frame", "label", "frame", "label"] },

        // A shape that only touches another one keeps its place after it.
        { "frame 0, label 100, frame 100", ["frame", "label", "frame"] },

        // Nothing passes a veil, in either direction.
        { "frame 0, veil, frame 200, label 0", ["frame", "", "frame", "label"] },
    };

    [Theory]
    [MemberData(nameof(FlatLayouts))]
    public void FlatShapesThatDoNotOverlapShareOneCallForEachPicture(string layout, string[] calls)
    {
        // Both pictures are made once, since Picture returns a new texture each time and shapes
        // with different textures couldn't share a call.
        var pictures = new Dictionary<string, Sprite> { ["frame"] = Picture("frame"), ["label"] = Picture("label") };
        var shapes = layout.Split(", ");
        Add(new Sketch(batch =>
        {
            foreach (var shape in shapes)
            {
                // Set anew for each shape, so that a veil doesn't turn those after it into veils.
                batch.Veils = shape == "veil";
                if (shape == "veil")
                {
                    batch.Fill(Screen.Area, Color.Black.WithAlpha(.5f));
                    continue;
                }

                var (name, left) = (shape.Split(' ')[0], float.Parse(shape.Split(' ')[1], CultureInfo.InvariantCulture));
                // At 100 wide, shapes at 0 and 50 overlap, at 0 and 100 touch, and at 0 and 200
                // lie apart.
                batch.Sprite(pictures[name], new Rect(left, 0, 100, 100), Color.White);
            }
        }));

        var frame = Frame;
        Assert.Equal(calls, Drawn);

        // Each call draws its shapes in the order they were listed.
        var lefts = frame.Commands.ToArray().Select(command => frame.Vertices.Slice(command.FirstVertex, command.VertexCount).ToArray()
            .Chunk(6).Select(quad => quad.Min(corner => corner.Position.X)).ToArray());
        // A shape takes six vertices, so each chunk is one shape and its smallest X its left edge.
        Assert.All(lefts, quads => Assert.Equal(quads.Order(), quads));
        // Merging must neither lose nor repeat a shape.
        Assert.Equal(shapes.Length * 6, frame.Vertices.Length);
    }

    [Fact]
    public void OwnMaterialsAndMorphsLeaveWhatIsSharedAlone()
    {
        var mesh = Meshes.Quad(1, 1);
        // The morph lifts each vertex by 1, so a weight of .5 moves the centre of the bounds from
        // 0 to .5.
        mesh.Morphs = [new MorphTarget("up", [.. mesh.Positions.Select(_ => Vector3.Up)], [])];
        var shared = new Material();
        shared.Layer(0).Amount = .5f;
        var renderer = new MeshRenderer { Mesh = mesh, SharedMaterial = shared };
        Add(renderer);

        // Going through Material gives this renderer its own copy; writing to SharedMaterial would
        // alter all that use it.
        renderer.Material.SetFloat("_Gray", 1);
        renderer.Material.Layer(0).Amount = 1;
        renderer.SetMorph(0, .5f);

        var drawn = Frame.Commands[0];
        Assert.Equal((1, .5f), (drawn.Material!.Gray, drawn.Mesh!.Bounds.Center.Y));
        Assert.Equal((0, .5f, 0), (shared.Gray, shared.Layer(0).Amount, mesh.Bounds.Center.Y));
    }

    [Fact]
    public void ComposingAllocatesNothing()
    {
        Add(Box("solid"));
        Add(new SpriteRenderer { Sprite = Picture("sprite") });
        Add(new BlobShadow());
        Add(new Sketch(static batch => batch.Wipe(Screen.Area, Screen.Center, 200, Color.Black)));
        // A first picture may allocate, for instance while buffers grow, so only the second is
        // measured.
        _ = Frame;

        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = Frame;

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void RunTimeMeshesFaceOutward()
    {
        Mesh[] meshes =
        [
            Meshes.Quad(1, 2), Meshes.Plane(1, 2), Meshes.Box(new(1, 2, 3)), Meshes.RoundedBox(new(1, 2, 3), .2f),
            Meshes.Sphere(1), Meshes.Cylinder(1, 2), Meshes.RingSector(1, 2, .5f, 30, 100),
        ];

        Assert.All(meshes, mesh => Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var facing = Vector3.Cross(mesh.Positions[corners[1]] - mesh.Positions[corners[0]], mesh.Positions[corners[2]] - mesh.Positions[corners[0]]);
            // The cross product of two edges shows which side the corner order faces, and it must
            // agree with the normals. The small tolerance admits triangles with no area, whose
            // product is zero.
            Assert.True(Vector3.Dot(facing, mesh.Normals[corners[0]] + mesh.Normals[corners[1]] + mesh.Normals[corners[2]]) > -1e-6f);
        }));
    }

    public void Dispose() => host.Dispose();

    private static Node Add(Renderer renderer) => Stage.Spawn(new Node("Thing", renderer));

    private static Sprite Picture(string name) => new(new Texture(1, 1, new byte[4]) { Name = name });

    private static MeshRenderer Box(string name)
    {
        var mesh = Meshes.Box(Vector3.One);
        mesh.Name = name;
        return new MeshRenderer { Mesh = mesh };
    }

    /// <summary>
    /// Runs the given action at each draw, so variables it captured are read afresh for every
    /// picture.
    /// </summary>
    private sealed class Sketch(Action<DrawBatch> draw) : Renderer
    {
        public override RenderSpace Space => RenderSpace.Screen;

        public override void Draw(DrawBatch batch) => draw(batch);
    }
}
