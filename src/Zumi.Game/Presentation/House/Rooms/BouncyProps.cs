using Zumi.Game.Presentation.Animations;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>Furniture that leads nowhere but wobbles when it is tapped.</summary>
internal static class BouncyProps
{
    [HousePiece(-70)]
    public static void Add(HouseSet house)
    {
        MakeBouncy(house, HouseContextEnum.Kitchen, "Stove");
        MakeBouncy(house, HouseContextEnum.Bathroom, "MedicineCabinet");
        MakeBouncy(house, HouseContextEnum.Bedroom, "Lamp");
        MakeBouncy(house, HouseContextEnum.Bedroom, "Mirror");
    }

    private static void MakeBouncy(HouseSet house, HouseContextEnum room, string part) => house.Tappable(room, part).Add(
        new TapBounce { ScaleTime = .5f, Vibrato = 10, ContextIgnoreList = [.. Enum.GetValues<HouseContextEnum>().Except([room])] });
}
