/*
 * Pairs each wardrobe category with the part of a pet model that shows it, and hands the pairs to
 * one ZumiCustomizationView. Categories with attachments also get a new slot component on the
 * pet's node, so each call of For changes the pet it is given.
 */
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Pet.Appearance;

namespace Zumi.Game.Care.Wardrobe.OnPet;

/// <summary>Fits the wardrobe's categories to the meshes and slots of one model of the pet.</summary>
public static class Outfit
{
    private static readonly Vector3 Belly = new(0, 0.8f, -0.9f);
    private static readonly Vector3 Eyes = new(0, 1.1f, -0.9f);

    public static ZumiCustomizationView For(ZumiModel pet, ZumiCustomization wardrobe) =>
        new(wardrobe, [.. wardrobe.GetCategories().Values.Select(category => ViewOf(category, pet))]);

    /// <summary>
    /// The order of the cases counts: attachments and colours are told by their type, the pupils by
    /// their id, and whatever is left is painted on the body.
    /// </summary>
    private static CustomizationCategoryView ViewOf(CustomizationCategoryConfig category, ZumiModel pet) => category switch
    {
        CustomizationAttachmentCategoryConfig attachments => SlotView(attachments, pet.Slot(attachments.Slot)),
        CustomizationColorCategoryConfig => new() { Id = category.Id, MeshRenderers = pet.Skin, PlacementParticlesPosition = Belly },
        { Id: "pupils_texture" } => new() { Id = category.Id, MeshRenderers = pet.Pupils, PlacementParticlesPosition = Eyes },
        _ => new() { Id = category.Id, MeshRenderers = [pet.Body], PlacementParticlesPosition = Belly },
    };

    /// <summary>
    /// Hair gets its own slot view because its model has skin parts that follow the body colour.
    /// </summary>
    private static CustomizationCategoryView SlotView(CustomizationAttachmentCategoryConfig category, Node slot) => new()
    {
        Id = category.Id,
        AttachmentSlotView = slot.Add(category.Id == CustomizationColorCategoryConfig.HairCategoryId
            ? new HairAttachmentSlotView { Motion = category.Motion }
            : new AttachmentSlotView { Motion = category.Motion }),
        PlacementParticlesPosition = category.Slot == ZumiSlot.Clothes ? Belly : slot.LocalPosition,
    };
}
