using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Shop;

namespace Zumi.Game.Pet.Items;

/// <summary>What an item is. How many the player has is the <see cref="Inventory"/>'s business.</summary>
public class Item(ItemConfig config)
{
    public string ItemId => config.ItemId;

    /// <summary>The key of its name in the text tables.</summary>
    public string NameKey => "item_" + ItemId;

    public int Price => config.Price;

    public int ZumiLevelToUnlock => config.ZumiLevelToUnlock;

    public Sprite Sprite => config.HudSprite;

    public Sprite UnlockSprite => config.UnlockSprite;

    public int ExperienceValue => config.ExperienceValue;

    public IReadOnlyList<EnergyAmount> EnergyAmount => config.EnergyAmount;

    public float ShopStockItemWeight => config.ShopStockItemWeight;

    public ShopStockShelfType ShopStockShelfType => config.ShopStockShelfType;

    public bool IsItemUsableByZumi(IEntity<ZumiStatus> pet) =>
        config.ProhibitedInStatus == ZumiStatus.None || !pet.HasStatus(config.ProhibitedInStatus);
}
