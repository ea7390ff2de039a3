using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop;

/// <summary>What a slot offers: some units of one item, sold together.</summary>
public sealed class ShopStockItem(Item item, ShopStockDAO dao)
{
    public Item Item => item;

    public ItemType ItemType => dao.ItemType;

    public ShopStockShelfType ShelfType => dao.ShelfType;

    /// <summary>0 once it is sold.</summary>
    public int Quantity => dao.Quantity;

    public int Cost => item.Price * Quantity;

    internal ShopStockDAO Dao => dao;
}
