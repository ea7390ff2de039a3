/*
 * Checks which parts of a picture FrameChanges marks to be drawn again when something in the scene
 * changes. A test spawns nodes, calls Show until the picture is at rest, changes something and
 * reads the parts after another Show. Show composes a frame, lets Find compare it with the last
 * one and fill the shared parts, and calls Keep so that the next comparison starts from this
 * frame. The parts tell of the latest comparison alone, so they must be read before the next one.
 * Tests of tiny moves call Find themselves, because it can alter the frame it is given.
 */
using Zumi.Desktop.Drawing;

namespace Zumi.Tests.Desktop;

public sealed class FrameChangesTests : IDisposable
{
    /// <summary>
    /// Pixels of the picture, at two canvas units to a pixel: a sprite at 1000 on the canvas is
    /// drawn at 500.
    /// </summary>
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the stage, the
    /// kept frame or the parts of another.
    /// </summary>
    private readonly TestHost host = new();
    private readonly FrameChanges changes = new();
    private readonly ChangedParts parts = new();

    [Fact]
    public void AShapeThatChangesInACallOfManyMarksOnlyWhereItWasAndIs()
    {
        // Counters in two corners of the screen, each a frame with a figure on it: the figures go out as one call.
        var (frame, figure) = (Picture("frame"), Picture("figure"));
        var corners = new[] { new Vector2(20, 20), new Vector2(900, 1780) };
        var (moved, digits) = (Vector2.Zero, 1);
        // The sketch reads moved and digits each time it draws, so setting them is enough to
        // change the next frame.
        Stage.Spawn(new Node("Counters", new Sketch(batch =>
        {
            for (var i = 0; i < corners.Length; i++)
            {
                batch.Sprite(frame, new Rect(corners[i].X, corners[i].Y, 160, 120), Color.White);
                for (var digit = 0; digit < (i == 0 ? digits : 1); digit++)
                {
                    batch.Sprite(figure, new Rect(corners[i].X + 40 + (i == 0 ? moved.X : 0) + (digit * 40), corners[i].Y + 30, 40, 60), Color.White);
                }
            }
        })));
        // The test rests on this: with all figures in one call, marking the call's whole extent
        // would cover nearly the entire screen, and only a comparison shape by shape keeps the
        // parts small.
        Assert.Equal(2, Host.Get<Graphics>().Compose().Commands.Length);
        Show();

        // A figure moves, and then the first counter gains a digit.
        foreach (var change in new Action[] { () => moved = new Vector2(30, 0), () => digits = 2 })
        {
            change();
            Show();

            Assert.False(parts.IsEmpty);
            // One hundredth of the picture is 5184 pixels. A figure is 20 by 30 pixels, and its
            // old and new place after a move of 15 pixels span 35 by 30, or 1050.
            Assert.True(parts.ShareOf(new PixelBox(0, 0, Width, Height)) < .01f, $"{parts.Count} parts cover too much");
            for (var i = 0; i < parts.Count; i++)
            {
                Assert.True(parts[i].Right < Width / 2 && parts[i].Top < Height / 2, $"part {parts[i]} lies away from what changed");
            }
        }
    }

    [Fact]
    public void ASmallModelOnALargeStageIsDrawnAgainOnlyWhereItWasAndIs()
    {
        // A ball a quarter of its stage across, 50 pixels to a unit, moved 30 pixels to the right.
        SpawnRoom();
        // The camera sees 8 units across 800 texels, and the picture shows them 400 pixels wide,
        // which makes the 50 pixels to a unit. The stage lies 2000 below, out of the main camera's
        // view.
        var target = Texture.Target(800, 800);
        var stage = Stage.Spawn(new Node("Backstage", new Node("Camera", new Camera { Target = target, Background = Color.Clear, Orthographic = true, OrthographicSize = 4 }).At(0, 0, -10))
            { LocalPosition = new Vector3(0, -2000, 0) });
        stage.Child("Camera").Get<Camera>().Subject = stage;
        var ball = stage.Add(new Node("Model", new MeshRenderer { Mesh = Meshes.Sphere(1), Material = { Color = Color.White } }).At(-2, 0, 0));
        Stage.Spawn(new Node("Ui", new Canvas(), new Node("Picture", new Image { Sprite = new Sprite(target) }).Sized(800).At(Anchor.BottomLeft, 100, 100)));
        Show();
        Show();

        // At 50 pixels to a unit, .6 is the 30 pixels by which the two expected boxes below
        // differ.
        ball.Position += new Vector3(.6f, 0, 0);
        Show();

        var (covered, area) = (PixelBox.Empty, 0f);
        for (var i = 0; i < parts.Count; i++)
        {
            (covered, area) = (covered.Union(parts[i]), area + (parts[i].Width * parts[i].Height));
        }

        // The ball's centre is 2 units from the stage's left edge, so 100 pixels, plus 50 for the
        // picture's own offset: 150. With a radius of 50 pixels it spans 100 to 200.
        var (was, now) = (new PixelBox(100, 200, 200, 300), new PixelBox(130, 200, 230, 300));
        // A union that leaves a box unchanged means that the other box lies within it. The area is
        // checked as well, since one part over the whole stage would pass this.
        Assert.True(covered.Union(was) == covered && covered.Union(now) == covered, $"the parts {covered} leave out where the ball was, {was}, or is, {now}");
        Assert.True(area < .35f * 400 * 400, $"the parts cover {area} pixels of the stage's {400 * 400}");
    }

