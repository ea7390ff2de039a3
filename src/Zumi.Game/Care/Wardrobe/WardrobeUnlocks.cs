using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Progression.Unlocks;

namespace Zumi.Game.Care.Wardrobe;

/// <summary>The levels at which things to wear come to the wardrobe. Colours and paints are not announced.</summary>
public static class WardrobeUnlocks
{
    [UnlockSource]
    public static IEnumerable<Unlock> Items()
    {
        var wardrobe = ZumiCustomization.Current;
        return wardrobe.GetCategories().Values.OfType<CustomizationAttachmentCategoryConfig>()
            .SelectMany(category => category.ItemConfigs)
            .Select(item => new Unlock(item.ZumiLevel, UnlockKind.Customization, item.Id, wardrobe.GetItemIcon(item.Id), item.NameKey));
    }
}
