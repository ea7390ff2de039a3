/*
 * Filters a character's products by what the pet may receive, draws one by weight and prices it.
 * The check for anything to sell and the draw share the same filter, so for the same level and
 * wardrobe the draw gives -1 exactly when the check is false. Offers already chosen live in the
 * products store, which Init must load before a standing offer can be recognised.
 */
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Characters.Service;

/// <inheritdoc cref="INPCProductsService"/>
public sealed class NPCProductsService(
    IDatabaseProvider databaseProvider, ExperienceProgression experienceProgression, Inventory inventory, ZumiCustomization customization)
    : INPCProductsService
{
    /// <summary>
    /// The test runs while Init loads the rows, so wardrobe and inventory must know their items by
    /// then, or stored offers are dropped as damaged.
    /// </summary>
    public INPCProductsPersistence ProductsPersistence { get; } = new NPCProductsPersistence(
        databaseProvider, item => item.IsCustomization ? customization.HasItem(item.ItemId) : inventory.TryGetItem(item.ItemId, out _));

    public Task Init() => ProductsPersistence.Init();

    public int GetProductPrice(List<ItemAmount> itemAmounts, float discount)
    {
        var sum = 0f;
        foreach (var (itemId, _, isCustomization) in itemAmounts)
        {
            sum += isCustomization ? customization.GetItemPrice(itemId) : inventory.GetItem(itemId).Price;
        }

        // Items priced 30 and 25 at a discount of 0.25 give 0.75 * 55 = 41.25, so 42; an empty
        // list costs 0.
        return (int)MathF.Ceiling((1 - discount) * sum);
    }

    public bool HasProductToSell(ExternalNPCProductsConfig productsConfig)
    {
        var level = experienceProgression.GetCurrentLevel();
        return productsConfig.ProductsList.Exists(product => PlayerCanReceiveProduct(product, level));
    }

    public bool IsOfferStanding(string npcId) => ProductsPersistence.IsSellingProduct(npcId) &&
        ProductsPersistence.GetSellingProduct(npcId).TrueForAll(item => !item.IsCustomization || !customization.IsItemBought(item.ItemId));

    public int GetRandomProductIndex(ExternalNPCProductsConfig productsConfig)
    {
        var level = experienceProgression.GetCurrentLevel();
        // The index is paired before filtering, so the result points into the full ProductsList
        // and not into the filtered one.
        var receivable = productsConfig.ProductsList.Select((product, index) => (product, index))
            .Where(each => PlayerCanReceiveProduct(each.product, level)).ToList();
        if (receivable.Count == 0)
        {
            return -1;
        }

        // With weights 1 and 3 and a random value of 0.5 the roll is 2: the running sum 1 does not
        // pass it, 4 does, so the second product is chosen.
        var roll = receivable.Sum(each => each.product.Weight) * Rng.Value;
        var sum = 0f;
        foreach (var (product, index) in receivable)
        {
            sum += product.Weight;
            if (sum > roll)
            {
                return index;
            }
        }

        // Reached when no running sum exceeds the roll, as when the weights are all 0 and 0 > 0
        // fails.
        return receivable[^1].index;
    }

    /// <summary>Every wardrobe item must be unlocked and not owned yet, and every other item within the pet's level.</summary>
    public bool PlayerCanReceiveProduct(ExternalNPCProduct product, int zumiLevel) => product.Items.TrueForAll(item => item.IsCustomization
        ? customization.IsItemUnlocked(item.ItemId) && !customization.IsItemBought(item.ItemId)
        : zumiLevel >= inventory.GetItem(item.ItemId).ZumiLevelToUnlock);
}
