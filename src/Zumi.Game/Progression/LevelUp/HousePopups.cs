using Zumi.Game.Engagement.PopupQueue;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Progression.LevelUp;

/// <summary>Lets level-ups, chests and other queued popups show in the house, except where they would interrupt.</summary>
public static class HousePopups
{
    private static readonly HouseContextEnum[] Busy =
    [
        HouseContextEnum.Outside, HouseContextEnum.Arcade, HouseContextEnum.Bathtub, HouseContextEnum.ItemShop,
        HouseContextEnum.Bed, HouseContextEnum.BedroomSleep, HouseContextEnum.BedroomPowerNap,
        HouseContextEnum.BedroomClothes, HouseContextEnum.BedroomClothesItems, HouseContextEnum.BedroomClothesItemsColors,
    ];

    [HousePiece]
    public static void Add(HouseSet house) => house.Add(new PopUpFlowUnlocker { ForbiddenContexts = Busy });
}
