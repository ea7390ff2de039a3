using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop;

/// <summary>An occupied slot, or an item that is resting from a shelf's draw.</summary>
[SaveTable]
public sealed class ShopStockDAO
{
    [PrimaryKey] public int Id { get; set; }
    public ItemType ItemType { get; set; }
    public ShopStockShelfType ShelfType { get; set; }
    public string ItemId { get; set; } = "";
    public int Position { get; set; }
    public int Quantity { get; set; }
    public bool IsCooldownEntry { get; set; }
}
