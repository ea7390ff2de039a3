using Zumi.Game.Care.Wishes;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.Levels;
using static Zumi.Game.Pet.Shop.ShopStockShelfType;

namespace Zumi.Game.Pet.Shop;

/// <summary>What the food and soap shops have on their shelves, which are restocked by the clock from the unlocked items.</summary>
public sealed class ShopStock(Inventory inventory)
{
    internal static readonly (ItemType ItemType, ShopStockShelfType Shelf)[] Shelves =
        [(ItemType.Food, LowQualityItems), (ItemType.Food, HighQualityItems), (ItemType.Soap, LowQualityItems), (ItemType.Soap, HighQualityItems)];

    private const int CheckMilliseconds = 1000;

    private readonly Dictionary<ItemType, ShopStockConfig> configs = Enum.GetValues<ItemType>().ToDictionary(type => type, ConfigOf);
    private ShopStockPersistence persistence = null!;

    /// <summary>A shelf has new slots; the old ones can no longer be bought.</summary>
    public event Action<ItemType, ShopStockShelfType>? OnShelfRestocked;

    public ShopStockClocks Clocks { get; } = new(Services.Get<RealWorldClocks>());

    public ShopStockItem? LastShopStockItemBought { get; private set; }

    private static int Level => Services.Get<ExperienceProgression>().GetCurrentLevel();

    public static ShopStockConfig ConfigOf(ItemType itemType) =>
        Content.Load<ShopStockConfig>($"scriptable-obj/shop-stock/ShopStock{itemType}Config");

    public async Task Init(IDatabaseProvider databaseProvider, IReadOnlyDictionary<string, Item> items)
    {
        persistence = new ShopStockPersistence(configs, databaseProvider.GetDatabase(typeof(ShopStockDAO)));
        await persistence.Setup(items);
        _ = Routine.Start(WatchClocks());
        CheckTutorialStock();
    }

    /// <summary>One entry for each slot of the shelf; none where a slot was never filled.</summary>
    public IReadOnlyList<ShopStockItem?> GetStockItems(ItemType itemType, ShopStockShelfType shelf) => persistence.SlotsOf(itemType, shelf);

    public List<ShopStockItem?> GetStockItems(ItemType itemType) =>
        [.. GetStockItems(itemType, LowQualityItems), .. GetStockItems(itemType, HighQualityItems)];

    public bool IsHighQualityItemsEnabled(int level, ItemType itemType) => level >= GetZumiLevelToUnlockHighQualityItems(itemType);

    public int GetZumiLevelToUnlockHighQualityItems(ItemType itemType) => configs[itemType].MinZumiLevelToUnlockHighQualityItems;

    /// <summary>Whether the pet's level has opened the shelf.</summary>
    public bool IsOpen(ItemType itemType, ShopStockShelfType shelf) => shelf == LowQualityItems || IsHighQualityItemsEnabled(Level, itemType);

    public bool IsItemOnCooldown(ItemType itemType, ShopStockShelfType shelf, Item item) =>
        persistence.CooldownOf(itemType, shelf).Any(entry => entry.Item.ItemId == item.ItemId);

    /// <summary>False for a slot that a restock has replaced.</summary>
    public bool IsOnShelf(ShopStockItem slot) => GetStockItems(slot.ItemType, slot.ShelfType).Contains(slot);

    public int GetSlotQuantity(ItemType itemType, ShopStockShelfType shelf, int index)
    {
        var (least, most) = configs[itemType].SlotsOf(shelf)[index];
        return most > least ? Rng.Range(least, most) : least;
    }

    /// <summary>Buys the whole slot, if it is still on offer and can be paid for.</summary>
    public bool BuyStockItem(ShopStockItem? slot) => Trade.Run(() =>
    {
        if (slot is not { Quantity: > 0 } || !IsOnShelf(slot) || !inventory.BuyItem(slot.Item, slot.Quantity))
        {
            return false;
        }

        persistence.SetQuantity(slot, 0);
        LastShopStockItemBought = slot;
        return true;
    });

