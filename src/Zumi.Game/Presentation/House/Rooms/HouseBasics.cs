/*
 * Turns the house layout into the components that follow the context. Each view gives one point
 * for the pet and one camera, each room gives one extra walking camera, and each entry of Screens
 * gives a screen to open. The cameras listen to the same mover that walks the pet, so both must be
 * given house.Mover.
 */
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House.Movers;
using Zumi.Game.Presentation.House.Reactions;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>What makes the house follow its context: the pet's walks, the cameras, and the ways out.</summary>
internal static class HouseBasics
{
    [HousePiece(-100)]
    public static void Walks(HouseSet house)
    {
        house.PetModel.Add(new ObjectIdentifier(HouseSet.PetId));
        house.Pet.Add(new MoveObjectByContext
        {
            MoveObject = house.Mover,
            ContextConfigs = [.. house.Layout.Views.Select(view => PointOf(house, view))],
            AvailableContextToStart = Content.Load<AvailableContextToStart>($"{AvailableContextToStart.Bundle}/AvailableContextToStart"),
            DefaultHouseContext = HouseContextEnum.Lobby,
        });
    }

    [HousePiece(-100)]
    public static void Cameras(HouseSet house)
    {
        house.Camera.Node.With(new CameraMainStackOrder(), new InputGestureEnabler { Camera = house.Camera });
        // Walking cameras are allowed only in the rooms' own contexts, so a walk that starts while
        // a close-up is current keeps the still camera.
        house.Add(new CameraByContextController
        {
            ContextConfigs = [.. house.Layout.Views.Select(view => new CameraContextConfig(view.Context, house.CameraOf(view.Context)))],
            WalkingObject = house.Mover,
            WalkingCameras = [.. house.Layout.RoomOrder.Select(room => WalkingCamera(house, room))],
            EnableMovementCameraContext = house.Layout.RoomOrder,
        });
    }

    [HousePiece(-100)]
    public static void WaysOut(HouseSet house)
    {
        house.Add(new ObjectIdentifierFinder());
        house.Add(new BackKeyOpenPopup { PopupName = ExitPopupScene.Name });
        house.Add(new ScreenByContextController
        {
            ContextConfigs = [.. house.Layout.Screens.Select(entry => new ScreenContextConfig(entry.Key, entry.Value))],
        });
    }

    /// <summary>
    /// The layout's positions are relative to the room, so the room's position is added to both
    /// points of the approach. With the room at x 10, a first view's pet at x 0 and a step at x 1,
    /// the pet goes by x 10 and then x 11.
    /// </summary>
    private static ContextsPointConfig PointOf(HouseSet house, HouseLayout.View view)
    {
        var room = house.Layout.Rooms.First(room => room.Views.Contains(view));
        // A view without a step borrows that of the first view in its room with the same pet
        // position. The search finds at least the view itself, so the result is not null; if the
        // step is still missing, the approach stays empty.
        var step = view.Step ?? room.Views.Find(other => other.Pet == view.Pet)!.Step;
        var origin = house.Room(view.Context).Position;
        return new ContextsPointConfig(view.Context, house.PetPoint(view.Context))
        {
            Approach = step is { } place ? [origin + room.Views[0].Pet, origin + place] : [],
        };
    }

    /// <summary>
    /// Copies the room's still camera, moved by WalkingPullBack. Its node starts inactive, and
    /// CameraByContextController wakes it when a walk begins.
    /// </summary>
    private static VirtualCamera WalkingCamera(HouseSet house, HouseContextEnum room)
    {
        var still = house.CameraOf(room);
        var camera = new VirtualCamera { FieldOfView = still.FieldOfView, BlendSeconds = 1.1f };
        house.Room(room).Add(new Node("WalkingCamera", camera)
        {
            LocalPosition = still.Node.LocalPosition + house.Layout.WalkingPullBack,
            LocalRotation = still.Node.LocalRotation,
            Active = false,
        });
        return camera;
    }
}
