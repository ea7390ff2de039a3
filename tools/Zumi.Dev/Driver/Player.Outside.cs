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

    /// <summary>Drags the village until a point of the ground is near the middle of the screen.</summary>
    public void LookAt(Vector3 point)
    {
        var middle = Screen.Size / 2;
        for (var drags = 0; drags < 12; drags++)
        {
            var seen = Camera.Main!.WorldToScreen(point);
            var offset = new Vector2(seen.X, seen.Y) - middle;
            if (offset.Length() < 160)
            {
                return;
            }

            // A drag that begins on a building or a balloon does not move the ground.
            var from = Enumerable.Range(0, 24).Select(step => middle + (Vector2.FromAngle(step * 75) * step * 20)).First(IsOpenGround);
            Drag(from, from - offset.Limited(480), .2);
            Frames(2);
        }

        throw new JourneyFailedException($"The view cannot be dragged to {point}.");
    }

    /// <summary>Goes to the forewoman by a building: where she is away, by the hammer there, which calls her to it.</summary>
    public void MeetForewoman(string slotId)
    {
        var places = Walker.Node.Parent!.Child("Places");
        var post = places.Child($"{slotId}Forewoman");
        LookAt((post.Position + places.Child(slotId).Position) / 2);
        Frames(2);
        if (!CanSee($"{slotId}Hammer/Call"))
        {
            WalkTo(post);
            return;
        }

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
        var seen = Camera.Main!.WorldToScreen(node.Find<Collider>()?.Bounds.Center ?? node.Position);
        Tap(new Vector2(seen.X, seen.Y));
        var walker = Walker;
        WaitUntil(() => !walker.IsLive || !walker.IsMoving, what: $"the pet to reach {node.Name}");
        Frames(3);
    }

    private static bool IsOpenGround(Vector2 point) => !UiPointer.IsOverUi(point) && !Probe.Ray(Camera.Main!.ScreenToRay(point), out _);
}