    [Fact]
    public void ALiveModelThatMovesIsDrawnAgainOnlyWhereItsPictureIsShown()
    {
        SpawnRoom();
        var target = Texture.Target(128, 128);
        var model = Stage.Spawn(new Node("Backstage", new Node("Camera", new Camera { Target = target, Background = Color.Clear }).At(0, 0, -10))
            { LocalPosition = new Vector3(0, -2000, 0) });
        model.Child("Camera").Get<Camera>().Subject = model;
        var ball = model.Add(new Node("Model", new MeshRenderer { Mesh = Meshes.Sphere(1), Material = { Color = Color.White } }));
        Stage.Spawn(new Node("Ui", new Canvas(), new Node("Picture", new Image { Sprite = new Sprite(target) }).Sized(200).Pinned(Anchor.BottomLeft, 150, 150)));
        // The picture is 100 pixels wide and sits near the lower left corner, well inside this
        // quarter of the screen. The ball itself is never in view of a camera that draws to the
        // screen.
        var corner = new PixelBox(0, 0, Width / 2, Height / 2);
        Show();
        Show();
        Assert.True(parts.IsEmpty);

        ball.Position += new Vector3(.3f, 0, 0);
        Show();
        Assert.Contains(target, changes.ChangedTargets);
        Assert.False(parts.IsEmpty);
        for (var i = 0; i < parts.Count; i++)
        {
            Assert.True(corner.Union(parts[i]) == corner, $"part {parts[i]} lies away from the model's picture");
        }

        // A picture that a material shows as a layer may be anywhere: the whole screen is drawn again.
        var room = Stage.Spawn(new Node("Globe", new MeshRenderer { Mesh = Meshes.Sphere(1), Material = { Color = Color.White } }).At(2, 2, 0));
        // The globe is shown once with the layer in place before the ball moves, so that its own
        // arrival is not what marks the whole screen.
        room.Get<MeshRenderer>().Material.Layer(0).Texture = target;
        Show();
        ball.Position += new Vector3(.3f, 0, 0);
        Show();
        Assert.True(parts.Covers(new PixelBox(0, 0, Width, Height)), "a picture shown through a material drew only the parts");
    }

    /// <summary>Every property of a material and of its layers that a drawing can set, each set to another value.</summary>
    public static TheoryData<string> MaterialChanges() =>
    [
        .. typeof(Material).GetProperties().Where(IsSetByDrawing).Select(property => property.Name),
        .. typeof(TextureLayer).GetProperties().Where(IsSetByDrawing).Select(property => $"Layer.{property.Name}"),
        "Band", "Mask's pixels",
    ];

