using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    public HouseContextEnum Context => Services.Get<SpaceContextManager>().CurrentContext;

    /// <summary>Gets from anywhere in the house to a room, or to what a tap on its furniture leads to, and waits until all is still.</summary>
    public void GoTo(HouseContextEnum target)
    {
        var layout = Content.Load<HouseLayout>(HouseLayout.Address);
        var room = layout.Rooms.Find(room => room.Context == target || room.Taps.ContainsValue(target))
            ?? throw new JourneyFailedException($"No arrow or piece of furniture leads to {target}.");
        var order = layout.RoomOrder;
        WaitForPet();
        while (Context != target)
        {
            var from = Context;
            Tap(!order.Contains(from) ? "RoomBack"
                : from == room.Context ? $"{from}/{room.Taps.First(tap => tap.Value == target).Key}"
                : order.IndexOf(from) < order.IndexOf(room.Context) ? "RoomRight" : "RoomLeft");
            WaitUntil(() => Context != from, within: 2, $"the way from {from} to {target}");
            if (layout.Screens.TryGetValue(Context, out var screen))
            {
                WaitForScreen(screen);
                return;
            }

            WaitForPet();
        }
    }

    /// <summary>Waits until the pet has stopped and turned, and the camera has come to rest.</summary>
    public void WaitForPet()
    {
        var (mover, director) = (Stage.Find<MoveToTarget>(), Stage.Find<CameraDirector>());
        WaitUntil(() => mover is not { IsMoving: true }, what: "the pet to arrive");
        Frames(2);
        WaitUntil(() => director is not { IsBlending: true }, what: "the camera to arrive");
        Eventually(() => mover is null || MathF.Abs(Scalar.AngleBetween(mover.Node.Angles.Y, mover.RotationTarget)) < 1, within: 1);
    }
}
