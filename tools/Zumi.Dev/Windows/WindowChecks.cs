using System.Diagnostics;
using System.Runtime.CompilerServices;
using Zumi.Desktop.Windowing;

namespace Zumi.Dev.Windows;

/// <summary>What only a real window can show: its pixels, and the system's own mouse and keyboard.</summary>
public sealed class WindowChecks(GameWindow window)
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    public void DrawsTheWorldUprightWithTheInterfaceOverIt(Player player)
    {
        Start(player);
        var flag = new Sprite(Texture.Paint(16, 16, uv => uv is { X: > .5f, Y: > .5f } ? Green : Color.Clear));
        var veil = new Node("Veil", new Image { Color = Color.White.WithAlpha(.5f) }).Sized(300, 300).At(Anchor.BottomLeft, 0, 0);
        Stage.LoadNow("Pixels", () => new Node(
            "Pixels",
            new Node("Camera", new Camera { Orthographic = true, OrthographicSize = 8, Background = Blue }).At(0, 0, -10),
            new Node("Box", new MeshRenderer { Mesh = Meshes.Box(new Vector3(2)), Material = { Color = Red } }).At(-2.25f, 4, 0),
            new Node("Flag", new SpriteRenderer { Sprite = flag, Size = new Vector2(9, 16) }).At(0, 0, 1),
            new Node("Hidden", new SpriteRenderer { Size = Vector2.One }).At(-2.25f, 4, 3),
            new Node("Canvas", new Canvas(), veil)));
        player.Frames();

        var picture = Host.Get<Graphics>().CaptureScreen(90, 160);

        ExpectPixel(player, picture, 22, 120, new Color(.97f, 0, 0));
        ExpectPixel(player, picture, 68, 120, Green);
        ExpectPixel(player, picture, 68, 40, Blue);
        ExpectPixel(player, picture, 10, 10, new Color(.5f, .5f, 1));
    }

    /// <summary>A part is drawn on its own, on a surface of its size, and shows what a crop of the whole shows.</summary>
    public void APartOfAPhotographHasThePixelsOfTheWhole(Player player)
    {
        Start(player);
        var camera = new Camera { Background = Blue, FieldOfView = 40 };
        Stage.LoadNow("Photo", () => new Node(
            "Photo",
            new Node("Camera", camera).At(0, 0, -10),
            new Node("Box", new MeshRenderer { Mesh = Meshes.Box(new Vector3(3)), Material = { Color = Red } }).Turned(25, 35, 10),
            new Node("Ball", new MeshRenderer { Mesh = Meshes.Sphere(1.5f), Material = { Color = Green } }).At(2.2f, -2, 1)));
        player.Frames();

        var part = new Rect(121, 20, 140, 170);
        var whole = camera.Photograph(270, 480).Crop(part).ReadPixels();
        var alone = camera.Photograph(270, 480, part);
        player.ExpectEqual((140, 170), (alone.Width, alone.Height));
        var pixels = alone.ReadPixels();
        var differing = Enumerable.Range(0, pixels.Length).Count(i => Math.Abs(pixels[i] - whole[i]) > 2);

        // A sample that lies on an edge may fall either way once the frame is moved; a part out of place differs all along them.
        player.Expect(differing <= pixels.Length / 1000, $"the part to match the crop of the whole, but {differing} of {pixels.Length} bytes differ");
        player.Expect(pixels.Distinct().Count() > 20, "the part to show the box's and the ball's edges");
    }

    /// <summary>A still frame is not drawn again, and one in which a little moves is drawn only there, with the pixels of a whole picture.</summary>
    public void APictureRedrawnInPartsHasThePixelsOfTheWhole(Player player)
    {
        var ball = LoadRoomWithABall(player);
        ShowFrames(player, 3);
        var before = window.Pictures;
        ShowFrames(player, 5);
        player.ExpectEqual(before, window.Pictures);

        ball.Position += new Vector3(1.2f, .8f, 0);
        ShowFrames(player, 1);
        player.ExpectEqual((before.Drawn + 1, before.Whole), window.Pictures);
        ExpectAlike(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight));
    }

    /// <summary>Under a popup's veil the picture stays as the veil found it, while what lies over the veil still changes.</summary>
    public void APopupsVeilKeepsWhatLiesUnderItStill(Player player)
    {
        var light = new Image { Color = Green };
        var veil = new Node("Veil", new Image { Color = Color.Black.WithAlpha(.5f), FreezesBehind = true }).Stretched();
        var ball = LoadRoomWithABall(player, new Node("Popup", veil, new Node("Light", light).Sized(100, 100).At(Anchor.BottomLeft, 50, 50)).Stretched());
        ShowFrames(player, 3);
        var rested = window.ReadShown()!.ReadPixels();

        ball.Position += new Vector3(1.2f, .8f, 0);
        light.Color = Red;
        ShowFrames(player, 1);
        var changed = window.ReadShown()!;
        var pixels = changed.ReadPixels();
        var differing = Enumerable.Range(0, pixels.Length / 4).Where(i => pixels[i * 4] != rested[i * 4] || pixels[(i * 4) + 1] != rested[(i * 4) + 1]).ToList();
        player.Expect(differing.Count > 0, "the light over the veil to change colour");
        var lightRows = (changed.Height - 80)..changed.Height;
        player.Expect(
            differing.All(i => i % changed.Width < 80 && lightRows.Start.Value <= i / changed.Width),
            $"nothing under the veil to move, but {differing.Count(i => i % changed.Width >= 80)} pixels away from the light changed");

        veil.Active = false;
        ShowFrames(player, 1);
        ExpectAlike(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight));
    }

    /// <summary>
    /// Over a still room, whatever the window draws in parts or over a frozen veil is the picture a whole frame gives: while a
    /// popup's veil fades in, what lies on it changes, a second popup opens over the first and closes, and smooth edges switch.
    /// </summary>
    public void EveryPictureDrawnInPartsIsTheWholeFrame(Player player)
    {
        var (firstVeil, firstLight) = (new Image { Color = Color.Clear, FreezesBehind = true }, new Image { Color = Green });
        var (secondVeil, secondLight) = (new Image { Color = Color.Black.WithAlpha(.4f), FreezesBehind = true }, new Image { Color = Red });
        var second = new Node("Second", new Node("Veil", secondVeil).Stretched(), new Node("Light", secondLight).Sized(80, 80).At(Anchor.TopLeft, 60, -60));
        second.Active = false;
        LoadRoomWithABall(player, new Node(
            "First", new Node("Veil", firstVeil).Stretched(), new Node("Light", firstLight).Sized(100, 100).At(Anchor.BottomLeft, 50, 50), second).Stretched());
        window.PinSmoothEdges(true);
        var frames = 0;
        void Play(int count, Action? each = null)
        {
            for (var frame = 0; frame < count; frame++, frames++)
            {
                each?.Invoke();
                ShowFrames(player, 1);
                if (window.SmoothsEdges)
                {
                    ExpectSame(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight), $"frame {frames}");
                }
            }
        }

        Play(8, () => firstVeil.Color = Color.Black.WithAlpha(firstVeil.Color.A + .06f));
        Play(4, () => firstLight.Color = firstLight.Color == Green ? Blue : Green);
        second.Active = true;
        Play(6, () => secondLight.Color = secondLight.Color == Red ? Blue : Red);
        second.Active = false;
        Play(4, () => firstLight.Color = firstLight.Color == Green ? Blue : Green);
        window.PinSmoothEdges(false);
        Play(2);
        window.PinSmoothEdges(true);
        Play(8, () => firstVeil.Color = Color.Black.WithAlpha(MathF.Max(0, firstVeil.Color.A - .06f)));
        player.Expect(window.Pictures.Whole < window.Pictures.Drawn, "some pictures to be drawn in parts");
    }

    /// <summary>
    /// A live model that moves in the interface, through a camera of its own, is drawn again where its picture lies, and each
    /// picture is still the whole frame.
    /// </summary>
    public void ALiveModelDrawnInPartsIsTheWholeFrame(Player player)
    {
        var target = Texture.Target(256, 256);
        var spinning = new Node("Model", new MeshRenderer { Mesh = Meshes.Box(new Vector3(2)), Material = { Color = Green } });
        var backstage = new Node("Backstage", new Node("Camera", new Camera { Target = target, Background = Color.Clear }).At(0, 0, -8), spinning)
            { LocalPosition = new Vector3(0, -2000, 0) };
        backstage.Child("Camera").Get<Camera>().Subject = backstage;
        var popup = new Node("Popup", new Node("Veil", new Image { Color = Color.Black.WithAlpha(.4f), FreezesBehind = true }).Stretched());
        popup.Active = false;
        LoadRoomWithABall(player, new Node("Ui", new Node("Stage", new Image { Sprite = new Sprite(target) }).Sized(300, 300).At(Anchor.BottomLeft, 60, 60), popup).Stretched());
        Stage.Spawn(backstage);
        window.PinSmoothEdges(true);
        ShowFrames(player, 2);
        var wholeBefore = window.Pictures.Whole;
        Turn("in the room");
        player.Expect(window.Pictures.Whole == wholeBefore, "a model that turns to be drawn in parts");

        // On a popup, over the picture kept under its veil, which holds the room as it was.
        popup.Parent!.Child("Stage").Active = false;
        popup.Active = true;
        popup.Add(new Node("Stage", new Image { Sprite = new Sprite(target) }).Sized(300, 300).At(Anchor.TopRight, -60, -60));
        ShowFrames(player, 3);
        Turn("on a popup");

        void Turn(string where)
        {
            for (var frame = 0; frame < 10; frame++)
            {
                spinning.LocalRotation *= Quaternion.CreateFromYawPitchRoll(.2f, .1f, 0);
                ShowFrames(player, 1);
                ExpectSame(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight), $"frame {frame} {where}");
            }
        }
    }

    /// <summary>
    /// A live model that wanders to the corners of its stage is shown whole wherever it goes: its picture is drawn only where its
    /// camera drew, and that place goes with it.
    /// </summary>
    public void ALiveModelInTheCornersOfItsStageIsShownWhole(Player player)
    {
        var magenta = new Color(1, 0, 1);
        var target = Texture.Target(256, 256);
        var model = new Node("Model", new MeshRenderer { Mesh = Meshes.Box(new Vector3(1.2f)), Material = { Color = magenta, Lit = false } });
        var camera = new Camera { Target = target, Background = Color.Clear, Orthographic = true, OrthographicSize = 4 };
        var backstage = new Node("Backstage", new Node("Camera", camera).At(0, 0, -8), model) { LocalPosition = new Vector3(0, -2000, 0) };
        camera.Subject = backstage;
        LoadRoomWithABall(player, new Node("Ui", new Node("Stage", new Image { Sprite = new Sprite(target) }).Sized(600, 600).At(Anchor.BottomLeft, 100, 500)).Stretched());
        Stage.Spawn(backstage);
        window.PinSmoothEdges(true);
        ShowFrames(player, 2);
        var seen = new List<int>();
        foreach (var (x, y) in new[] { (0f, 0f), (-3.3f, 3.3f), (3.3f, -3.3f), (3.3f, 3.3f), (-3.3f, -3.3f), (0f, 3.3f) })
        {
            model.LocalPosition = new Vector3(x, y, 0);
            ShowFrames(player, 1);
            var shown = window.ReadShown()!;
            var pixels = shown.ReadPixels();
            seen.Add(Enumerable.Range(0, pixels.Length / 4).Count(i => pixels[i * 4] > 200 && pixels[(i * 4) + 1] < 60 && pixels[(i * 4) + 2] > 200));
            ExpectSame(player, shown, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight), $"the model at {x}, {y}");
        }

        player.Expect(seen[0] > 100 && seen.All(count => Math.Abs(count - seen[0]) <= seen[0] / 10), $"the whole model wherever it stands, but it showed {string.Join(", ", seen)} pixels");
    }

    /// <summary>
    /// A live model whose picture is shown plainly, without smooth edges, on a card with no world under it and under a badge: its
    /// meshes are drawn straight onto the screen within that place, with depths of their own in every frame as it turns and
    /// recedes, and what the server shows is the whole frame; once it stops and its picture is faded in the same frame, the
    /// picture that was not drawn into meanwhile shows the model as it now stands.
    /// </summary>
    public void ALiveModelShownPlainlyIsDrawnInItsPlace(Player player)
    {
        var target = Texture.Target(600, 600);
        var model = new Node("Model", new MeshRenderer { Mesh = Meshes.Box(new Vector3(2.5f)), Material = { Color = new Color(1, 0, 1), Lit = false } });
        var camera = new Camera { Target = target, Background = Color.Clear, Orthographic = true, OrthographicSize = 4 };
        var backstage = new Node("Backstage", new Node("Camera", camera).At(0, 0, -8), model) { LocalPosition = new Vector3(0, -2000, 0) };
        camera.Subject = backstage;
        var shown = new Image { Sprite = new Sprite(target) };
        Start(player);
        Stage.LoadNow("Card", () => new Node(
            "Card",
            new Node(
                "Canvas",
                new Canvas(),
                new Node("Backdrop", new Image { Color = Blue }).Stretched(),
                new Node("Stage", shown).Sized(600, 600).At(Anchor.Center, 260, 440),
                new Node("Badge", new Image { Color = Green.WithAlpha(.5f) }).Sized(200, 200).At(Anchor.Center, 300, 400))));
        Stage.Spawn(backstage);
        window.PinSmoothEdges(false);
        var id = Shell.Run("xdotool", "search", "--name", $"^{App.Name}$");
        using var server = new ResizeStorm(id);
        void Expect(string when, int inPlace)
        {
            player.ExpectEqual(inPlace, window.ModelsDrawnInPlace);
            var (width, height, pixels) = server.Read()!.Value;
            var whole = Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight);
            ExpectWindowShows(player, (width, height, pixels), GameWindow.Letterbox(width, height), whole);
            ExpectAlike(player, window.ReadShown()!, whole);
            player.Expect(true, when);
        }

        for (var frame = 0; frame < 6; frame++)
        {
            model.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(9));
            model.LocalPosition += new Vector3(0, 0, .4f);
            ShowFrames(player, 1);
        }

        Expect("while it turns and recedes", inPlace: 1);
        model.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(20));
        ShowFrames(player, 1);
        shown.Color = Color.White.WithAlpha(.9f);
        ShowFrames(player, 2);
        Expect("once it is faded", inPlace: 0);
        window.PinSmoothEdges(true);
    }

    /// <summary>
    /// A picture that fills the screen and turns, under a label, in a letterboxed window without smooth edges: what the server shows
    /// is the whole frame while it turns, when only the ball moves after it, and when the window is shown again.
    /// </summary>
    public void ATurningPictureThatFillsTheScreenIsShownWhole(Player player)
    {
        var stripes = new Sprite(Texture.Paint(64, 64, uv => MathF.Sin(uv.X * 40) > 0 ? Green.WithAlpha(.6f) : Red.WithAlpha(.3f)));
        var turning = new Node("Turning", new Image { Sprite = stripes }).Sized(2400, 2400).At(Anchor.Center, 0, 0);
        var label = new Node("Label", new Label { Text = "Turning", Color = Color.Black, FontSize = 90 }).Sized(600, 140).At(Anchor.Top, 0, -300);
        var ball = LoadRoomWithABall(player, new Node("Ui", turning, label).Stretched());
        window.PinSmoothEdges(false);
        var id = Shell.Run("xdotool", "search", "--name", $"^{App.Name}$");
        using var server = new ResizeStorm(id);
        server.Blow([(GameWindow.SmallWidth + 120, GameWindow.SmallHeight, 0)]).GetAwaiter().GetResult();
        for (var watch = Stopwatch.StartNew(); window.Size != server.Size() && watch.Elapsed.TotalSeconds < 10;)
        {
            ShowFrames(player, 1);
        }

        // Only the server's pixels are read until the end: reading the window's own picture would draw it.
        void Expect(string when, bool readShown = false)
        {
            var (width, height, shown) = server.Read()!.Value;
            var area = GameWindow.Letterbox(width, height);
            player.Expect(area.X > 0, $"the window to be letterboxed {when}");
            ExpectWindowShows(player, (width, height, shown), area, Host.Get<Graphics>().CaptureScreen((int)area.Width, (int)area.Height));
            if (readShown)
            {
                ExpectAlike(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen((int)area.Width, (int)area.Height));
            }
        }

        for (var frame = 0; frame < 8; frame++)
        {
            turning.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(3));
            ShowFrames(player, 1);
        }

        Expect("while the picture turns");
        var wholeBefore = window.Pictures.Whole;
        for (var frame = 0; frame < 4; frame++)
        {
            ball.Position += new Vector3(.05f, 0, 0);
            ShowFrames(player, 1);
        }

        Expect("while only the ball moves");
        player.Expect(window.Pictures.Whole <= wholeBefore + 1, "the ball alone to be drawn in parts once the picture has stopped");

        // Shown again, the window takes the whole of the picture that it kept.
        Shell.Run("xdotool", "windowunmap", "--sync", id);
        ShowFrames(player, 2);
        Shell.Run("xdotool", "windowmap", "--sync", id);
        ball.Position += new Vector3(.05f, 0, 0);
        ShowFrames(player, 2);
        Expect("once it is shown again", readShown: true);
        server.Blow([(GameWindow.SmallWidth, GameWindow.SmallHeight, 0)]).GetAwaiter().GetResult();
        for (var watch = Stopwatch.StartNew(); window.Size != server.Size() && watch.Elapsed.TotalSeconds < 10;)
        {
            ShowFrames(player, 1);
        }
    }

    /// <summary>
    /// A camera that glides a fifth of a pixel a frame, as one comes to rest after a climbing tower, while a ball rolls: the room is
    /// drawn through the view it was last drawn with, in parts around the ball, until the glide adds up to half a pixel, and every
    /// picture is the whole frame but for the edges that the rest of the glide moves.
    /// </summary>
    public void AGlidingCameraIsDrawnInPartsUntilItsGlideIsSeen(Player player)
    {
        var ball = LoadRoomWithABall(player);
        var camera = Stage.FindNode("Camera")!;
        ShowFrames(player, 3);
        var whole = window.Pictures.Whole;
        for (var frame = 1; frame <= 30; frame++)
        {
            camera.Position += new Vector3(.0015f, 0, 0);
            ball.Position += new Vector3(.02f, 0, 0);
            ShowFrames(player, 1);
            if (frame % 5 == 0)
            {
                ExpectAlike(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight));
            }
        }

        player.Expect(window.Pictures.Whole - whole is > 2 and <= 15, $"the room to be drawn whole only as its glide is seen, but it was in {window.Pictures.Whole - whole} frames of 30");
    }

    /// <summary>
    /// An interface whose labels, frames and icons go out as a few calls, one for each picture, is drawn in parts where a count
    /// changes and an icon moves, and each picture is still the whole frame.
    /// </summary>
    public void AnInterfaceDrawnInPartsIsTheWholeFrame(Player player)
    {
        var icon = new Sprite(Texture.Paint(16, 16, uv => uv.X > .5f ? Green : Red));
        var (counts, moving) = (new List<Label>(), new List<Node>());
        var buttons = new List<Node>();
        for (var i = 0; i < 6; i++)
        {
            var count = new Label { Text = $"{i * 10}", Color = Color.Black, FontSize = 40 };
            var mark = new Node("Icon", new Image { Sprite = icon }).Sized(50, 50).At(Anchor.Left, 20, 0);
            (counts, moving) = ([.. counts, count], [.. moving, mark]);
            buttons.Add(new Node(
                $"Button{i}",
                new Image { Color = Color.White, Corner = 30, Shadow = Color.Black.WithAlpha(.3f) },
                mark,
                new Node("Count", count).Sized(160, 60).At(Anchor.Right, -10, 0)).Sized(300, 110).At(Anchor.BottomLeft, 60 + (i % 2 * 560), 200 + (i / 2 * 600)));
        }

        LoadRoomWithABall(player, new Node("Panel", [.. buttons]).Stretched());
        var frames = 0;
        for (; frames < 12; frames++)
        {
            counts[frames % counts.Count].Text = $"{frames * 7}";
            moving[(frames + 3) % moving.Count].LocalPosition += new Vector3(4, 0, 0);
            ShowFrames(player, 1);
            ExpectSame(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight), $"frame {frames}");
        }

        player.Expect(window.Pictures.Whole < window.Pictures.Drawn - 6, "the pictures after the first to be drawn in parts");
    }

    /// <summary>
    /// While a ball moves behind the interface, a bar that grows by far less than a pixel a frame is still shown where it has got
    /// to: the parts drawn over the settled room, and the corners that move too little to be drawn, never leave it behind.
    /// </summary>
    public void ABarThatCreepsIsShownWhereItHasGot(Player player)
    {
        var bar = new Node("Bar", new Image { Color = Red }).Sized(100, 600).At(Anchor.BottomLeft, 400, 300);
        var ball = LoadRoomWithABall(player, bar);
        ShowFrames(player, 3);
        for (var frame = 1; frame <= 90; frame++)
        {
            ball.Position += new Vector3(.01f, 0, 0);
            bar.Wide(100 + (frame * .05f));
            ShowFrames(player, 1);
            if (frame % 30 == 0)
            {
                var (shown, whole) = (window.ReadShown()!.ReadPixels(), Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight).ReadPixels());
                var differing = Enumerable.Range(0, Math.Min(shown.Length, whole.Length)).Count(i => Math.Abs(shown[i] - whole[i]) > 8);
                player.Expect(differing <= 16, $"frame {frame} to show the bar and the ball where they are, but {differing} of {shown.Length} bytes differ");
            }
        }

        player.Expect(window.Pictures.Whole < window.Pictures.Drawn, "some pictures to be drawn in parts");
    }

    /// <summary>
    /// While a ball moves in a room, the picture of the settled room that the parts start from grows to hold the boxes behind it
    /// once they have stood for a while; a box in it that then moves is drawn anew where it goes, and each picture is still the
    /// whole frame.
    /// </summary>
    public void ASettledRoomThatChangesIsDrawnAnew(Player player)
    {
        var ball = LoadRoomWithABall(player);
        var far = new Node("FarBox", new MeshRenderer { Mesh = Meshes.Box(new Vector3(2)), Material = { Color = Green } }).Turned(10, 20, 0).At(-1.5f, 1.5f, 4);
        Stage.FindNode("Room")!.Add(far);
        Node[] moving = [far, Stage.FindNode("Box")!, far];
        window.PinSmoothEdges(true);
        ShowFrames(player, 3);
        var frames = 0;
        for (var stretch = 0; stretch < 3; stretch++)
        {
            // Long enough for the solids that stand still to be listed first and for the picture of them to grow.
            for (var frame = 0; frame < 100; frame++, frames++)
            {
                ball.Position += new Vector3(frame % 2 == 0 ? .02f : -.02f, .01f, 0);
                ShowFrames(player, 1);
            }

            moving[stretch].Position += new Vector3(.4f, -.3f, 0);
            for (var frame = 0; frame < 3; frame++, frames++)
            {
                ball.Position += new Vector3(.02f, 0, 0);
                ShowFrames(player, 1);
                ExpectSame(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight), $"frame {frames}");
            }
        }

        player.Expect(window.Pictures.Whole < window.Pictures.Drawn - 200, "the pictures after the first to be drawn in parts");
    }

    /// <summary>
    /// A box that pauses between its moves, as a pet between its idle moves or an eye between blinks, settles within a pause and is
    /// drawn into the picture of the settled room, then moves again out of it: every picture is still the whole frame, and the
    /// pauses that it must stand before it settles again lengthen, so the settled room is not drawn anew at every move.
    /// </summary>
    public void ABoxThatPausesBetweenMovesIsShownWhereItIs(Player player)
    {
        var ball = LoadRoomWithABall(player);
        var box = Stage.FindNode("Box")!;
        ShowFrames(player, 3);
        for (var (move, frames) = (0, 0); move < 8; move++)
        {
            // Long enough for the box to settle and be drawn into the settled room after its first two moves, not after later ones.
            for (var frame = 0; frame < Renderer.PicturesToSettle + 18; frame++, frames++)
            {
                ball.Position += new Vector3(frame % 2 == 0 ? .02f : -.02f, .01f, 0);
                ShowFrames(player, 1);
                ExpectSame(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight), $"frame {frames}");
            }

            box.Position += new Vector3(move % 2 == 0 ? .3f : -.3f, 0, 0);
        }

        player.Expect(window.Pictures.Whole < window.Pictures.Drawn - 100, "the pictures after the first to be drawn in parts");
    }

    /// <summary>
    /// A box in front of the room's box comes to rest after it, and is listed after it though it lies nearer; it moves, rests and
    /// moves again while the ball rolls behind both: every picture is still the whole frame, the near box over the far one.
    /// </summary>
    public void ASolidThatComesToRestLastIsShownInFrontWhereItLies(Player player)
    {
        var ball = LoadRoomWithABall(player);
        var near = Stage.Spawn(new Node("Near", new MeshRenderer { Mesh = Meshes.Box(new Vector3(1.5f)), Material = { Color = Green } }).At(.5f, 1.5f, -2));
        ShowFrames(player, Renderer.PicturesToSettle + 12);
        for (var (stretch, frames) = (0, 0); stretch < 6; stretch++)
        {
            var moves = stretch % 2 == 0;
            for (var frame = 0; frame < Renderer.PicturesToSettle * 3; frame++, frames++)
            {
                near.Position += moves ? new Vector3(frame % 2 == 0 ? .05f : -.04f, .01f, 0) : Vector3.Zero;
                ball.Position += new Vector3(frame % 2 == 0 ? .02f : -.02f, .01f, 0);
                ShowFrames(player, 1);
                ExpectSame(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight), $"frame {frames}");
            }
        }

        player.Expect(window.Pictures.Whole < window.Pictures.Drawn - 100, "the pictures after the first to be drawn in parts");
    }

    /// <summary>
    /// Puffs of glass come and go in front of the room while the interface's counters change and the ball moves: the commands
    /// that came or went are drawn where they lie, the others where they changed, and each picture is still the whole frame.
    /// </summary>
    public void PuffsThatComeAndGoAreDrawnWhereTheyLie(Player player)
    {
        var counts = Enumerable.Range(0, 2).Select(i => new Label { Text = $"{i}", Color = Color.Black, FontSize = 40 }).ToArray();
        var ui = new Node(
            "Counters",
            new Node("Low", counts[0]).Sized(160, 60).At(Anchor.BottomLeft, 100, 100),
            new Node("High", counts[1]).Sized(160, 60).At(Anchor.TopRight, -100, -300)).Stretched();
        var ball = LoadRoomWithABall(player, ui);
        var puffs = Enumerable.Range(0, 3).Select(i => Stage.Spawn(new Node(
            $"Puff{i}", new MeshRenderer { Mesh = Meshes.Sphere(.6f), Material = { Color = new Color(1, 1, 1, .45f) } }).At(-1.5f + (i * 1.5f), .5f, -2))).ToArray();
        ShowFrames(player, Renderer.PicturesToSettle + 12);
        var most = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            puffs[frame % puffs.Length].Active = frame % 5 > 1;
            counts[frame % 2].Text = $"{frame * 3}";
            ball.Position += new Vector3(frame % 2 == 0 ? .03f : -.02f, .01f, 0);
            ShowFrames(player, 1);
            most = MathF.Max(most, window.LastShareDrawn);
            ExpectSame(player, window.ReadShown()!, Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight), $"frame {frame}");
        }

        player.Expect(most < .5f, $"puffs that come and go, and counters that change, to draw only where they lie, but a frame drew {most:P0} of the picture");
    }

    /// <summary>A game that has ended is not kept alive by the window that drew it, nor are its pictures and meshes.</summary>
    public void AGameThatHasEndedIsLetGo(Player player)
    {
        var (picture, mesh) = DrawAGameAndEndIt(player);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        player.Expect(!picture.TryGetTarget(out _) && !mesh.TryGetTarget(out _), "the ended game's picture and mesh to be collected");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference<Texture> Picture, WeakReference<Mesh> Mesh) DrawAGameAndEndIt(Player player)
    {
        var picture = Texture.Paint(32, 32, uv => uv.X > .5f ? Green : Red);
        var ball = LoadRoomWithABall(player, new Node("Sticker", new Image { Sprite = new Sprite(picture) }).Sized(100, 100).At(Anchor.BottomLeft, 50, 50));
        var mesh = ball.Get<MeshRenderer>().Mesh!;
        ShowFrames(player, 3);
        player.Quit();
        return (new(picture), new(mesh));
    }

    /// <summary>An unmapped window is not drawn, and is painted again when it is mapped.</summary>
    public void AWindowNobodySeesIsNotDrawn(Player player)
    {
        var ball = LoadRoomWithABall(player);
        ShowFrames(player, 3);
        var id = Shell.Run("xdotool", "search", "--name", $"^{App.Name}$");
        Shell.Run("xdotool", "windowunmap", "--sync", id);
        var before = window.Pictures;
        for (var frame = 0; frame < 10; frame++)
        {
            ball.Position += new Vector3(.1f, 0, 0);
            ShowFrames(player, 1);
        }

        player.Expect(!window.IsSeen, "an unmapped window to count as unseen");
        player.ExpectEqual(before, window.Pictures);

        Shell.Run("xdotool", "windowmap", "--sync", id);
        ShowFrames(player, 3);
        player.Expect(window.IsSeen && window.Pictures.Drawn > before.Drawn, "a window mapped again to be drawn");
    }

    /// <summary>
    /// Without a window manager a window that was hidden never gets the focus back: each hide must still tell the game that the
    /// player has gone, or a minigame's run played on unseen from the second hide on.
    /// </summary>
    public void AWindowHiddenTwiceIsLeftBothTimes(Player player)
    {
        Start(player);
        var id = Shell.Run("xdotool", "search", "--name", $"^{App.Name}$");
        Shell.Run("xdotool", "windowfocus", "--sync", id);
        WaitFor(player, () => player.Host.HasFocus);
        for (var hide = 1; hide <= 2; hide++)
        {
            Shell.Run("xdotool", "windowunmap", "--sync", id);
            WaitFor(player, () => !player.Host.HasFocus);
            player.Expect(!player.Host.HasFocus, $"hide {hide} to leave the window without its player");
            Shell.Run("xdotool", "windowmap", "--sync", id);
            WaitFor(player, () => player.Host.HasFocus);
            player.Expect(player.Host.HasFocus, $"the window shown again after hide {hide} to have its player back");
        }
    }

    public void AnInstantClickAndKeyArriveInALetterboxedWindow(Player player)
    {
        Start(player);
        var id = Shell.Run("xdotool", "search", "--name", $"^{App.Name}$");
        // Wider than tall, and no lower than the least height: the canvas is 405 x 720 from x 397.
        Shell.Run("xdotool", "windowsize", "--sync", id, "1200", "720", "windowfocus", "--sync", id);
        Shell.Run("xdotool", "mousemove", "--window", id, "640", "180", "mousedown", "1", "mouseup", "1", "key", "--delay", "0", "Escape");

        var (press, released, wentBack) = (Vector2.Zero, false, false);
        for (var watch = Stopwatch.StartNew(); !(released && wentBack) && watch.Elapsed.TotalSeconds < 10;)
        {
            window.ReadEvents(player.Host);
            player.Host.RunFrame(Player.FrameSeconds);
            press = Mouse.Pressed ? Mouse.Position : press;
            released |= Mouse.Released;
            wentBack |= Keyboard.Pressed(Key.Back);
        }

        player.ExpectEqual(new Vector2(648, 1440), Vector2.Round(press));
        player.Expect(released && wentBack && !player.Host.QuitRequested);
    }

    /// <summary>
    /// A window that is hidden with the button held loses the server's grab of the pointer, and the release goes to whatever lies
    /// under it: the game must not go on dragging when it is shown again.
    /// </summary>
    public void AButtonLetGoWhileTheWindowWasHiddenIsNotHeldWhenItComesBack(Player player)
    {
        Start(player);
        var id = Shell.Run("xdotool", "search", "--name", $"^{App.Name}$");
        Shell.Run("xdotool", "windowsize", "--sync", id, $"{GameWindow.SmallWidth}", $"{GameWindow.SmallHeight}", "windowfocus", "--sync", id);
        Shell.Run("xdotool", "mousemove", "--window", id, "100", "300", "mousedown", "1");
        WaitFor(player, () => Mouse.Held);
        player.Expect(Mouse.Held, "the press to arrive");

        Shell.Run("xdotool", "windowunmap", "--sync", id, "mouseup", "1", "windowmap", "--sync", id);
        Shell.Run("xdotool", "mousemove", "--window", id, "200", "500");
        var moved = false;
        WaitFor(player, () => (moved |= Vector2.Distance(Mouse.Position, ToCanvas(200, 500)) < 4) && !Mouse.Held);
        player.Expect(moved, "the pointer's move after the window came back to arrive");
        player.Expect(!Mouse.Held, "the button let go while the window was hidden to be up when it is shown again");
    }

    /// <summary>
    /// A pointer that rests while the window is resized, and then while it is moved, comes to lie over another part of the canvas:
    /// the game knows where at once, without a move of the pointer's own.
    /// </summary>
    public void ARestingPointerLiesWhereItIsAfterTheWindowIsResizedOrMoved(Player player)
    {
        Start(player);
        var id = Shell.Run("xdotool", "search", "--name", $"^{App.Name}$");
        Shell.Run("xdotool", "windowsize", "--sync", id, $"{GameWindow.SmallWidth}", $"{GameWindow.SmallHeight}", "windowmove", "--sync", id, "0", "0");
        Shell.Run("xdotool", "mousemove", "--window", id, "200", "300");
        ExpectPointerAt(player, "where it was put", ToCanvas(200, 300));

        Shell.Run("xdotool", "windowsize", "--sync", id, "700", "900");
        ExpectPointerAt(player, "after the resize", ToCanvas(200, 300, GameWindow.Letterbox(700, 900)));

        Shell.Run("xdotool", "windowmove", "--sync", id, "60", "40");
        ExpectPointerAt(player, "after the move", ToCanvas(140, 260, GameWindow.Letterbox(700, 900)));
    }

    private void ExpectPointerAt(Player player, string when, Vector2 expected)
    {
        WaitFor(player, () => Vector2.Distance(Mouse.Position, expected) < 4);
        player.Expect(Vector2.Distance(Mouse.Position, expected) < 4, $"the resting pointer {when} at {expected} on the canvas, but the game has it at {Mouse.Position}");
    }

    public void AWindowShrunkTooFarGrowsBackToAReadableSize(Player player)
    {
        Start(player);
        var id = Shell.Run("xdotool", "search", "--name", $"^{App.Name}$");
        Shell.Run("xdotool", "windowsize", "--sync", id, "150", "150");

        var size = (Width: 0, Height: 0);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 10; Thread.Sleep(20))
        {
            window.ReadEvents(player.Host);
            player.Host.RunFrame(Player.FrameSeconds);
            size = Geometry(id);
            if (size is { Width: >= GameWindow.MinWidth, Height: >= GameWindow.MinHeight })
            {
                break;
            }
        }

        player.Expect(size is { Width: >= GameWindow.MinWidth, Height: >= GameWindow.MinHeight },
            $"the window to grow back to at least {GameWindow.MinWidth} x {GameWindow.MinHeight}, but it is {size.Width} x {size.Height}");
    }

    /// <summary>
    /// A hundred and twenty resizes at random sizes, a click after every third, while a ball moves: the game lives through them, and once the
    /// last has come the window shows the whole frame, letterbox and all, and a click lands where the canvas is shown.
    /// </summary>
    public void AStormOfResizesLeavesTheWholePictureAndClicksThatLand(Player player)
    {
        var ball = LoadRoomWithABall(player);
        window.PinSmoothEdges(true);
        var id = Shell.Run("xdotool", "search", "--name", $"^{App.Name}$");
        using var storm = new ResizeStorm(id);
        var sizes = ResizeStorm.Sizes(seed: 29, count: 120);
        var blowing = storm.Blow(sizes.Select((size, i) =>
        {
            if (i % 3 == 2)
            {
                Shell.Run("xdotool", "mousemove", "--window", id, "40", "40", "click", "1");
            }

            return size;
        }));
        while (!blowing.IsCompleted)
        {
            // At the game's pace: the sizes come while it sleeps between frames, as they do to a player's window.
            ball.Position += new Vector3(.02f, 0, 0);
            ShowFrames(player, 1);
            Thread.Sleep(TimeSpan.FromSeconds(Player.FrameSeconds));
        }

        blowing.GetAwaiter().GetResult();
        var size = storm.Size();
        for (var watch = Stopwatch.StartNew(); (window.Size != size || size.Width < GameWindow.MinWidth || size.Height < GameWindow.MinHeight)
            && watch.Elapsed.TotalSeconds < 10; size = storm.Size())
        {
            ShowFrames(player, 1);
        }

        ShowFrames(player, 2);
        player.Expect(storm.Read() is not null, "the window to be readable");
        var (width, height, shown) = storm.Read()!.Value;
        player.ExpectEqual(window.Size, (width, height));
        var area = GameWindow.Letterbox(width, height);
        ExpectWindowShows(player, (width, height, shown), area, Host.Get<Graphics>().CaptureScreen((int)area.Width, (int)area.Height));

        var at = new Vector2(area.X + (area.Width * .3f), area.Y + (area.Height * .6f));
        Shell.Run("xdotool", "mousemove", "--window", id, $"{at.X}", $"{at.Y}", "click", "1");
        var pressed = (Vector2?)null;
        for (var watch = Stopwatch.StartNew(); pressed is null && watch.Elapsed.TotalSeconds < 10;)
        {
            ShowFrames(player, 1);
            pressed = Mouse.Pressed ? Mouse.Position : null;
        }

        var expected = new Vector2(.3f, .4f) * Screen.Size;
        player.Expect(pressed is { } press && Vector2.Distance(press, expected) < 2 * Screen.Width / area.Width,
            $"the click to land at {expected} on the canvas, but it landed at {pressed}");
    }

    /// <summary>The window's pixels, from its top left as are the picture's, are the bars around a letterbox that shows the picture drawn whole.</summary>
    private static void ExpectWindowShows(Player player, (int Width, int Height, byte[] Rgb) window, Rect area, Texture whole)
    {
        var (rgba, top) = (whole.ReadPixels(), window.Height - (int)area.Y - whole.Height);
        var (wrong, bars) = (0, (R: 51, G: 41, B: 71));
        for (var y = 0; y < window.Height; y++)
        {
            for (var x = 0; x < window.Width; x++)
            {
                var at = ((y * window.Width) + x) * 3;
                var (inX, inY) = (x - (int)area.X, y - top);
                var (r, g, b) = inX >= 0 && inX < whole.Width && inY >= 0 && inY < whole.Height
                    ? (rgba[((inY * whole.Width) + inX) * 4], rgba[(((inY * whole.Width) + inX) * 4) + 1], rgba[(((inY * whole.Width) + inX) * 4) + 2])
                    : ((byte)bars.R, (byte)bars.G, (byte)bars.B);
                wrong += Math.Abs(window.Rgb[at] - r) > 8 || Math.Abs(window.Rgb[at + 1] - g) > 8 || Math.Abs(window.Rgb[at + 2] - b) > 8 ? 1 : 0;
            }
        }

        player.Expect(wrong <= window.Width * window.Height / 200, $"the window to show the whole frame in its letterbox, but {wrong} of its {window.Width * window.Height} pixels differ");
    }

    private static (int Width, int Height) Geometry(string id)
    {
        var lines = Shell.Run("xdotool", "getwindowgeometry", "--shell", id).Split('\n');
        int Value(string key) => int.Parse(lines.First(line => line.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..]);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    private static void ExpectPixel(Player player, Texture picture, int x, int y, Color expected)
    {
        var rgba = picture.Crop(new Rect(x, y, 1, 1)).ReadPixels();
        var seen = Color.From(new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]) / 255);
        player.Expect(Vector4.Distance(seen.Vector, expected.Vector) < .05f, $"{expected} at {x}, {y}, but it is {seen}");
    }

    /// <summary>Pictures whose pixels differ only where an edge's samples may fall either way.</summary>
    private static void ExpectAlike(Player player, Texture shown, Texture whole)
    {
        var (mine, theirs) = (shown.ReadPixels(), whole.ReadPixels());
        player.ExpectEqual(theirs.Length, mine.Length);
        var differing = Enumerable.Range(0, mine.Length).Count(i => Math.Abs(mine[i] - theirs[i]) > 8);
        player.Expect(differing <= mine.Length / 200, $"the picture drawn in parts to match one drawn whole, but {differing} of {mine.Length} bytes differ");
    }

    /// <summary>Pictures with the same pixels.</summary>
    private static void ExpectSame(Player player, Texture shown, Texture whole, string what)
    {
        var (mine, theirs) = (shown.ReadPixels(), whole.ReadPixels());
        var differing = Enumerable.Range(0, Math.Min(mine.Length, theirs.Length)).Count(i => mine[i] != theirs[i]);
        player.Expect(mine.Length == theirs.Length && differing == 0, $"{what} to show the whole frame, but {differing} of {mine.Length} bytes differ");
    }

    private Node LoadRoomWithABall(Player player, Node? popup = null)
    {
        Start(player);
        var ball = new Node("Ball", new MeshRenderer { Mesh = Meshes.Sphere(1), Material = { Color = Green } }).At(-2, -2, 0);
        Stage.LoadNow("Room", () => new Node(
            "Room",
            new Node("Camera", new Camera { Background = Blue, FieldOfView = 40 }).At(0, 0, -10),
            new Node("Box", new MeshRenderer { Mesh = Meshes.Box(new Vector3(3)), Material = { Color = Red } }).Turned(25, 35, 10).At(1.5f, 2, 0),
            ball,
            new Node("Canvas", new Canvas(), new Node("Badge", new Image { Color = Color.White }).Sized(200, 120).At(Anchor.TopRight, -150, -150), popup)));
        return ball;
    }

    /// <summary>Frames as the window plays them: it is told what the system said, and draws.</summary>
    private void ShowFrames(Player player, int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            window.ReadEvents(player.Host);
            player.Host.RunFrame(Player.FrameSeconds, draw: window.IsSeen);
        }
    }

    /// <summary>Plays frames for up to ten seconds, until the condition holds.</summary>
    private void WaitFor(Player player, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition() && watch.Elapsed.TotalSeconds < 10; Thread.Sleep(10))
        {
            ShowFrames(player, 1);
        }
    }

    /// <summary>Where a point of the small window, from its top left, lies on the canvas.</summary>
    private static Vector2 ToCanvas(float x, float y) => ToCanvas(x, y, GameWindow.Letterbox(GameWindow.SmallWidth, GameWindow.SmallHeight));

    private static Vector2 ToCanvas(float x, float y, Rect area) => new Vector2((x - area.X) / area.Width, 1 - ((y - area.Y) / area.Height)) * Screen.Size;

    private void Start(Player player)
    {
        player.StartEmpty();
        window.Attach(player.Host);
    }
}