    [Theory]
    [MemberData(nameof(MaterialChanges))]
    public void AnyChangeToAMaterialIsDrawn(string change)
    {
        // The mask must be set for the case that marks its pixels as changed, and the layer's
        // texture so that the layer has something to show. Both are in place before the picture
        // comes to rest.
        var ball = SpawnRoom().Get<MeshRenderer>().Material;
        (ball.Mask, ball.Layer(0).Texture) = (Picture("mask").Texture, Picture("pattern").Texture);
        Show();
        Show();
        Assert.True(parts.IsEmpty);

        // A name with a dot belongs to the layer, so "Layer.Texture" splits into two and sets the
        // layer's texture. The two fixed names stand before the last case, which would take any
        // name without a dot and look it up as a property.
        switch (change.Split('.'))
        {
            case ["Band"]:
                ball.SetBand(2, ball.Band(2) with { G = .3f });
                break;
            case ["Mask's pixels"]:
                // The material keeps the same texture object here, so comparing references finds
                // nothing; the change has to be seen through the mark.
                ball.Mask!.MarkChanged();
                break;
            case ["Layer", var name]:
                SetAnother(ball.Layer(0), typeof(TextureLayer).GetProperty(name)!);
                break;
            case [var name]:
                SetAnother(ball, typeof(Material).GetProperty(name)!);
                break;
        }

        Show();
        Assert.False(parts.IsEmpty, $"a change to {change} went unseen");
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("grown")]
    [InlineData("reshaped")]
    public void AMeshThatMovesOrChangesShapeIsDrawnWhereItWasAndIs(string change)
    {
        var ball = SpawnRoom();
        // The place is kept because the ball's old box can't be asked for once the next frame has
        // been compared.
        var before = Show(placeOf: ball);
        switch (change)
        {
            case "moved":
                ball.Position += new Vector3(3, 0, 0);
                break;
            case "turned":
                // A turned ball keeps almost the same outline, so its box alone would hardly tell;
                // its transform has to count as a change.
                ball.Rotation = Quaternion.CreateFromYawPitchRoll(.4f, .2f, 0);
                break;
            case "grown":
                ball.LocalScale = new Vector3(1.3f);
                break;
            case "reshaped":
                var mesh = ball.Get<MeshRenderer>().Mesh!;
                // The node's transform stays as it is and only the mesh's points change, to twice
                // the height, so MarkChanged is needed for the change to be seen. The mesh is the
                // ball's own clone.
                mesh.Positions = [.. mesh.Positions.Select(position => position * new Vector3(1, 2, 1))];
                mesh.MarkChanged();
                break;
        }

        var after = Show(placeOf: ball);
        // An empty box would pass HoldsAll as soon as there is any part, so it is ruled out first.
        Assert.False(before.IsEmpty || parts.IsEmpty, $"a mesh {change} went unseen");
        Assert.True(HoldsAll(before) && HoldsAll(after), $"the parts leave out where the mesh was, {before}, or is, {after}");
        Assert.True(parts.ShareOf(new PixelBox(0, 0, Width, Height)) < .5f, "a mesh that changed redrew the whole picture");
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("born")]
    [InlineData("died")]
    public void ParticlesFarApartAreDrawnAgainEachWhereItWasAndIs(string change)
    {
        // Two sparkles in opposite corners of a room, drawn as one call in the world.
        SpawnRoom();
        var glint = Picture("glint").Texture;
        // The sketch reads the variable at each drawing, so the cases below can give it a new
        // list.
        var sparkles = new List<Vector3> { new(-1.5f, -2.5f, 0), new(1.5f, 2.5f, 0) };
        Stage.Spawn(new Node("Sparkles", new WorldSketch(batch => sparkles.ForEach(at => batch.Quad(glint, at, new Vector3(.1f, 0, 0), new Vector3(0, .1f, 0), new Rect(0, 0, 1, 1), Color.White)))));
        Show();
        Show();
        Assert.True(parts.IsEmpty);

        // When one is born or dies the list is also reordered: the old second sparkle comes first.
        // Comparing by position in the list would pair sparkles from opposite corners and mark the
        // room between them.
        switch (change)
        {
            case "moved":
                sparkles = [.. sparkles.Select(at => at + new Vector3(.05f, .05f, 0))];
                break;
            case "born":
                sparkles = [sparkles[1] + new Vector3(.05f, 0, 0), sparkles[0] + new Vector3(.05f, 0, 0), new Vector3(1.5f, -2.5f, 0)];
                break;
            case "died":
                sparkles = [sparkles[1] + new Vector3(.05f, 0, 0)];
                break;
        }

        Show();
        // A box of 20 by 20 pixels at the centre of the screen. Any single part that spanned both
        // corners would have to cross it.
        var middle = new PixelBox((Width / 2) - 10, (Height / 2) - 10, (Width / 2) + 10, (Height / 2) + 10);
        Assert.False(parts.IsEmpty, $"sparkles {change} went unseen");
        Assert.True(parts.ShareOf(new PixelBox(0, 0, Width, Height)) < .05f, $"sparkles {change} redrew {parts.ShareOf(new PixelBox(0, 0, Width, Height)):P0} of the picture");
        for (var i = 0; i < parts.Count; i++)
        {
            Assert.False(parts[i].Overlaps(middle), $"part {parts[i]} spans the room between the sparkles");
        }
    }

