using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Controls;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Outside.Photos;

/// <summary>The portrait on the living-room wall: a touch opens the album of the booth's prints.</summary>
internal static class PortraitPiece
{
    [HousePiece]
    public static void InTheHouse(HouseSet house) =>
        house.Touchable(HouseContextEnum.Lobby, "Portrait", new TouchInputGesture())
            .With(new ScreenTouchSensor { TargetScreen = PhotoAlbumScene.Name }, new ObjectIdentifier("House_Portrait"));
}