    public bool BuyStockItem(ItemType itemType, ShopStockShelfType shelf, int index) => BuyStockItem(GetStockItems(itemType, shelf)[index]);

    public void ResetLastBought() => LastShopStockItemBought = null;

    /// <summary>A restock that counts for quests.</summary>
    public void ShuffleStockItems(ItemType itemType, ShopStockShelfType shelf)
    {
        Restock(itemType, shelf);
        ConditionsEvents.OnRestockShelfEvent.Raise(this, itemType);
    }

    /// <summary>Restarts the shelf's clock and draws its slots anew. Slots for which the draw finds nothing keep what they held.</summary>
    public void Restock(ItemType itemType, ShopStockShelfType shelf)
    {
        Clocks.UpdateClockInfo(itemType, shelf, configs[itemType].RestockSecondsOf(shelf));
        var slotCount = GetStockItems(itemType, shelf).Count;
        var candidates = TakeCandidates(itemType, shelf, slotCount);
        var weightLeft = candidates.Sum(item => item.ShopStockItemWeight);
        var position = 0;
        foreach (var item in candidates)
        {
            if (position < slotCount && Rng.Value <= item.ShopStockItemWeight / weightLeft * (slotCount - position))
            {
                UpdateShelfItem(itemType, shelf, position++, item);
            }

            weightLeft -= item.ShopStockItemWeight;
        }

        Services.Get<ZumiWish>().GenerateNewWishItem(itemType);
        OnShelfRestocked?.Invoke(itemType, shelf);
    }

    /// <summary>Puts a drawn quantity of an item into one slot.</summary>
    public void UpdateShelfItem(ItemType itemType, ShopStockShelfType shelf, int position, Item item) =>
        persistence.Place(itemType, shelf, position, item, GetSlotQuantity(itemType, shelf, position));

    private List<Item> TakeCandidates(ItemType itemType, ShopStockShelfType shelf, int atLeast)
    {
        IEnumerable<Item> unlocked = itemType == ItemType.Food ? inventory.GetUnlockedItems<FoodItem>() : inventory.GetUnlockedItems<SoapItem>();
        var candidates = unlocked.Where(item => item.ShopStockShelfType == shelf && !IsItemOnCooldown(itemType, shelf, item)).ToList();
        while (candidates.Count < atLeast && persistence.CooldownOf(itemType, shelf).Count > 0)
        {
            candidates.Add(persistence.ReleaseOldest(itemType, shelf));
        }

        return candidates;
    }

    private IEnumerator<Wait> WatchClocks()
    {
        Action check = RestockDueShelves;
        while (true)
        {
            Log.Guard(check);
            yield return Wait.Milliseconds(CheckMilliseconds);
        }
    }

    private void RestockDueShelves()
    {
        foreach (var (itemType, shelf) in Shelves)
        {
            if (Clocks.GetRemainingTime(itemType, shelf) <= 0 && IsOpen(itemType, shelf))
            {
                ShuffleStockItems(itemType, shelf);
            }
        }
    }

    /// <summary>The tutorial has the player buy food, so a restart within it must not find the shelf bare.</summary>
    private void CheckTutorialStock()
    {
        var tutorial = Services.Get<TutorialWrapper>();
        if (tutorial.IsTutorialOver)
        {
            return;
        }

        foreach (var slot in GetStockItems(ItemType.Food, LowQualityItems).OfType<ShopStockItem>().Where(slot => slot.Quantity == 0))
        {
            persistence.SetQuantity(slot, 1);
        }

        tutorial.OnTutorialStepsFinished += ForceTutorialRestock;
    }

    private void ForceTutorialRestock()
    {
        Services.Get<TutorialWrapper>().OnTutorialStepsFinished -= ForceTutorialRestock;
        Restock(ItemType.Food, LowQualityItems);
        Restock(ItemType.Soap, LowQualityItems);
    }
}
