/*
 * Offers the wardrobe by plain ids through IWardrobe and passes each call on to ZumiCustomization,
 * so it has no item state of its own to keep in step. Purchases come back the other way as an
 * event that carries the item's id without its category.
 */
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Progression;

namespace Zumi.Game.Care.Wardrobe;

/// <summary>The wardrobe as rewards, quests and fun mode see it.</summary>
public sealed class ProgressionWardrobe : IWardrobe
{
    private readonly ZumiCustomization wardrobe;

    public ProgressionWardrobe(ZumiCustomization wardrobe)
    {
        this.wardrobe = wardrobe;
        // The event is looked up at each purchase, so listeners that join later are told too.
        wardrobe.OnItemBought += (_, itemId) => OnItemBought?.Invoke(itemId);
    }

    public event Action<string>? OnItemBought;

    public IEnumerable<string> DiscountableCategoryIds => CategoryIds.Where(id => id != CustomizationColorCategoryConfig.BodyColorCategoryId);

    public IEnumerable<string> CategoryIds => wardrobe.GetCategories().Keys;

    public IEnumerable<string> ItemIdsOf(string categoryId) => wardrobe.GetCategoryItemsConfigs(categoryId).Select(item => item.Id);

    public bool IsItemUnlocked(string itemId) => wardrobe.IsItemUnlocked(itemId);

    public bool IsItemBought(string itemId) => wardrobe.IsItemBought(itemId);

    public void UnlockItem(string itemId) => wardrobe.UnlockItem(itemId);

    public Sprite? GetItemIcon(string itemId) => wardrobe.GetItemIcon(itemId);
}
