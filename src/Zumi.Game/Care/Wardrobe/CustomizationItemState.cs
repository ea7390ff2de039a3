namespace Zumi.Game.Care.Wardrobe;

/// <summary>How the player stands with a wardrobe item. Only the wardrobe's cards know the last two.</summary>
public enum CustomizationItemState
{
    Locked = 0,
    Unlocked = 1,
    Bought = 2,
    Equipped = 3,
    Preview = 4,
    LockedPreview = 5,
}
