using Zumi.Game.Care.Wardrobe.OnPet;
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

/// <summary>What the pet wears, read once when a character's graph is built.</summary>
public static class WornItems
{
    /// <summary>Without a view of the pet, it wears nothing.</summary>
    public static IReadOnlySet<string> Of(ExtraData extraData) =>
        extraData.GetValueOrDefault("zumiCustomizationView") is ZumiCustomizationView view
            ? view.CustomizationCategoriesView
                .Select(category => category.AttachmentSlotView?.CurrentItemId)
                .OfType<string>()
                .ToHashSet()
            : [];
}
