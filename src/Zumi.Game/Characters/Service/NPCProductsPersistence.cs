using Zumi.Game.Pet.Items;

namespace Zumi.Game.Characters.Service;

/// <inheritdoc cref="INPCProductsPersistence"/>
/// <param name="isKnown">Whether a stored item still exists. A list that holds one that does not is dropped at load, so that its character chooses anew.</param>
public sealed class NPCProductsPersistence(IDatabaseProvider databaseProvider, Func<ItemAmount, bool> isKnown) : INPCProductsPersistence
{
    private const string DeleteQuery = $"DELETE FROM {nameof(ExternalNPCProductDAO)} WHERE {nameof(ExternalNPCProductDAO.NpcId)} = ?";

    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(ExternalNPCProductDAO));
    private readonly Dictionary<string, List<ItemAmount>> npcProducts = [];

    /// <summary>Only ever rises, so that a new row never takes the id of one that is still stored.</summary>
    private int incrementalId = 1;

    public async Task Init()
    {
        HashSet<string> damaged = [];
        foreach (var row in await database.GetTableAsync<ExternalNPCProductDAO>())
        {
            incrementalId = Math.Max(incrementalId, row.Id);
            if (row.NpcId is null || row.ItemId is null)
            {
                Log.Warning($"Skipped the {nameof(ExternalNPCProductDAO)} {row.Id}, which names no character or no item.");
                continue;
            }

            if (!npcProducts.TryGetValue(row.NpcId, out var list))
            {
                npcProducts[row.NpcId] = list = [];
            }

            var item = new ItemAmount(row.ItemId, row.ItemAmount, row.ItemIsCustomization);
            list.Add(item);
            if (!isKnown(item) || item.Amount <= 0)
            {
                damaged.Add(row.NpcId);
            }
        }

        foreach (var npcId in damaged)
        {
            Log.Warning($"Dropped what {npcId} was selling, which holds an item that does not exist.");
            DeleteSellingProduct(npcId);
        }
    }

    public Task Reset()
    {
        npcProducts.Clear();
        return Init();
    }

    public void SetSellingProduct(string npcId, List<ItemAmount> itemAmounts)
    {
        if (IsSellingProduct(npcId))
        {
            DeleteSellingProduct(npcId);
        }

        database.InsertDataAsync(itemAmounts.ConvertAll(item => new ExternalNPCProductDAO
        {
            Id = ++incrementalId, NpcId = npcId, ItemId = item.ItemId, ItemAmount = item.Amount, ItemIsCustomization = item.IsCustomization,
        }));
        npcProducts[npcId] = [.. itemAmounts];
    }

    public void DeleteSellingProduct(string npcId)
    {
        // The id is bound, never written into the statement: it comes from a data file.
        database.WriteQueryAsync<ExternalNPCProductDAO>(DeleteQuery, "{0}", npcId);
        npcProducts.Remove(npcId);
    }

    public bool IsSellingProduct(string npcId) => npcProducts.ContainsKey(npcId);

    public List<ItemAmount> GetSellingProduct(string npcId) => npcProducts.TryGetValue(npcId, out var list) ? list : [];
}
