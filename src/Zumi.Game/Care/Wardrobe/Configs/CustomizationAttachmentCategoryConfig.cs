using Zumi.Game.Care.Wardrobe.OnPet;
using Zumi.Game.Pet.Appearance;

namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>Models that hang on one of the pet's slots.</summary>
[Config]
public sealed class CustomizationAttachmentCategoryConfig : CustomizationCategoryConfig
{
    public required List<CustomizationItemConfig> ItemsConfig { get; init; }

    public required ZumiSlot Slot { get; init; }

    /// <summary>The categories that are emptied when something is put on here.</summary>
    public List<string> ConflictSlots { get; init; } = [];

    /// <summary>An animator for every model of the category: wings flap, tails wag.</summary>
    public AssetRef<AnimatorDefinition> Motion { get; init; }

    public override IReadOnlyList<CustomizationItemConfig> ItemConfigs => ItemsConfig;

    public override void UpdateSlotView(ZumiCustomization model, CustomizationCategoryView view, string? itemId)
    {
        view.AttachmentSlotView!.UpdateAttachment(itemId);
        UpdateSlotViewColor(model, view, model.GetItemColorOnCategory(Id));
    }

    public override void UpdateSlotViewColor(ZumiCustomization model, CustomizationCategoryView view, string? colorId)
    {
        if (model.GetColorPropertyId(Id) is [var property, ..])
        {
            view.AttachmentSlotView!.SetColor(property, model.GetColor(Id, colorId));
        }
    }
}
