/*
 * Paints the pet's body in the colour of the chosen item, then has the hair category updated as
 * well, so a change of body colour also reaches the hair's view.
 */
using Zumi.Game.Care.Wardrobe.OnPet;

namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>The colours of the pet's body, which are items rather than a free choice.</summary>
[Config]
public sealed class CustomizationColorCategoryConfig : CustomizationCategoryConfig
{
    public const string BodyColorCategoryId = "body_color";
    public const string HairCategoryId = "hair";

    public required Color DefaultColor { get; init; }

    public required List<CustomizationColorItemConfig> ItemsConfig { get; init; }

    public override IReadOnlyList<CustomizationItemConfig> ItemConfigs => ItemsConfig;

    public override void UpdateSlotView(ZumiCustomization model, CustomizationCategoryView view, string? itemId)
    {
        foreach (var property in CustomizableColorsConfig.ColorPropertyId)
        {
            // The item's id is passed as the colour id, since here each item is itself a colour.
            view.SetColor(property, model.GetColor(Id, itemId));
        }

        model.UpdateCategoryView(HairCategoryId);
    }

    /// <summary>
    /// Does nothing, because body colours arrive as items through UpdateSlotView.
    /// </summary>
    public override void UpdateSlotViewColor(ZumiCustomization model, CustomizationCategoryView view, string? colorId)
    {
    }
}
