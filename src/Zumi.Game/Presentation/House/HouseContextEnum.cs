namespace Zumi.Game.Presentation.House;

/// <summary>A room, a close-up or another place where the pet can be. The numbers are stored in the save.</summary>
public enum HouseContextEnum
{
    Outside = 0,
    Kitchen = 1,
    KitchenTable = 2,
    Bathroom = 3,
    Bathtub = 4,
    Lobby = 5,
    Sofa = 6,
    Bedroom = 7,
    Bed = 8,
    Arcade = 9,
    KitchenCook = 10,
    BathroomMedicine = 11,
    BedroomPowerNap = 12,
    BedroomClothes = 13,
    BedroomSleep = 14,
    BedroomClothesItems = 15,
    ItemShop = 16,
    BedroomClothesItemsColors = 17,
    Bandstand = 18,
    PhotoBooth = 19,
    None = 20,
}