    [Fact]
    public void AMeshThatMovesLessThanAPixelIsDrawnWhereItWasUntilItsMovesAreSeen()
    {
        var ball = SpawnRoom();
        var mesh = ball.Get<MeshRenderer>().Mesh;
        Show();
        Show();
        // The place the mesh was last drawn at. Moves are measured against it and not against the
        // frame before, so small ones add up instead of being forgotten one by one.
        var drawn = ball.ToWorld;
        // The loop has no end of its own: it stops at the first step that marks a part, or fails
        // at the tenth that doesn't.
        for (var step = 1; ; step++)
        {
            // A hundredth of a pixel's worth of a breath at a time.
            ball.Position += new Vector3(.001f, 0, 0);
            var frame = Host.Get<Graphics>().Compose();
            changes.Find(frame, Width, Height, parts, canFreeze: false);
            // Read after Find, which puts the old transform back into the command when the move is
            // too small to draw. Otherwise a redraw of something nearby would show the mesh
            // shifted against the pixels left around it.
            var command = frame.Commands.ToArray().Single(each => each.Mesh == mesh);
            changes.Keep();
            if (parts.IsEmpty)
            {
                Assert.True(command.ToWorld == drawn, $"a mesh left where it was drawn was drawn elsewhere at step {step}");
                Assert.True(step < 10, "moves that add up to more than a pixel went unseen");
                continue;
            }

            Assert.True(step > 1, "a move of a hundredth of a pixel drew the mesh again");
            Assert.True(command.ToWorld == ball.ToWorld, "a mesh drawn again was not drawn where it is");
            // Places runs parallel to the frame's commands, so the index of the mesh's command
            // finds its box.
            Assert.True(HoldsAll(changes.Places[Array.FindIndex(frame.Commands.ToArray(), each => each.Mesh == mesh)]));
            break;
        }
    }

