/*
 * Holds the owned items in a dictionary filled from the save, and adds the free items that the
 * player's level allows, once at the end of Init and again at each level-up. BuyItem checks
 * neither price nor level, so its callers must do so first.
 */
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Care.Wardrobe.Persistence;

/// <summary>The wardrobe items that the player owns. Free ones join them as their level is reached.</summary>
public sealed class ItemsPersistence(IDatabaseProvider databaseProvider, IReadOnlyDictionary<string, CustomizationItemConfig> itemsConfig)
{
    private readonly IDatabase database = databaseProvider.GetDatabase(typeof(CustomizationItemDAO));
    private readonly ExperienceProgression experience = Services.Get<ExperienceProgression>();
    private readonly Dictionary<string, CustomizationItemDAO> owned = [];

    public async Task Init()
    {
        foreach (var row in await database.GetTableAsync<CustomizationItemDAO>())
        {
            owned[row.Id] = row;
        }

        experience.OnLevelUpEvent += _ => CheckForUnlockedFreeItems();
        // The saved rows must be loaded by now, or free items already owned would be inserted
        // again.
        CheckForUnlockedFreeItems();
    }

    public CustomizationItemDAO? GetItem(string itemId) => owned.GetValueOrDefault(itemId);

    public void BuyItem(string itemId) => database.InsertDataAsync(owned[itemId] = new CustomizationItemDAO { Id = itemId });

    public void CheckForUnlockedFreeItems()
    {
        var level = experience.GetCurrentLevel();
        // BuyItem adds to the owned items during this loop, which works because the loop runs over
        // the configs.
        foreach (var item in itemsConfig.Values.Where(item => item.IsItemUnlockedAndFree(level) && !owned.ContainsKey(item.Id)))
        {
            BuyItem(item.Id);
        }
    }
}
