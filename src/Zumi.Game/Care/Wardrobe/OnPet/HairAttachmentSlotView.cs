using Zumi.Game.Care.Wardrobe.Configs;

namespace Zumi.Game.Care.Wardrobe.OnPet;

/// <summary>Hair grows out of the pet: its parts called "Skin" take the body colour, also one that is only tried on.</summary>
public sealed class HairAttachmentSlotView : AttachmentSlotView
{
    public override void UpdateAttachment(string? itemId)
    {
        base.UpdateAttachment(itemId);
        var wardrobe = ZumiCustomization.Current;
        foreach (var material in MaterialsOf("Skin"))
        {
            material.Color = wardrobe.GetBodyColor(wardrobe.GetItemIdOnCategory(CustomizationColorCategoryConfig.BodyColorCategoryId));
        }
    }
}
