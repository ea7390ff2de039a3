/*
 * Holds the wishes in memory by item type and writes each change to the table. Init must finish
 * before the first SetWishItem, which ZumiWish ensures by checking IsLoaded. Lookups are answered
 * from memory alone.
 */
using Zumi.Game.Pet.Items;

namespace Zumi.Game.Care.Wishes;

/// <summary>The wish of each item type, and its table.</summary>
public sealed class ZumiWishPersistence(IDatabaseProvider databaseProvider)
{
    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(ZumiWishDAO));
    private readonly Dictionary<ItemType, Item> wishedItems = [];
    private readonly Dictionary<ItemType, ZumiWishDAO> daoItems = [];
    private int incrementalId;

    /// <summary>Until the table has been read, a new row could take the id of another type's.</summary>
    public bool IsLoaded { get; private set; }

    public async Task Init()
    {
        foreach (var row in await database.GetTableAsync<ZumiWishDAO>())
        {
            // The row is kept even if its item is unknown, so that the type's next wish takes over
            // its id.
            daoItems[row.ItemType] = row;
            incrementalId = Math.Max(incrementalId, row.Id);
            if (Services.Get<Inventory>().TryGetItem(row.ItemId ?? "", out var item))
            {
                wishedItems[row.ItemType] = item;
            }
        }

        IsLoaded = true;
    }

    public Item? GetWishItem(ItemType type) => wishedItems.GetValueOrDefault(type);

    public bool IsWishItemAvailable(ItemType type) => wishedItems.ContainsKey(type);

    public void SetWishItem(ItemType type, Item item)
    {
        // A type keeps the id of its row; a type without one gets the next after the highest read,
        // so 3 after rows 1 and 2.
        var id = daoItems.GetValueOrDefault(type)?.Id ?? ++incrementalId;
        daoItems[type] = new ZumiWishDAO { Id = id, ItemId = item.ItemId, ItemType = type };
        database.InsertDataAsync(daoItems[type]);
        wishedItems[type] = item;
    }
}
