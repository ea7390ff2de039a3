/*
 * Feeds pointer moves, presses and releases to a test host and checks which buttons answer. Input
 * is queued through the host and judged when the next frame runs, so where a test calls Frames
 * decides which steps share a frame. Button callbacks write to a list or a counter, and the tests
 * compare that with what a player should have caused. Points are given relative to the middle of
 * the screen, where the buttons are laid out.
 */
namespace Zumi.Tests.Engine.Ui;

public sealed class PointerTests
{
    [Theory]
    [InlineData("nothing", "press release click")]
    [InlineData("flattened", "press release click")]
    [InlineData("slides off", "press release")]
    [InlineData("hidden while held", "press release")]
    [InlineData("locked while held", "press release")]
    [InlineData("locked group", "")]
    [InlineData("masked", "")]
    [InlineData("covered by a later canvas", "")]
    [InlineData("covered by a lower layer", "press release click")]
    [InlineData("covered by a group that lets through", "press release click")]
    public void AClickIsAPressAndAReleaseOnAnUncoveredButton(string twist, string expected)
    {
        using var game = new TestHost();
        List<string> events = [];
        var button = new Button(() => events.Add("click"));
        button.Pressed += () => events.Add("press");
        button.Released += () => events.Add("release");
        // The button is 200 wide inside a group of 100, so it sticks out by 50 on each side. The
        // press at 80 from the centre hits the button but lies outside the group, which is what
        // lets a mask on the group hide it.
        var group = new Node("Group", new UiGroup(), new Node("Button", button).Sized(200)).Sized(100);
        Stage.Spawn(new Node("Canvas", new Canvas(), group));
        // A depth scale of 0 must not matter, because the button still covers the same area on the
        // screen.
        button.Node.LocalScale = new Vector3(1, 1, twist == "flattened" ? 0 : 1);
        group.Get<UiGroup>().Interactable = twist != "locked group";
        group.With(twist == "masked" ? new UiMask() : null);
        if (twist.StartsWith("covered"))
        {
            // With equal sorting orders the canvas spawned later lies on top, so 0 covers the
            // button and -1 goes beneath it.
            var cover = new Canvas { SortingOrder = twist.Contains("lower") ? -1 : 0 };
            Stage.Spawn(new Node("Cover", cover, new UiGroup { BlocksPointer = !twist.Contains("through") }, new Image { BlocksPointer = true }));
        }

        game.Host.Input.MovePointer(Screen.Center + new Vector2(80, 0));
        game.Host.Input.SetPointer(down: true);
        game.Frames();
        // These changes fall between the press and the release. A button that was pressed still
        // gets its release when it is hidden or locked, but no click.
        button.Node.Active = twist != "hidden while held";
        button.Interactable = twist != "locked while held";
        // The button ends 100 from the centre, so 120 is off it, while 82 is a small move that
        // must still count as a click.
        game.Host.Input.MovePointer(Screen.Center + new Vector2(twist == "slides off" ? 120 : 82, 0));
        game.Host.Input.SetPointer(down: false);
        game.Frames();

        Assert.Equal(expected, string.Join(' ', events));
    }

