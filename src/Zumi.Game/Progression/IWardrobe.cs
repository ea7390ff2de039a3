namespace Zumi.Game.Progression;

/// <summary>What rewards, quests and fun mode need of the pet's wardrobe.</summary>
public interface IWardrobe
{
    event Action<string>? OnItemBought;

    /// <summary>Every category but the body colours, which are never discounted.</summary>
    IEnumerable<string> DiscountableCategoryIds { get; }

    IEnumerable<string> CategoryIds { get; }

    IEnumerable<string> ItemIdsOf(string categoryId);

    /// <summary>Those that are unlocked and not bought yet.</summary>
    IEnumerable<string> ItemsToBuyIn(string categoryId) => ItemIdsOf(categoryId).Where(id => IsItemUnlocked(id) && !IsItemBought(id));

    bool HasItem(string itemId) => CategoryIds.SelectMany(ItemIdsOf).Contains(itemId);

    bool IsItemUnlocked(string itemId);

    bool IsItemBought(string itemId);

    /// <summary>Gives the item to the player, and marks it as new.</summary>
    void UnlockItem(string itemId);

    Sprite? GetItemIcon(string itemId);
}
