/*
 * Checks touch gestures by playing pointer and key input through the Player driver and recording
 * which events follow. The constructor starts an empty game and places a camera with the gesture
 * dispatcher at z = -10, looking at the middle where the strokes begin. Each test spawns its own
 * targets, and those that need to be hit carry a collider. A new instance is made for each case,
 * so heard starts empty.
 */
using Zumi.Dev.Driver;
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Tests.Game.Presentation;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Center;

    private readonly Player player = new();
    private readonly List<string> heard = [];

    public GestureTests()
    {
        player.StartEmpty();
        Stage.Spawn(new Node("Camera", new Camera(), new InputGestureEnabler()).At(0, 0, -10));
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The end point and the time decide together. A short move is a tap if it ends within about a
    /// second, and a longer one is a swipe along its larger axis, so (30, -40) is down. The slow
    /// stroke of 300 to the left is nothing, which is why left is listened to as well.
    /// </summary>
    [Theory]
    [InlineData(10, 10, .9, "tap")]
    [InlineData(10, 10, 1.1, "")]
    [InlineData(30, 0, .2, "right")]
    [InlineData(30, -40, .2, "down")]
    [InlineData(-300, 0, 1.2, "")]
    public void AStrokeIsATapASwipeOrNothing(float x, float y, double seconds, string expected)
    {
        var swipe = new SwipeGesture { BackGroundTouch = true };
        swipe.OnSwipeRight += _ => heard.Add("right");
        swipe.OnSwipeDown += _ => heard.Add("down");
        swipe.OnSwipeLeft += _ => heard.Add("left");
        Stage.Spawn(new Node("Room", swipe, Tappable("tap", 0)));
        player.Press(Middle);
        player.MoveTo(Middle + new Vector2(x, y), seconds);
        player.Release();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>The ground's tap is held back by a blocking tap in front of it; the view's drag is not.</summary>
    [Fact]
    public void ABlockingGestureHidesWhatLiesBehindIt()
    {
        var ground = new TapGesture { BackGroundTouch = true };
        ground.OnTap += _ => heard.Add("ground");
        var view = new TouchInputGesture { BackGroundTouch = true, StartsUnderBlockers = true };
        view.OnTouch += () => heard.Add("view");
        Stage.Spawn(new Node("Ground", ground, view));
        // Greater depth lies farther from the camera. The tap reaches near and then middle, which
        // blocks, so far and the ground stay silent.
        Stage.Spawn(new Node("Room", Tappable("far", 4), Tappable("middle", 2, blocks: true), Tappable("near", 0)));
        player.Tap(Middle);

        Assert.Equal(["view", "near", "middle"], heard);
    }

    [Fact]
    public void ADraggedItemStaysInAZoneAndOtherwiseSnapsBack()
    {
        var drag = new DragInputGesture { UseDropZone = true, SnapBackInitialPosition = true };
        drag.OnDropZones += zones => heard.Add(zones.Single().Name);
        var item = Stage.Spawn(new Node("Item", drag, new BoxCollider()) { Tag = DragInputGesture.ItemTag }.At(0, .2f, 0));
        var zone = Stage.Spawn(new Node("Zone", new DropZone(), new BoxCollider { IsTrigger = true }).At(0, 3, 0));
        var overZone = Camera.Main!.WorldToScreen(zone.Position).XY;

        // With Control held a drag is a pinch, so this one must neither move the item nor report
        // the zone; heard holds a single "Zone" at the end.
        player.HoldKey(Key.Control, down: true);
        player.Drag(Middle, overZone);
        player.HoldKey(Key.Control, down: false);
        // This drag ends outside the zone, so the item must return to exactly where it was
        // spawned.
        player.Drag(Middle, Middle - new Vector2(0, 400));
        Assert.Equal(new Vector3(0, .2f, 0), item.Position);

        player.Drag(Middle, overZone);
        Assert.Equal(["Zone"], heard);
        Assert.InRange(item.Position.Y, 2.5f, 3.5f);
    }

    [Fact]
    public void AClickLeavesFoodWhereItIsAndAFlickThrowsIt()
    {
        var body = new FreeBody { IsKinematic = true };
        var gesture = new DragAndThrowInputGesture { ThrowY = 200, ThrowZ = 300, MinimumDragToEnableThrow = .3f };
        Stage.Spawn(new Node("Food", gesture, body, new SphereCollider()).At(0, 0, 2));
        player.Press(Middle);
        player.Release();
        // Without movement no throw begins, and the body stays out of the hands of physics.
        Assert.True(body.IsKinematic);

        // An upward flick on the screen throws both up and away from the camera, hence the checks
        // on Y and Z.
        player.Flick(Middle, Middle + new Vector2(0, 500));
        player.Frames();
        Assert.True(body.Velocity is { Y: > 1, Z: > 5 });
    }

    /// <summary>
    /// A quick hand's last move comes in the frame of its let-go, and the dispatcher here updates before the gestures: each still
    /// takes that move before it ends, so a drag lies where it was let go and a throw has the flick's speed.
    /// </summary>
    [Theory]
    [InlineData("drag")]
    [InlineData("drag and throw")]
    [InlineData("throw")]
    public void AStrokesLastMoveThatComesWithItsLetGoIsTaken(string kind)
    {
        // Being kinematic, the body does not fall while held, so its place on screen is the
        // gesture's doing.
        var body = new FreeBody { IsKinematic = true };
        InputGesture gesture = kind switch
        {
            "drag" => new DragInputGesture(),
            "drag and throw" => new DragAndThrowInputGesture { ThrowY = 200, ThrowZ = 300, MinimumDragToEnableThrow = .3f },
            _ => new ThrowInputGesture { ThrowForceInY = 200, ThrowForceInZ = 300 },
        };
        var item = Stage.Spawn(new Node("Item", gesture, body, new SphereCollider()).At(0, 0, 2));
        var letGo = Middle + new Vector2(0, 300);
        player.Press(Middle);

        // A flick is measured by samples a tenth of a second apart: one comes 0.13 s into the hold, the next with the let-go.
        player.Frames(7);
        // The pointer is moved directly on the host without a frame in between, so that the move
        // and the release arrive in the same one.
        player.Host.Input.MovePointer(letGo);
        player.Release();
        player.Frames();

        if (kind == "drag")
        {
            Assert.Equal(letGo.Y, Camera.Main!.WorldToScreen(item.Position).Y, 1f);
        }
        else
        {
            Assert.True(body.Velocity is { Y: > 1, Z: > 5 }, $"a throw up and away, not {body.Velocity}");
        }
    }

    /// <summary>
    /// Both rubs last 0.8 seconds, so the smaller radius means a slower hand. At 60 it must raise
    /// nothing, not even the closing event.
    /// </summary>
    [Theory]
    [InlineData(170, "scratch scratch over")]
    [InlineData(60, "")]
    public void OnlyFastRubbingScratches(float radius, string expected)
    {
        var scratch = new ScratchInputGesture();
        scratch.OnScratch += () => heard.Add("scratch");
        scratch.OnScratchOver += () => heard.Add("over");
        Stage.Spawn(new Node("Belly", scratch, new SphereCollider()));
        player.Press(Middle);
        player.Rub(Middle, .8, radius);
        player.Release();
        player.Frames();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ControlAndADragPinch()
    {
        var pinch = new PinchGesture { BackGroundTouch = true };
        var ends = new List<PinchInfo?>();
        pinch.OnEndPinch += ends.Add;
        Stage.Spawn(new Node("Ground", pinch));
        player.HoldKey(Key.Control, down: true);
        player.Drag(Middle, Middle + new Vector2(120, 120));

        // The pinch ends once, with the fingers twice as far apart as when it began.
        Assert.Equal(2, Assert.Single(ends)!.TouchDistance / ends[0]!.StartTouchDistance, 1e-3f);
    }

    private Node Tappable(string name, float depth, bool blocks = false)
    {
        // A tap records the given name, so the order of names in heard is the order in which
        // targets were reached.
        var tap = new TapGesture { BlockTriggersBehind = blocks };
        tap.OnTap += _ => heard.Add(name);
        return new Node(name, tap, new BoxCollider()).At(0, 0, depth);
    }
}