    /// <summary>
    /// Moves, a press and a release that all come within one frame are each judged where they happened, and a click is answered in
    /// that frame. The buttons lie side by side: A on the left, B on the right, nothing beyond.
    /// </summary>
    [Theory]
    [InlineData("A down A up", "A")]
    [InlineData("B down A A up", "")]
    [InlineData("A down B up", "")]
    [InlineData("off down A up", "")]
    [InlineData("off A down up", "A")]
    [InlineData("A B down up", "B")]
    [InlineData("A down up B down up", "A B")]
    public void EveryStepOfAFrameIsJudgedWhereItHappened(string strokes, string expected)
    {
        using var game = new TestHost();
        List<string> clicks = [];
        // A spans -350 to -50 from the centre and B spans 50 to 350, so each place is well inside
        // its button, and "off" is 600 above both.
        Dictionary<string, Vector2> places = new()
        {
            ["A"] = Screen.Center - new Vector2(200, 0),
            ["B"] = Screen.Center + new Vector2(200, 0),
            ["off"] = Screen.Center + new Vector2(0, 600),
        };
        Stage.Spawn(new Node(
            "Canvas", new Canvas(),
            new Node("A", new Button(() => clicks.Add("A"))).Sized(300).Pinned(Anchor.Center, -200),
            new Node("B", new Button(() => clicks.Add("B"))).Sized(300).Pinned(Anchor.Center, 200)));
        // The canvas gets a frame of its own first; the strokes after it run without a frame
        // between them and so all land in the next one.
        game.Frames();

        foreach (var stroke in strokes.Split(' '))
        {
            switch (stroke)
            {
                case "down" or "up":
                    game.Host.Input.SetPointer(down: stroke == "down");
                    break;
                // A place only moves the pointer and leaves the button state alone, so "B down A A
                // up" drags from B to A and clicks neither.
                default:
                    game.Host.Input.MovePointer(places[stroke]);
                    break;
            }
        }

        game.Frames();
        Assert.Equal(expected, string.Join(' ', clicks));
    }

    /// <summary>The start's figure is the moment a click first does something: a press on nothing, or a locked button, is not it.</summary>
    [Fact]
    public void OnlyTheFirstClickThatDoesSomethingIsLogged()
    {
        using var game = new TestHost();
        var clicks = 0;
        var button = new Button(() => clicks++) { Interactable = false };
        Stage.Spawn(new Node("Canvas", new Canvas(), new Node("Button", button).Sized(200)));
        // Counts over the whole log, so the second pair below shows that two working clicks leave
        // just one entry.
        int Logged() => game.Log.Count(entry => entry.Message == UiPointer.FirstClickMessage);

        Click(game, Screen.Center + new Vector2(400, 0));
        Click(game, Screen.Center);
        Assert.Equal((0, 0), (clicks, Logged()));

        button.Interactable = true;
        Click(game, Screen.Center);
        Click(game, Screen.Center);
        Assert.Equal((2, 1), (clicks, Logged()));
    }

    /// <summary>
    /// A second click soon after the first and on the same spot is swallowed. One that comes .5
    /// seconds later, or 100 pixels away, is taken as meant for the new button.
    /// </summary>
    [Theory]
    [InlineData(.15, 0, "first")]
    [InlineData(.15, 100, "first second")]
    [InlineData(.5, 0, "first second")]
    public void TheSecondHalfOfADoubleClickDoesNotReachTheButtonThatTookTheFirstOnesPlace(double gap, float moved, string expected)
    {
        using var game = new TestHost();
        List<string> clicks = [];
        // Both buttons are 400 wide and in the same place, so a click moved by 100 still lands on
        // the second.
        var second = new Node("Second", new Button(() => clicks.Add("second"))).Sized(400).Hidden();
        var first = new Node("First", new Button()).Sized(400);
        first.Get<Button>().Clicked += () =>
        {
            // The first button gives way inside its own click, so the second is already under the
            // pointer when the next press comes.
            clicks.Add("first");
            (first.Active, second.Active) = (false, true);
        };
        Stage.Spawn(new Node("Canvas", new Canvas(), second, first));

        Click(game, Screen.Center);
        game.Seconds(gap);
        Click(game, Screen.Center + new Vector2(moved, 0));

        Assert.Equal(expected, string.Join(' ', clicks));
    }

    /// <summary>
    /// Press and release get a frame each, so a click takes two frames and the next one starts from
    /// a released pointer.
    /// </summary>
    private static void Click(TestHost game, Vector2 point)
    {
        game.Host.Input.MovePointer(point);
        game.Host.Input.SetPointer(down: true);
        game.Frames();
        game.Host.Input.SetPointer(down: false);
        game.Frames();
    }
}
