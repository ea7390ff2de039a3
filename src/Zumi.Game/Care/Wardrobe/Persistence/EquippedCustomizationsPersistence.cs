/*
 * Keeps one row for each category in memory, answers reads from there and sends each change to the
 * database as well. Init has to finish before anything is set, because it loads the rows and finds
 * the id from which new ones are numbered. SetItemId and SetColorId each pass the other value
 * along unchanged, since a row is written whole.
 */
using Zumi.Game.Care.Wardrobe.Configs;

namespace Zumi.Game.Care.Wardrobe.Persistence;

/// <summary>The item and the colour that the pet wears in each category.</summary>
public sealed class EquippedCustomizationsPersistence(IDatabaseProvider databaseProvider)
{
    public const string PlayerZumiId = "PlayerZumi";

    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(EquippedCustomizationDAO));
    private readonly Dictionary<string, EquippedCustomizationDAO> rows = [];
    private int incrementalId;

    public async Task Init(IReadOnlyDictionary<string, CustomizationCategoryConfig> categories)
    {
        foreach (var row in await database.GetTableAsync<EquippedCustomizationDAO>())
        {
            // Rows of other pets and of unknown categories count too, so that a new row cannot
            // take their key. With saved ids 3 and 7 the next new row gets 8.
            incrementalId = Math.Max(incrementalId, row.Id);
            // A dictionary throws on a null key, hence the empty string for a row without a
            // category.
            if (row.ZumiId == PlayerZumiId && categories.TryGetValue(row.CategoryId ?? "", out var category))
            {
                rows[category.Id] = WithoutUnknownIds(row, category);
            }
        }
    }

    public string? GetItemIdOnCategory(string categoryId) => rows.GetValueOrDefault(categoryId)?.ItemId;

    public string? GetColorIdOnCategory(string categoryId) => rows.GetValueOrDefault(categoryId)?.ColorId;

    public void SetItemId(string categoryId, string? itemId) => SetItem(categoryId, itemId, GetColorIdOnCategory(categoryId));

    public void SetColorId(string categoryId, string? colorId) => SetItem(categoryId, GetItemIdOnCategory(categoryId), colorId);

    /// <summary>
    /// The id counter is not reset, so rows made afterwards carry on from the old numbers.
    /// </summary>
    public void Clear()
    {
        database.ClearTableAsync<EquippedCustomizationDAO>();
        rows.Clear();
    }

    /// <summary>
    /// Changes the row in memory only; the cleaned values reach the database with the next SetItem
    /// on that category.
    /// </summary>
    private static EquippedCustomizationDAO WithoutUnknownIds(EquippedCustomizationDAO row, CustomizationCategoryConfig category)
    {
        if (row.ItemId is not null && category.ItemConfigs.All(item => item.Id != row.ItemId))
        {
            Log.Warning($"The save wears \"{row.ItemId}\", which is no item of \"{category.Id}\".");
            row.ItemId = null;
        }

        if (row.ColorId is not null && !category.CustomizableColorsConfig.CustomizableColors.ContainsKey(row.ColorId))
        {
            Log.Warning($"The save wears \"{row.ColorId}\", which is no colour of \"{category.Id}\".");
            row.ColorId = null;
        }

        return row;
    }

    private void SetItem(string categoryId, string? itemId, string? colorId)
    {
        if (!rows.TryGetValue(categoryId, out var row))
        {
            // Only a category without a row uses up an id; later changes keep the row and its
            // primary key.
            rows[categoryId] = row = new EquippedCustomizationDAO { Id = ++incrementalId, ZumiId = PlayerZumiId, CategoryId = categoryId };
        }

        (row.ItemId, row.ColorId) = (itemId, colorId);
        // The write is not awaited, but the row in memory is already up to date, so the getters
        // answer with the new values at once.
        database.InsertDataAsync(row);
    }
}
