using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Shop;

namespace Zumi.Game.Pet.Items;

/// <summary>An item as it is authored.</summary>
[Config]
public class ItemConfig : Asset
{
    public const string Bundle = "items/items-config";

    /// <summary>Also the name of its balance in the wallet. The asset's name unless given.</summary>
    public string ItemId
    {
        get => field ?? AssetName;
        init;
    }

    public required int Price { get; init; }
    public int ExperienceValue { get; init; }
    public int ZumiLevelToUnlock { get; init; } = 1;
    public EnergyAmount[] EnergyAmount { get; init; } = [];
    public ZumiStatus ProhibitedInStatus { get; init; }
    public required Sprite HudSprite { get; init; }

    /// <summary>The icon unless given.</summary>
    public Sprite UnlockSprite
    {
        get => field ?? HudSprite;
        init;
    }

    public float ShopStockItemWeight { get; init; } = 1;
    public ShopStockShelfType ShopStockShelfType { get; init; }

    public virtual Item CreateItem() => new(this);
}
