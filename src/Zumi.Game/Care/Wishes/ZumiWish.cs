/*
 * Keeps the current food wish and soap wish, draws new ones and works out the extra experience and
 * energy. Init loads the stored wishes and fills the gaps; a draw asked for earlier waits until
 * then. When an item is used, TryToFulfillWishItem judges and announces the result but leaves the
 * wish in place, so a new one comes only from GenerateNewWishItem. The events tell the views when
 * to look again.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.Conditions;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Care.Wishes;

/// <summary>The one food and the one soap that the pet longs for, and the bonus for granting them.</summary>
public sealed class ZumiWish(IDatabaseProvider databaseProvider, LevelProgressionConfig levelProgressionConfig)
{
    /// <summary>
    /// This limit and the next are exclusive: at 94.9 the pet is needy, at 95 it is not.
    /// </summary>
    public const float MaximumHungerAmountToHaveWish = 95;
    public const float MaximumDirtAmountToHaveWish = 95;

    private readonly ZumiWishPersistence persistence = new(databaseProvider);
    /// <summary>
    /// Types whose draw was asked for before the table was read. As a set it turns repeated
    /// requests for a type into one draw.
    /// </summary>
    private readonly HashSet<ItemType> drawsAwaitingTable = [];

    public event Action? OnZumiWishUpdate;

    public event Action? OnZumiWishFulfill;

    /// <summary>True while the player holds the wished item.</summary>
    public event Action<bool>? OnInteractionUpdate;

    public Item? LastFulfilledWishItem { get; private set; }

    private static Inventory Inventory => Services.Get<Inventory>();

    public async Task Init()
    {
        await persistence.Init();
        foreach (var type in new[] { ItemType.Food, ItemType.Soap })
        {
            // A waiting request comes first and replaces even a wish that was just loaded. Without
            // one, a draw is made only where no wish could be restored, as on a first start or
            // when the stored id matches no item.
            if (drawsAwaitingTable.Remove(type) || !IsWishItemAvailable(type))
            {
                GenerateNewWishItem(type);
            }
        }
    }

    public Item? GetCurrentWishItem(ItemType type) => persistence.GetWishItem(type);

    public bool IsWishItemAvailable(ItemType type) => persistence.IsWishItemAvailable(type);

    /// <summary>Draws among what is on sale or owned. A draw that is asked for before <see cref="Init"/> is made there.</summary>
    public Item? GenerateNewWishItem(ItemType type)
    {
        if (!persistence.IsLoaded)
        {
            drawsAwaitingTable.Add(type);
            return null;
        }

        // A slot may be null or sold out; neither counts as on sale.
        List<Item> onSale = [.. Inventory.ShopStock.GetStockItems(type).Where(slot => slot?.Quantity > 0).Select(slot => slot!.Item)];
        IEnumerable<Item> owned = type == ItemType.Food ? Inventory.GetAllAvailable<FoodItem>() : Inventory.GetAllAvailable<SoapItem>();
        // Except keeps an owned item that is also on sale from being listed again: A and B on sale
        // with B and C owned give A, B, C. The current wish is not left out, so it can be drawn
        // again.
        List<Item> candidates = [.. onSale, .. owned.Except(onSale)];
        // With nothing to choose from, the previous wish stays and no update is raised.
        if (candidates.Count == 0)
        {
            return null;
        }

        var item = Rng.Pick(candidates);
        // The wish is stored before the event, because the listeners read it back through
        // GetCurrentWishItem.
        persistence.SetWishItem(type, item);
        OnZumiWishUpdate?.Invoke();
        return item;
    }

    /// <summary>
    /// Judges by the energy at this moment, whereas TryToFulfillWishItem is given the energy from
    /// before the use.
    /// </summary>
    public bool ShouldHaveWishItem(ItemType type) =>
        IsNeedy(type, Services.Get<IEnergyService>().GetEnergyAmount(type == ItemType.Food ? EnergyType.Hunger : EnergyType.Dirt));

    /// <summary>
    /// Without a wish, or without a slot that holds it, the answer is false, as a null quantity is
    /// not greater than 0.
    /// </summary>
    public bool IsWishItemInStock(ItemType type) =>
        GetCurrentWishItem(type) is { } wish
        && Inventory.ShopStock.GetStockItems(type).FirstOrDefault(slot => slot?.Item == wish)?.Quantity > 0;

    public bool IsWishItemOwned(ItemType type) => GetCurrentWishItem(type) is { } wish && Inventory.GetAmount(wish.ItemId) > 0;

    /// <summary><paramref name="energyAmount"/> is the matching energy before the item was used. Answers whether the wish came true.</summary>
    public bool TryToFulfillWishItem(Item item, ItemType itemType, float energyAmount)
    {
        // The earlier energy matters because the item itself may lift it over the limit: a pet at
        // 90 that is fed to 100 still has its wish granted.
        if (item != GetCurrentWishItem(itemType) || !IsNeedy(itemType, energyAmount))
        {
            return false;
        }

        OnZumiWishFulfill?.Invoke();
        LastFulfilledWishItem = item;
        // LastFulfilledWishItem is already set here, so listeners of this event can read the item
        // from the wish they receive.
        ConditionsEvents.OnWishEvent.Raise(this);
        return true;
    }

    public int GetExperience(Item item, ItemType type, int level) => EarnsBonus(item, type) ? GetCalculatedExperience(item, level) : 0;

    /// <summary>
    /// Gives the extra alone, rounded up: a factor of .5 on 5 experience is 2.5 and yields 3.
    /// Levels count from 1, so level 1 reads the first multiplier, and a level outside the table
    /// throws.
    /// </summary>
    public int GetCalculatedExperience(Item item, int level) => (int)MathF.Ceiling(GetLevelBonusPercentage(level) * item.ExperienceValue);

    public float GetEnergyAmount(Item item, ItemType type, int level, float amount) =>
        EarnsBonus(item, type) ? GetCalculatedEnergyAmount(level, amount) : 0;

    /// <summary>
    /// A negative amount counts as 0, so the bonus does not turn into a loss; 20 at a factor of .5
    /// gives 10.
    /// </summary>
    public float GetCalculatedEnergyAmount(int level, float amount) => GetLevelBonusPercentage(level) * MathF.Max(amount, 0);

    /// <summary>A plain factor: .5 adds half again.</summary>
    public float GetLevelBonusPercentage(int level) => levelProgressionConfig.WishMultiplierPercentage[level - 1];

    /// <summary>
    /// Sends false too when there is no wish, so listeners get an answer at each start.
    /// </summary>
    public void StartInteraction(ItemType type, string itemId) =>
        OnInteractionUpdate?.Invoke(GetCurrentWishItem(type) is { } wish && Inventory.GetItem(itemId) == wish);

    public void StopInteraction() => OnInteractionUpdate?.Invoke(false);

    /// <summary>The HUD effect that carries the experience for using the item.</summary>
    public string GetFeedbackEffect(ItemType type, Item item) =>
        Services.Get<TutorialWrapper>().IsTutorialOver && item == GetCurrentWishItem(type)
            ? "ZumiWish_ExperienceToHUD"
            : "Zumi_ExperienceToHUD";

    private static bool IsNeedy(ItemType type, float energyAmount) => type switch
    {
        ItemType.Food => energyAmount < MaximumHungerAmountToHaveWish,
        ItemType.Soap => energyAmount < MaximumDirtAmountToHaveWish,
        _ => false,
    };

    private bool EarnsBonus(Item item, ItemType type) => item == GetCurrentWishItem(type) || !ShouldHaveWishItem(type);
}
