using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>Furniture that leads nowhere but wobbles when it is tapped.</summary>
internal static class BouncyProps
{
    [HousePiece(-70)]
    public static void Add(HouseSet house)
    {
        MakeBouncy(house, HouseContextEnum.Kitchen, "Stove");
        MakeBouncy(house, HouseContextEnum.Bedroom, "Lamp");
        MakeBouncy(house, HouseContextEnum.Bedroom, "Mirror");
    }

    private static void MakeBouncy(HouseSet house, HouseContextEnum room, string part)
    {
        var bounds = house.Layout.Rooms.First(each => each.Context == room).Model.Find(part)!.Bounds;
        house.Room(room).Child(part).With(
            new BoxCollider { Center = bounds.Center, Size = bounds.Size, IsTrigger = true },
            new TapGesture(),
            new TapBounce { ScaleTime = .5f, Vibrato = 10, ContextIgnoreList = [.. Enum.GetValues<HouseContextEnum>().Except([room])] });
    }
}
