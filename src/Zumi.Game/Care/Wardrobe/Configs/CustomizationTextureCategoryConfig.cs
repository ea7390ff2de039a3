/*
 * Lays a texture category's picture on the meshes of its view and then tints them. UpdateSlotView
 * does the whole job and ends in UpdateSlotViewColor, which can also run alone when only the
 * colour changes.
 */
using Zumi.Game.Care.Wardrobe.OnPet;

namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>Pictures that are laid on the pet's meshes.</summary>
[Config]
public sealed class CustomizationTextureCategoryConfig : CustomizationCategoryConfig
{
    public required List<CustomizationItemConfig> ItemsConfig { get; init; }

    public required CustomizationPropertyTextureId CustomizationPropertyTextureId { get; init; }

    public Sprite? DefaultTexture { get; init; }

    public override IReadOnlyList<CustomizationItemConfig> ItemConfigs => ItemsConfig;

    public override void UpdateSlotView(ZumiCustomization model, CustomizationCategoryView view, string? itemId)
    {
        // Switch gives null both for no item and for an item whose picture fails to load. Either
        // way DefaultTexture is shown, and the trigger, if there is one, is set to 0.
        var picture = view.Picture.Switch(itemId);
        var (property, trigger) = model.GetTexturePropertyId(Id);
        foreach (var renderer in view.MeshRenderers)
        {
            renderer.Material.SetTexture(property, (picture ?? DefaultTexture)?.Texture);
            if (trigger != "")
            {
                renderer.Material.SetFloat(trigger, picture is null ? 0 : 1);
            }
        }

        UpdateSlotViewColor(model, view, model.GetItemColorOnCategory(Id));
    }

    public override void UpdateSlotViewColor(ZumiCustomization model, CustomizationCategoryView view, string? colorId)
    {
        // Only the first colour property is set; with no property the meshes keep their colour.
        if (model.GetColorPropertyId(Id) is [var property, ..])
        {
            view.SetColor(property, model.GetColor(Id, colorId));
        }
    }
}
