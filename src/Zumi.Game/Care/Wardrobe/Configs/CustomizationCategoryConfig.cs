using Zumi.Game.Care.Wardrobe.OnPet;

namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>One kind of thing to wear: its items, its free colours, and how it is put on the pet.</summary>
public abstract class CustomizationCategoryConfig : Asset
{
    public string Id => AssetName;

    public string NameKey => "customization_category_" + Id;

    /// <summary>The yaw at which the pet shows this category best.</summary>
    public int RotationValueWhenCustomizing { get; init; }

    public CustomizableColorsConfig CustomizableColorsConfig { get; init; } = new();

    public abstract IReadOnlyList<CustomizationItemConfig> ItemConfigs { get; }

    public abstract void UpdateSlotView(ZumiCustomization model, CustomizationCategoryView view, string? itemId);

    public abstract void UpdateSlotViewColor(ZumiCustomization model, CustomizationCategoryView view, string? colorId);
}
