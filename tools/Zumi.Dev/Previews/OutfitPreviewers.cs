/*
 * Makes one tile for each item of a wardrobe category, every one with a plain pet of its own.
 * Tiles sets up the view and runs a dressing callback once the pet is in its scene. The callback
 * depends on the kind of category: attachments add a model at the slot, while paints change the
 * texture and colour of existing materials.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Pet.Appearance;

namespace Zumi.Dev.Previews;

/// <summary>Shows each item of a wardrobe category on the pet.</summary>
public static class OutfitPreviewers
{
    [Previewer]
    public static IEnumerable<PreviewTile> Attachments(CustomizationAttachmentCategoryConfig category, PreviewRequest request) =>
        Tiles(category, (zumi, id) =>
        {
            var model = Model.Build(AddressOf(id));
            // A model without a part of this name keeps the colours it was built with.
            model.Tree().FirstOrDefault(part => part.Name == "Dye")?.Get<MeshRenderer>().Material.Color = category.CustomizableColorsConfig.DefaultColor;
            zumi.Attach(category.Slot, model);
        });

    [Previewer]
    public static IEnumerable<PreviewTile> Paints(CustomizationTextureCategoryConfig category, PreviewRequest request) =>
        Tiles(category, (zumi, id) =>
        {
            var (property, colors) = (category.CustomizationPropertyTextureId.PropertyId, category.CustomizableColorsConfig);
            // Only this one category paints the pupils; the others paint the body.
            foreach (var renderer in category.Id == "pupils_texture" ? zumi.Pupils : [zumi.Body])
            {
                renderer.Material.SetTexture(property, Content.Load<Sprite>(AddressOf(id)).Texture);
                // Only the first colour property is set, even if the category lists more.
                renderer.Material.SetColor(colors.ColorPropertyId[0], colors.DefaultColor);
            }
        });

    private static string AddressOf(string itemId) => $"{WardrobeBundles.Of(itemId)}/{itemId}";

    private static IEnumerable<PreviewTile> Tiles(CustomizationCategoryConfig category, Action<ZumiModel, string> dress) =>
        category.ItemConfigs.Select(item => new PreviewTile(item.Id, ZumiModel.BuildPlain)
        {
            Start = node => dress(node.Get<ZumiModel>(), item.Id),
            Seconds = .1,
            Frame = Bounds.Around(new Vector3(0, 1.2f, 0), new Vector3(2.5f, 2.5f, 1)),
            Yaw = category.RotationValueWhenCustomizing,
            Pitch = 15,
        });
}
