namespace Zumi.Game.Presentation.Badges;

/// <summary>What a badge points at. The numbers are stored.</summary>
public enum BadgeType
{
    BuildingUpgrade = 0,
    Minigame = 1,
    StoreItem = 2,
    Arcade = 3,
    CustomizationItem = 4,
    FoodItem = 5,
    SoapItem = 6,
    NewMinigamePopup = 7,
    CustomizationSeller = 8,
}
