/*
 * Holds each shelf as an array of slots plus a queue of resting items, and mirrors both in one
 * save table. Setup rebuilds them from the saved rows and has to finish before stock is read or
 * placed. Place then fills a slot and queues the same item, while ReleaseOldest takes from the
 * head of the queue. Writes are not awaited; readers see the new state in memory at once.
 */
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Pet.Shop;

/// <summary>The shelves and their cooldown queues, each change of which is written at once.</summary>
public sealed class ShopStockPersistence(IReadOnlyDictionary<ItemType, ShopStockConfig> configs, IDatabase database)
{
    private readonly Dictionary<(ItemType, ShopStockShelfType), ShopStockItem?[]> shelves =
        ShopStock.Shelves.ToDictionary(key => key, key => new ShopStockItem?[configs[key.ItemType].SlotsOf(key.Shelf).Length]);

    private readonly Dictionary<(ItemType, ShopStockShelfType), Queue<ShopStockItem>> itemsOnCooldown =
        ShopStock.Shelves.ToDictionary(key => key, _ => new Queue<ShopStockItem>());

    private int incrementalId;

    /// <summary>Rows that no longer fit the items or the shelves are deleted.</summary>
    public async Task Setup(IReadOnlyDictionary<string, Item> items)
    {
        // Cooldown entries get rising ids, so this order refills each queue oldest first. Position
        // could not, as entries added to a full queue share one.
        foreach (var row in (await database.GetTableAsync<ShopStockDAO>()).OrderBy(row => row.Id))
        {
            if (items.TryGetValue(row.ItemId ?? "", out var item) && Fits(row))
            {
                Keep(new ShopStockItem(item, row));
                incrementalId = Math.Max(incrementalId, row.Id);
            }
            else
            {
                database.DeleteDataAsync(row);
            }
        }
    }

    public IReadOnlyList<ShopStockItem?> SlotsOf(ItemType itemType, ShopStockShelfType shelf) => shelves[(itemType, shelf)];

    public IReadOnlyCollection<ShopStockItem> CooldownOf(ItemType itemType, ShopStockShelfType shelf) => itemsOnCooldown[(itemType, shelf)];

    /// <summary>Ends the cooldown of the item that has rested longest.</summary>
    public Item ReleaseOldest(ItemType itemType, ShopStockShelfType shelf)
    {
        var oldest = itemsOnCooldown[(itemType, shelf)].Dequeue();
        database.DeleteDataAsync(oldest.Dao);
        return oldest.Item;
    }

    /// <summary>Puts an item into a slot, and on cooldown.</summary>
    public void Place(ItemType itemType, ShopStockShelfType shelf, int position, Item item, int quantity)
    {
        // An occupied slot passes on its row id, so the insert has to replace that row; only a
        // first filling takes a new id.
        Store(SlotsOf(itemType, shelf)[position]?.Dao.Id ?? ++incrementalId, position, isCooldownEntry: false);

        var resting = CooldownOf(itemType, shelf);
        // The collection is the live queue, so its count falls with each release. With a cooldown
        // of 3 and 3 resting, one leaves and the new entry makes 3 again. With 0 the queue is
        // emptied, yet the new entry still joins it.
        while (resting.Count > 0 && resting.Count >= configs[itemType].ItemsRotationCooldown)
        {
            ReleaseOldest(itemType, shelf);
        }

        Store(++incrementalId, resting.Count, isCooldownEntry: true);

        void Store(int id, int index, bool isCooldownEntry)
        {
            var row = new ShopStockDAO
            {
                Id = id,
                ItemType = itemType,
                ShelfType = shelf,
                ItemId = item.ItemId,
                Position = index,
                Quantity = quantity,
                IsCooldownEntry = isCooldownEntry,
            };
            database.InsertDataAsync(row);
            Keep(new ShopStockItem(item, row));
        }
    }

    public void SetQuantity(ShopStockItem slot, int quantity)
    {
        slot.Dao.Quantity = quantity;
        database.InsertDataAsync(slot.Dao);
    }

    /// <summary>
    /// The shelf lookup comes first, so the config is read only for a known item type. With 4
    /// slots, positions 0 to 3 pass.
    /// </summary>
    private bool Fits(ShopStockDAO row) =>
        shelves.TryGetValue((row.ItemType, row.ShelfType), out var slots)
        && row.Position >= 0
        && row.Position < (row.IsCooldownEntry ? configs[row.ItemType].ItemsRotationCooldown : slots.Length);

    private void Keep(ShopStockItem entry)
    {
        if (entry.Dao.IsCooldownEntry)
        {
            itemsOnCooldown[(entry.ItemType, entry.ShelfType)].Enqueue(entry);
        }
        else
        {
            shelves[(entry.ItemType, entry.ShelfType)][entry.Dao.Position] = entry;
        }
    }
}
