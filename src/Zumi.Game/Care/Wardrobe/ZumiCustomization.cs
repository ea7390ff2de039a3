/*
 * Keeps what the pet owns and wears in two stores, and a try-on and a waiting download in memory
 * alone. The constructor indexes the configured categories and items; Init then creates and loads
 * the stores and has to finish before anything is worn or bought. SetItem, PreviewItem and BuyItem
 * change the state first and raise their events afterwards, so listeners that ask back get the new
 * answer. BuyItem does not dress the pet; that takes a SetItem after it.
 */
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Care.Wardrobe.Persistence;
using Zumi.Game.Pet;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Progression.Conditions;

namespace Zumi.Game.Care.Wardrobe;

/// <summary>The rules of dressing up: what the pet owns, wears and tries on.</summary>
public sealed partial class ZumiCustomization
{
    private readonly Dictionary<string, CustomizationCategoryConfig> categoriesConfig = [];
    /// <summary>
    /// Indexes the items of all categories together. Add throws on a repeated id, so an item can
    /// belong to one category at most.
    /// </summary>
    private readonly Dictionary<string, CustomizationItemConfig> itemsConfig = [];
    private readonly CustomizationColorCategoryConfig bodyColors;
    private EquippedCustomizationsPersistence equipped = null!;
    private ItemsPersistence owned = null!;
    /// <summary>
    /// Set and cleared together with PreviewItemId; null means that nothing is tried on. There is
    /// room for one try-on, so a new one replaces the last.
    /// </summary>
    private string? previewCategoryId;
    private (string CategoryId, string ItemId) enqueued = ("", "");

    public ZumiCustomization()
    {
        // The content must hold at least one colour category; the first is taken as the body's.
        bodyColors = Load<CustomizationColorCategoryConfig>()[0];
        CustomizationCategoryConfig[] categories =
            [bodyColors, .. Load<CustomizationTextureCategoryConfig>(), .. Load<CustomizationAttachmentCategoryConfig>()];
        foreach (var category in categories)
        {
            categoriesConfig.Add(category.Id, category);
            foreach (var item in category.ItemConfigs)
            {
                itemsConfig.Add(item.Id, item);
            }
        }

        ForbiddenContextsCategories = BundleResources.LoadAllAssets<ForbiddenContextsCategory>(WardrobeBundles.ForbiddenContexts);

        static T[] Load<T>() where T : class => BundleResources.LoadAllAssets<T>(WardrobeBundles.Categories);
    }

    public delegate void UpdatedDelegate(string categoryId, bool playParticles);

    public delegate void ColorDelegate(string categoryId, string? colorId);

    public delegate void PreviewDelegate(string categoryId, string? itemId, bool playParticles);

    public delegate void BoughtDelegate(string categoryId, string itemId);

    public event Action? OnPreviewModeFinished;

    public event UpdatedDelegate? OnCustomizationUpdated;

    public event ColorDelegate? OnColorItemUpdated;

    public event PreviewDelegate? OnPreviewItemUpdated;

    public event BoughtDelegate? OnItemBought;

    /// <summary>The wardrobe of the player's pet.</summary>
    public static ZumiCustomization Current => Services.Get<ZumiEntity>().ZumiCustomization;

    public IReadOnlyList<ForbiddenContextsCategory> ForbiddenContextsCategories { get; }

    public string? PreviewItemId { get; private set; }

    public Task Init(IDatabaseProvider databaseProvider)
    {
        equipped = new EquippedCustomizationsPersistence(databaseProvider);
        owned = new ItemsPersistence(databaseProvider, itemsConfig);
        return Task.WhenAll(equipped.Init(categoriesConfig), owned.Init());
    }

