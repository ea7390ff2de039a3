using Zumi.Game.Pet.Items;

namespace Zumi.Game.Progression.Unlocks;

/// <summary>The levels at which foods and soaps come to the shop.</summary>
public static class ItemUnlocks
{
    [UnlockSource]
    public static IEnumerable<Unlock> Items() => Services.Get<Inventory>().GetAll<Item>().Select(item => new Unlock(
        item.ZumiLevelToUnlock, item is FoodItem ? UnlockKind.Food : UnlockKind.Soap, item.ItemId, item.UnlockSprite, item.NameKey));
}
