using Zumi.Engine.Navigation;
using Zumi.Game.Outside.Cameras;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Presentation.House;

namespace Zumi.Dev.Journeys.Outside;

public static class VillageJourneys
{
    [Journey]
    public static void ThePetWalksWhereItCanAndFollowsTheView(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.GoOutside();
        player.Sent("house_to_outside_area");
        player.Wait(1);
        player.Shot("first-visit");
        var navigator = Stage.Find<ZumiExternalAreaNavigator>()!;
        var camera = Camera.Main!;

        var lawn = new Vector3(2.5f, 0, -4);
        player.Tap(OnScreen(lawn));
        player.Wait(.3);
        player.Expect(navigator.TargetMarker.Particles.IsPlaying && player.Walker.IsMoving);
        player.Shot("walking");
        player.Wait(1.5);
        player.Expect(Vector3.Distance(player.Walker.Position, lawn) < .5f && !navigator.TargetMarker.Particles.IsPlaying);

        player.Tap(OnScreen(new Vector3(-3, 0, 1)));
        // The stall's awning, over its seller's badge: a tap on the badge would call the seller.
        player.Tap(OnScreen(new Vector3(-3.2f, 2.6f, -9.6f)));
        player.Wait(.3);
        player.Expect(navigator.NoTargetMarker.Particles.IsPlaying && !player.Walker.IsMoving);
        player.Shot("wrong-tap");

        player.ExpectEqual(30, (int)MathF.Round(camera.Node.Position.Y));
        player.Wheel(1);
        player.Frames(2);
        player.ExpectEqual(28, (int)MathF.Round(camera.Node.Position.Y));

        player.LookAt(new Vector3(10, 0, -19));
        player.Expect(!navigator.TargetMarker.Particles.IsPlaying);
        player.WaitForPet();
        player.Expect(camera.WorldToViewport(player.Walker.Position) is { X: > 0 and < 1, Y: > 0 and < 1 });
        player.Shot("pond");

        player.WalkTo("Places/Home");
        player.WaitForHouse();
        player.ExpectEqual(HouseContextEnum.Lobby, player.Context);
    }

    /// <summary>At the first view the square is full of stalls and people, and a drag that begins on one must still move the view.</summary>
    [Journey]
    public static void AFirstDragThatBeginsOnABuildingPansTheView(Player player)
    {
        player.Start(Saves.Level10);
        player.GoOutside();
        player.Wait(1);
        var target = Stage.Find<WorldCameraPanZoomRotate>()!.CameraTarget;
        var (before, petTarget) = (target.Position, player.Walker.Position);
        var from = Stage.All<ZumiInteractionTarget>().Select(each => OnScreen(each.Node.Find<Collider>()!.Bounds.Center))
            .First(point => Screen.Area.Grown(-200).Contains(point) && !UiPointer.IsOverUi(point) && Probe.Ray(Camera.Main!.ScreenToRay(point), out _));
        player.Drag(from, from + new Vector2(0, 500), .4);
        player.Wait(.5);
        player.Expect(Vector3.Distance(before, target.Position) > 3, $"the view to move, but its target went from {before} to {target.Position}");
        player.Expect(!player.Walker.IsMoving && Vector3.Distance(petTarget, player.Walker.Position) < .5f, "the drag not to send the pet anywhere");
        player.Shot("first-drag");
    }

    /// <summary>A stroke quicker than a frame, whose whole move comes in with the let-go, pans the view as a slower one does.</summary>
    [Journey]
    public static void AStrokeQuickerThanAFramePansTheView(Player player)
    {
        player.Start(Saves.Level10);
        player.GoOutside();
        player.Wait(1);
        var target = Stage.Find<WorldCameraPanZoomRotate>()!.CameraTarget;
        var before = target.Position;
        var middle = Screen.Size / 2;
        player.Swipe(middle, middle + new Vector2(0, 500));
        player.Wait(.5);
        player.Expect(Vector3.Distance(before, target.Position) > 3, $"the view to move, but its target went from {before} to {target.Position}");
    }

    /// <summary>A view left beyond the ground's reach, as a chat can frame it over the pond's middle, comes back with a drag towards land.</summary>
    [Journey]
    public static void AViewLeftOverThePondComesBackWithADrag(Player player)
    {
        player.Start(Saves.Level10);
        player.GoOutside();
        player.Wait(1);
        var pan = Stage.Find<WorldCameraPanZoomRotate>()!;
        var target = pan.CameraTarget;
        var reach = pan.MaxTargetDistanceFromNavMesh;
        var (over, land) = BeyondReach(target.Position, reach);
        target.Position = over;
        player.Frames(2);

        var middle = Screen.Size / 2;
        var towards = OnScreen(over) - OnScreen(over + Vector3.Normalize(land - over) * 3);
        player.Drag(middle, middle + towards, .4);
        player.Wait(.5);
        player.Expect(Vector3.Distance(over, target.Position) > 1, $"the view to come back from {over}, but it stands at {target.Position}");
        player.Expect(Ground.Nearest(target.Position, reach) is not null, $"the view to be within reach of the ground at {target.Position}");
    }

    /// <summary>
    /// A point of the ground's plane beyond the view's reach, by more than the steps of one frame's drag, near where the view stands,
    /// and the land nearest it.
    /// </summary>
    private static (Vector3 Over, Vector3 Land) BeyondReach(Vector3 near, float reach)
    {
        for (var radius = 0f; radius < 40; radius += .5f)
        {
            for (var degrees = 0; degrees < 360; degrees += 10)
            {
                var way = Vector2.FromAngle(degrees);
                var point = near + (new Vector3(way.X, 0, way.Y) * radius);
                if (Ground.Nearest(point, reach + Deeper) is null && Ground.Nearest(point, reach + (2 * Deeper)) is { } land)
                {
                    return (point, land);
                }
            }
        }

        throw new JourneyFailedException($"No point of the village lies beyond the view's reach near {near}.");
    }

    private const float Deeper = .75f;

    private static Vector2 OnScreen(Vector3 point)
    {
        var seen = Camera.Main!.WorldToScreen(point);
        return new Vector2(seen.X, seen.Y);
    }
}
