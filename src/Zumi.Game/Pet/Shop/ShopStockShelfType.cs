namespace Zumi.Game.Pet.Shop;

/// <summary>The everyday shelf, and the fancy one that opens later. The numbers are stored in the save.</summary>
public enum ShopStockShelfType
{
    LowQualityItems = 0,
    HighQualityItems = 1,
}