    [Theory]
    [InlineData("traded")]
    [InlineData("traded and moved")]
    [InlineData("traded and recoloured")]
    [InlineData("traded as a third came")]
    public void SolidsThatTradePlacesInTheListAreDrawnOnlyWhereOneChanged(string change)
    {
        // Two balls at all but the same depth, listed near to far, then a glass one and a badge
        // that is recoloured as a third ball comes; the right one steps a hair nearer and comes first.
        SpawnRoom();
        // Each ball gets its own clone of the mesh, because the test tells the commands apart by
        // their mesh.
        var left = Stage.Spawn(new Node("Left", new MeshRenderer { Mesh = Meshes.Sphere(1).Clone(), Material = { Color = new Color(1, 0, 0) } }).At(-2, 2, 1));
        var right = Stage.Spawn(new Node("Right", new MeshRenderer { Mesh = Meshes.Sphere(1).Clone(), Material = { Color = new Color(0, 1, 0) } }).At(2, 2, 1.002f));
        var leftBefore = Show(placeOf: left);
        var glass = Stage.Spawn(new Node("Glass", new MeshRenderer { Mesh = Meshes.Sphere(1).Clone(), Material = { Color = new Color(1, 1, 1, .5f) } }).At(0, 0, 1));
        var (badge, badgeColor) = (Picture("badge"), Color.White);
        Stage.Spawn(new Node("Badge", new Sketch(batch => batch.Sprite(badge, new Rect(20, 20, 60, 60), badgeColor))));
        var rightBefore = Show(placeOf: right);
        // Nothing has changed since the Show before, so this one both finds the glass ball's place
        // and proves that the picture is at rest.
        var glassPlace = Show(placeOf: glass);
        Assert.True(parts.IsEmpty);
        Node? third = null;

        // From 1.002 to .998 the right ball passes the left one, which stands at 1. That is enough
        // to turn the order round but too little to be seen on the screen.
        right.Position = new Vector3(2, 2, .998f);
        switch (change)
        {
            case "traded and moved":
                right.Position += new Vector3(0, -1, 0);
                break;
            case "traded and recoloured":
                right.Get<MeshRenderer>().Material.Color = new Color(0, 0, 1);
                break;
            case "traded as a third came":
                badgeColor = new Color(1, 0, 0);
                third = Stage.Spawn(new Node("Third", new MeshRenderer { Mesh = Meshes.Sphere(1).Clone(), Material = { Color = new Color(1, 1, 0) } }).At(2, -2, 2));
                break;
        }

        // This frame is composed only to look at its order. It isn't given to Find, so the Show
        // below still compares with the picture at rest.
        var frame = Host.Get<Graphics>().Compose();
        var order = frame.Commands.ToArray().Select(command => command.Mesh).ToList();
        Assert.True(order.IndexOf(right.Get<MeshRenderer>().Mesh) < order.IndexOf(left.Get<MeshRenderer>().Mesh), "the balls did not trade places");
        if (third is not null)
        {
            var thirdPlace = Show(placeOf: third);
            // The badge is recoloured in the same frame and may have a part of its own. The left
            // and the glass ball must not lie whole within any part.
            Assert.True(HoldsAll(thirdPlace) && !HoldsAll(leftBefore) && !HoldsAll(glassPlace), $"a ball that came drew {parts.Count} parts, not only its own place {thirdPlace}");
            return;
        }

        var rightAfter = Show(placeOf: right);

        if (change == "traded")
        {
            // The list differs while the picture doesn't, so commands have to be matched by what
            // they draw and not by their index.
            Assert.True(parts.IsEmpty, $"balls that only traded places in the list drew {parts.Count} parts");
            return;
        }

        Assert.True(HoldsAll(rightBefore) && HoldsAll(rightAfter), $"a ball {change} was not drawn where it was, {rightBefore}, and is, {rightAfter}");
        Assert.False(HoldsAll(leftBefore), "the ball that only traded places was drawn again");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APuffThatComesOrGoesAsTheInterfaceChangesMarksOnlyTheirOwnPlaces(bool comes)
    {
        // A room with a glass ball, and counters in two corners of the screen drawn as one call; a puff of glass in the middle of the
        // room comes or goes in the frame in which a counter's figure moves.
        SpawnRoom();
        Stage.Spawn(new Node("Glass", new MeshRenderer { Mesh = Meshes.Sphere(1).Clone(), Material = { Color = new Color(1, 1, 1, .5f) } }).At(2, 2, 0));
        var figure = Picture("figure");
        var moved = 0f;
        Stage.Spawn(new Node("Counters", new Sketch(batch =>
        {
            batch.Sprite(figure, new Rect(20 + moved, 20, 40, 60), Color.White);
            batch.Sprite(figure, new Rect(1000, 1840, 40, 60), Color.White);
        })));
        var puff = Stage.Spawn(new Node("Puff", new MeshRenderer { Mesh = Meshes.Sphere(.3f).Clone(), Material = { Color = new Color(1, 1, 1, .4f) } }).At(0, 0, -1));
        // Starts in the opposite state, so that setting it to comes below is a change in both
        // cases.
        puff.Active = !comes;
        Show();
        Show();
        Assert.True(parts.IsEmpty);

        // Both changes are made before one Compose, so that a command is added or removed in the
        // very frame in which a later one changes.
        puff.Active = comes;
        moved = 30;
        var frame = Host.Get<Graphics>().Compose();
        changes.Find(frame, Width, Height, parts, canFreeze: false);
        changes.Keep();

        Assert.False(parts.IsEmpty);
        // The limit is 25920 pixels. It keeps the two checks below honest, since one part over the
        // whole screen would meet them both.
        Assert.True(parts.ShareOf(new PixelBox(0, 0, Width, Height)) < .05f, $"{parts.Count} parts cover {parts.ShareOf(new PixelBox(0, 0, Width, Height)):P0} of the picture");
        Assert.True(Enumerable.Range(0, parts.Count).Any(i => parts[i].Left < Width / 4 && parts[i].Bottom < Height / 4), "the moved figure was not drawn again");
        // The puff stands at x 0, so its part must lie across the screen's middle line; neither
        // the figures nor the glass ball on the right reach it.
        Assert.True(Enumerable.Range(0, parts.Count).Any(i => parts[i].Left < Width / 2 && parts[i].Right > Width / 2), "the puff was not drawn again");
    }

    [Fact]
    public void ShapesThatMoveLessThanAPixelAreDrawnWhereTheyWereUntilTheirMovesAreSeen()
    {
        // A balloon over a neighbour, batched in the world, bobbing a tenth of a pixel a frame.
        SpawnRoom();
        var glint = Picture("balloon").Texture;
        var (at, color) = (new Vector3(1.5f, 1.5f, 0), Color.White);
        Stage.Spawn(new Node("Balloon", new WorldSketch(batch => batch.Quad(glint, at, new Vector3(.5f, 0, 0), new Vector3(0, .5f, 0), new Rect(0, 0, 1, 1), color))));
        Show();
        Show();
        // Copied while the picture is at rest, as what the screen shows until a part is marked.
        var drawn = Host.Get<Graphics>().Compose().Vertices.ToArray();
        for (var step = 1; ; step++)
        {
            at += new Vector3(0, .001f, 0);
            var frame = Host.Get<Graphics>().Compose();
            // Copied before Find, which may write the old corners back into the frame; shown is
            // read afterwards. While nothing is marked shown must equal drawn, and once something
            // is, it must equal wanted.
            var wanted = frame.Vertices.ToArray();
            changes.Find(frame, Width, Height, parts, canFreeze: false);
            var shown = frame.Vertices.ToArray();
            changes.Keep();
            if (parts.IsEmpty)
            {
                Assert.True(shown.SequenceEqual(drawn), $"shapes left where they were drawn were drawn elsewhere at step {step}");
                Assert.True(step < 10, "moves that add up to more than a pixel went unseen");
                continue;
            }

            Assert.True(step > 1, "a move of a tenth of a pixel drew the shapes again");
            Assert.True(shown.SequenceEqual(wanted), "shapes drawn again were not drawn where they are");
            break;
        }

        // A held balloon that changes colour while it bobs is drawn at once.
        (at, color) = (at + new Vector3(0, .001f, 0), new Color(1, 0, 0));
        Show();
        Assert.False(parts.IsEmpty, "a balloon recoloured while it bobbed went unseen");
    }

    [Fact]
    public void APopupOpenedOrClosedOverAFrozenOneOrAWholeDrawingAskedForRedrawsTheWholePicture()
    {
        SpawnRoom();
        var first = Popup("First", new Color(1, 0, 0));
        var second = Popup("Second", new Color(0, 1, 0));
        // Hidden from the start, so that the first popup alone freezes the picture and opening
        // this one is a change.
        second.Active = false;
        Show(canFreeze: true);
        // The first Show draws the popup, and the second finds it at rest, which is when the
        // picture under the veil may freeze.
        Show(canFreeze: true);
        Assert.True(changes.IsFrozen && parts.IsEmpty, "a popup at rest to freeze what lies under it");

        var whole = new PixelBox(0, 0, Width, Height);
        // The order matters: the second popup must have been opened before it can be closed, and
        // each round ends frozen, which is where the next one starts.
        foreach (var (change, what) in new (Action Change, string What)[]
        {
            (() => second.Active = true, "a popup opened over another"),
            (() => second.Active = false, "a popup closed over another"),
            (Host.Get<Graphics>().DrawAllAnew, "a whole picture asked for under a popup at rest"),
        })
        {
            change();
            Show(canFreeze: true);
            // The frozen picture was made for another set of popups, so it can't be reused: the
            // change must lift the freeze and draw everything before a later frame freezes again.
            Assert.False(changes.IsFrozen, $"{what} left the picture under the veils frozen");
            Assert.True(parts.Covers(whole), $"{what} drew only parts");
            Show(canFreeze: true);
            Assert.True(changes.IsFrozen, $"after {what}, the next picture to freeze again");
        }

        first.Active = true;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Picks the properties by reflection, so that a new one is tested without being listed. Name
    /// is left out, because every property picked here is expected to cause a redraw.
    /// </summary>
    private static bool IsSetByDrawing(System.Reflection.PropertyInfo property) =>
        property.SetMethod is { IsPublic: true } && property.Name != nameof(Material.Name);

    private static void SetAnother(object target, System.Reflection.PropertyInfo property)
    {
        // The present value decides what to set, and each result differs from it: 1 becomes 1.37,
        // and white becomes a half clear colour without red. An unset property that isn't a
        // texture is given a pair of numbers. Any other type throws, so a property of a new type
        // fails its case until it gets an arm here.
        object value = property.GetValue(target) switch
        {
            float number => number + .37f,
            int number => number + 1,
            bool flag => !flag,
            Vector2 vector => vector + new Vector2(.1f, .2f),
            Color color => color with { R = 1 - color.R, A = .5f },
            BlendMode blend => blend == BlendMode.Opaque ? BlendMode.Alpha : BlendMode.Opaque,
            null when property.PropertyType == typeof(Texture) => Picture("another").Texture,
            Texture => Picture("another").Texture,
            null => (.2f, .8f),
            var other => throw new InvalidOperationException($"{property.Name} is a {other.GetType().Name}, which the test cannot change"),
        };
        property.SetValue(target, value);
    }

    /// <summary>A camera over a ball, in front of a backdrop; the ball is given back.</summary>
    private static Node SpawnRoom()
    {
        // Ten units in front of the ball's plane, looking at its middle; the backdrop fills the
        // view behind, so a ball that leaves a place uncovers something that must be drawn.
        Stage.Spawn(new Node("Camera", new Camera { Background = Color.Black, FieldOfView = 40 }).At(0, 0, -10));
        Stage.Spawn(new Node("Back", new MeshRenderer { Mesh = Meshes.Box(new Vector3(20, 20, 1)), Material = { Color = Color.White } }).At(0, 0, 5));
        // A clone, so that a test can reshape the mesh without touching others and can find the
        // ball's command by it.
        return Stage.Spawn(new Node("Ball", new MeshRenderer { Mesh = Meshes.Sphere(1).Clone(), Material = { Color = new Color(0, 0, 1) } }).At(-2, -2, 0));
    }

    /// <summary>
    /// The veil comes before the panel and covers the screen; FreezesBehind on it is what lets the
    /// picture underneath freeze when Show is called with canFreeze.
    /// </summary>
    private static Node Popup(string name, Color color) => Stage.Spawn(new Node(
        name,
        new Canvas(),
        new Node("Veil", new Image { Color = Color.Black.WithAlpha(.5f), FreezesBehind = true }).Stretched(),
        new Node("Panel", new Image { Color = color }).Sized(300, 300)));

    /// <summary>
    /// Each call makes another texture. Tests therefore make a picture once, outside their sketch:
    /// one made at every drawing would differ from frame to frame and never come to rest.
    /// </summary>
    private static Sprite Picture(string name) => new(new Texture(1, 1, new byte[4]) { Name = name });

    /// <summary>Compares a frame with the last, and tells where the node's mesh falls in it, if it is given one.</summary>
    private PixelBox Show(bool canFreeze = false, Node? placeOf = null)
    {
        var frame = Host.Get<Graphics>().Compose();
        changes.Find(frame, Width, Height, parts, canFreeze);
        var mesh = placeOf?.Get<MeshRenderer>().Mesh;
        var place = PixelBox.Empty;
        // Without a node, or if no command draws its mesh, the place stays empty. If several
        // commands draw the mesh, the last one counts.
        for (var i = 0; mesh is not null && i < frame.Commands.Length; i++)
        {
            place = frame.Commands[i].Mesh == mesh ? changes.Places[i] : place;
        }

        // Makes this frame the one that the next Find compares with. The parts are left as they
        // are for the test to read.
        changes.Keep();
        return place;
    }

    /// <summary>
    /// True only if a single part holds the whole box. A box covered by two parts together gives
    /// false, so a false answer doesn't prove that nothing in it is drawn again.
    /// </summary>
    private bool HoldsAll(PixelBox box)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Union(box) == parts[i])
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Keeps the renderer's own space, so its quads are seen through the camera, while Sketch
    /// overrides it to draw in canvas units on the screen.
    /// </summary>
    private sealed class WorldSketch(Action<DrawBatch> draw) : Renderer
    {
        public override void Draw(DrawBatch batch) => draw(batch);
    }

    private sealed class Sketch(Action<DrawBatch> draw) : Renderer
    {
        public override RenderSpace Space => RenderSpace.Screen;

        public override void Draw(DrawBatch batch) => draw(batch);
    }
}