    /// <summary>Puts an item on, or with none empties the category, and takes off whatever is in its way.</summary>
    public void SetItem(string categoryId, string? itemId, bool playParticles)
    {
        // Without this a download that finishes later would replace the player's newer choice.
        ClearEnqueuedCustomization();
        equipped.SetItemId(categoryId, itemId);
        Services.Get<ILogger>().Log(GameLogTags.CUSTOMIZATION, $"[Zumi Customization] Updated category <{categoryId}> to  value <{itemId}>");
        // Each conflicting category is emptied through SetItem with null, which has no conflicts
        // of its own, so the recursion stops after one level. If A displaces B, listeners hear of
        // B's item, then B's colour, then A.
        GetConflictingCategories(categoryId, itemId).ForEach(ResetCategory);
        // Comes before the event so that GetItemIdOnCategory answers with the worn item again.
        FinishPreviewMode();
        OnCustomizationUpdated?.Invoke(categoryId, playParticles);
        ConditionsEvents.OnEquipCustomizationEvent.Raise(this, categoryId);
    }

    /// <summary>
    /// Null returns the category to its default colour. The choice is stored at once, and a running
    /// try-on is left alone.
    /// </summary>
    public void SetItemColor(string categoryId, string? colorId)
    {
        equipped.SetColorId(categoryId, colorId);
        OnColorItemUpdated?.Invoke(categoryId, colorId);
    }

    public void ResetCategory(string categoryId)
    {
        SetItem(categoryId, null, false);
        SetItemColor(categoryId, null);
    }

    /// <summary>Shows an item on the pet without storing anything, until the next <see cref="FinishPreviewMode"/>.</summary>
    public void PreviewItem(string categoryId, string itemId)
    {
        (previewCategoryId, PreviewItemId) = (categoryId, itemId);
        ClearEnqueuedCustomization();
        OnPreviewItemUpdated?.Invoke(categoryId, itemId, true);
        // Conflicting categories are shown empty, but their stored items stay, so
        // FinishPreviewMode has nothing to put back in the stores.
        GetConflictingCategories(categoryId, itemId).ForEach(conflict => OnPreviewItemUpdated?.Invoke(conflict, null, false));
    }

    public void FinishPreviewMode()
    {
        (previewCategoryId, PreviewItemId) = (null, null);
        // Raised even if nothing was tried on, as SetItem calls this each time.
        OnPreviewModeFinished?.Invoke();
    }

    /// <summary>Pays for an item and owns it. The caller sees to it that the player can pay, and puts it on if it wants to.</summary>
    public void BuyItem(string categoryId, string itemId, Func<int, int>? priceModifier = null)
    {
        // The modifier receives the full price and returns the one to pay: one that returns 80
        // charges 80 whatever the list says. A result of 0 counts as a price, while a missing
        // modifier means the full one.
        var price = priceModifier?.Invoke(GetItemPrice(itemId)) ?? GetItemPrice(itemId);
        Trade.Run(() =>
        {
            Services.Get<Inventory>().AddCoins(-price, Inventory.RollCoinsEffectId);
            owned.BuyItem(itemId);
        });
        Services.Get<AnalyticsService>().AnalyticsCustomizationHelper.SendItemBoughtEvent(categoryId, itemId, price);
        ConditionsEvents.OnBuyCustomizationEvent.Raise(this, categoryId);
        OnItemBought?.Invoke(categoryId, itemId);
    }

    public void BuyItem(string itemId, Func<int, int>? priceModifier = null)
    {
        // An item that no category holds is passed over without a charge.
        if (FindCategoryOf(itemId) is { } category)
        {
            BuyItem(category.Id, itemId, priceModifier);
        }
    }

    /// <summary>Gives the item to the player, and marks it as new.</summary>
    public void UnlockItem(string itemId)
    {
        // Ownership is recorded as for a purchase, but without coins, analytics or OnItemBought.
        owned.BuyItem(itemId);
        Services.Get<BadgeNotification>().SetNotification(itemId, BadgeType.CustomizationItem, true);
    }

    public void UpdateCategoryView(string categoryId) => OnCustomizationUpdated?.Invoke(categoryId, false);

    /// <summary>Remembers a try-on that waits for its download. Any later choice replaces it.</summary>
    public void EnqueueCustomization(string categoryId, string itemId) => enqueued = (categoryId, itemId);

    public void ClearEnqueuedCustomization() => enqueued = ("", "");

    public (string CategoryId, string ItemId) GetEnqueuedCustomization() => enqueued;
}
