using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Movers;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    public MoveToTarget Walker => Stage.Find<MoveToTarget>()!;

    public void GoOutside()
    {
        GoTo(HouseContextEnum.Outside);
        Frames(3);
    }

    public void GoHome()
    {
        Tap("GoHome");
        WaitForHouse();
    }

    /// <summary>
    /// Drags the village until a point of the ground is near the middle of the screen. The view goes only where the ground is in its
    /// reach, so over a wide pond a straight drag can stop dead; then, as a person would, the next drag goes another way round.
    /// </summary>
    public void LookAt(Vector3 point)
    {
        var middle = Screen.Size / 2;
        Vector2? before = null;
        for (int drags = 0, stuck = 0; drags < 12; drags++)
        {
            var seen = Camera.Main!.WorldToScreen(point).XY;
            var offset = seen - middle;
            if (offset.Length() < 160)
            {
                return;
            }

            stuck = before is { } last && Vector2.Distance(last, seen) < 1 ? stuck + 1 : 0;
            before = seen;
            var way = Vector2.FromAngle(Scalar.Atan2(offset.Y, offset.X) + Swerves[stuck % Swerves.Length]) * MathF.Min(offset.Length(), 480);

            // A drag that begins on a building or a balloon does not move the ground.
            var from = Enumerable.Range(0, 24).Select(step => middle + (Vector2.FromAngle(step * 75) * step * 20)).First(IsOpenGround);
            Drag(from, from - way, .2);
            Frames(2);
        }

        throw new JourneyFailedException($"The view cannot be dragged to {point}.");
    }

    /// <summary>A level-10 pet with coins to spare goes outside and asks the forewoman to build the windmill.</summary>
    public void OrdersTheWindmill()
    {
        Start(Saves.Level10);
        Services.Get<Inventory>().AddCoins(1000);
        GoOutside();
        MeetForewoman("Windmill");
        Wait(.4);
        Tap("WindmillForewoman/Buy");
    }

    /// <summary>Goes to the forewoman by a building: where she is away, by the hammer there, which calls her to it.</summary>
    public void MeetForewoman(string slotId)
    {
        var places = Walker.Node.Parent!.Child("Places");
        if (Stage.FindNode($"{slotId}Hammer") is not { Active: true })
        {
            WalkTo(places.Child($"{slotId}Forewoman"));
            return;
        }

        LookAt(places.Child(slotId).Position);
        Tap($"{slotId}Hammer/Call");
        Frames(2);
        var walker = Walker;
        WaitUntil(() => !walker.IsLive || !walker.IsMoving, what: $"the pet to reach the forewoman by {slotId}");
        Frames(3);
    }

    /// <summary>Brings a node of the village into view, taps it, and waits for the pet to get there.</summary>
    public void WalkTo(string path) => WalkTo(Walker.Node.Parent!.Child(path));

    /// <inheritdoc cref="WalkTo(string)"/>
    public void WalkTo(Node node)
    {
        LookAt(node.Position);

        // A balloon in front of the place is pressed instead, so the press goes beside it, as a person's would.
        var bounds = node.Find<Collider>()?.Bounds;
        var seen = Camera.Main!.WorldToScreen(bounds?.Center ?? node.Position).XY;
        var low = Camera.Main!.WorldToScreen(bounds is { } box ? box.Center with { Y = box.Min.Y } : node.Position).XY;
        Tap(((ReadOnlySpan<Vector2>)[seen, low, (seen + low) / 2, seen + new Vector2(40, 0), seen - new Vector2(40, 0)]).ToArray()
            .FirstOrDefault(point => !UiPointer.IsOverUi(point), seen));
        var walker = Walker;
        WaitUntil(() => !walker.IsLive || !walker.IsMoving, what: $"the pet to reach {node.Name}");
        Frames(3);
    }

    /// <summary>The turns, in degrees, of a drag that follows one that left the view where it was.</summary>
    private static readonly float[] Swerves = [0, 60, -60, 100, -100];

    private static bool IsOpenGround(Vector2 point) => !UiPointer.IsOverUi(point) && !Probe.Ray(Camera.Main!.ScreenToRay(point), out _);
}
