/*
 * Answers questions about the wardrobe: its categories, items, prices and colours, and what the
 * player may buy or put on. Lookups go to the dictionaries that the constructor fills; ownership
 * and wear go to the two stores that Init creates, so such questions have to wait for it.
 * GetItemState joins ownership, level, medal and any running try-on into one state. Indexing with
 * an unknown id throws, so HasItem is the check for ids from elsewhere.
 */
using Zumi.Game.Care.Wardrobe.Configs;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Levels;
using static Zumi.Game.Care.Wardrobe.Configs.CustomizationColorCategoryConfig;

namespace Zumi.Game.Care.Wardrobe;

public sealed partial class ZumiCustomization
{
    public IReadOnlyDictionary<string, CustomizationCategoryConfig> GetCategories() => categoriesConfig;

    public IReadOnlyCollection<CustomizationItemConfig> GetItems() => itemsConfig.Values;

    public CustomizationCategoryConfig GetCategoryConfig(string categoryId) => categoriesConfig[categoryId];

    /// <summary>
    /// Searches the categories in turn and gives null if none holds the item.
    /// </summary>
    public CustomizationCategoryConfig? FindCategoryOf(string itemId) =>
        categoriesConfig.Values.FirstOrDefault(category => category.ItemConfigs.Any(item => item.Id == itemId));

    public IReadOnlyList<CustomizationItemConfig> GetCategoryItemsConfigs(string categoryId) => categoriesConfig[categoryId].ItemConfigs;

    public bool HasItem(string itemId) => itemsConfig.ContainsKey(itemId);

    public CustomizationItemConfig GetItemConfig(string itemId) => itemsConfig[itemId];

    public string GetItemName(string itemId) => Services.Get<ILocalization>().Get(itemsConfig[itemId].NameKey) ?? "";

    /// <summary>
    /// An id such as a_hat_big_3 is sought as icon_a_hat_big_3 in atlas/attachment-icons-hat-big,
    /// since AtlasOf picks the atlas from the parts between underscores.
    /// </summary>
    public Sprite? GetItemIcon(string itemId) => BundleResources.LoadAsset<Sprite>(WardrobeBundles.AtlasOf(itemId), "icon_" + itemId);

    /// <summary>The price without any discount.</summary>
    public int GetItemPrice(string itemId) => itemsConfig[itemId].Price;

    /// <summary>The price less a fraction of it; halves go to the even neighbour.</summary>
    public int GetItemPrice(string itemId, float discount) => (int)MathF.Round((1 - discount) * GetItemPrice(itemId));

    public bool IsItemBought(string itemId) => owned.GetItem(itemId) is not null;

    public bool IsItemUnlockedByLevel(string itemId) =>
        itemsConfig[itemId].IsLevelRequirementsAchieved(Services.Get<ExperienceProgression>().GetCurrentLevel());

    public bool IsItemUnlockedByMinigame(string itemId) => itemsConfig[itemId].IsMinigameRequirementsAchieved();

    public bool IsItemUnlocked(string itemId) => IsItemUnlockedByLevel(itemId) && IsItemUnlockedByMinigame(itemId);

    /// <summary>
    /// Ownership outranks the level: an owned item is Bought even above the player's level, but one
    /// whose medal is missing is Locked although it is owned.
    /// </summary>
    public CustomizationItemState GetItemState(string categoryId, string itemId)
    {
        if (IsItemBought(itemId) && IsItemUnlockedByMinigame(itemId))
        {
            // While something is tried on in this category, it alone can match, so the worn item
            // reports Bought.
            return GetItemIdOnCategory(categoryId) == itemId ? CustomizationItemState.Equipped : CustomizationItemState.Bought;
        }

        return IsItemUnlocked(itemId) ? CustomizationItemState.Unlocked : CustomizationItemState.Locked;
    }

    /// <summary>What the pet shows in a category: the item tried on, or else the one it wears.</summary>
    public string? GetItemIdOnCategory(string categoryId) =>
        categoryId == previewCategoryId ? PreviewItemId : equipped.GetItemIdOnCategory(categoryId);

    /// <summary>
    /// Colours have no try-on, so this is the stored one.
    /// </summary>
    public string? GetItemColorOnCategory(string categoryId) => equipped.GetColorIdOnCategory(categoryId);

    public IReadOnlyDictionary<string, Color> GetColorsOfCategory(string categoryId) => ColorsOf(categoryId).CustomizableColors;

    /// <summary>For the body, the colour's id is that of an item.</summary>
    public Color GetColor(string categoryId, string? colorId)
    {
        // Body colours are items with a colour of their own, so they bypass the category's table.
        if (categoryId == BodyColorCategoryId)
        {
            return GetBodyColor(colorId);
        }

        // No id means the default colour; an id that the category does not list throws.
        return string.IsNullOrEmpty(colorId) ? ColorsOf(categoryId).DefaultColor : GetColorsOfCategory(categoryId)[colorId];
    }

    /// <summary>
    /// Null gives the default; otherwise the id has to be that of a colour item, or the cast fails.
    /// </summary>
    public Color GetBodyColor(string? itemId) => itemId is null ? bodyColors.DefaultColor : ((CustomizationColorItemConfig)itemsConfig[itemId]).Color;

    public IReadOnlyList<string> GetColorPropertyId(string categoryId) => ColorsOf(categoryId).ColorPropertyId;

    /// <summary>
    /// Valid for texture categories; another kind fails the cast.
    /// </summary>
    public CustomizationPropertyTextureId GetTexturePropertyId(string categoryId) =>
        ((CustomizationTextureCategoryConfig)categoriesConfig[categoryId]).CustomizationPropertyTextureId;

    /// <summary>
    /// The body is left out because its colour is chosen as an item, not as a colour on one; the
    /// others count if they name at least one property to paint.
    /// </summary>
    public List<string> GetColorableCategories() =>
        [.. categoriesConfig.Keys.Where(id => id != BodyColorCategoryId && GetColorPropertyId(id).Count > 0)];

    /// <summary>What is unlocked and not yet owned, in these categories or, with none given, in all.</summary>
    public List<CustomizationItemConfig> GetAvailableItemsToBuy(params IReadOnlyCollection<string>? categoryIds) =>
    [
        .. categoriesConfig.Values
            .Where(category => categoryIds is not { Count: > 0 } || categoryIds.Contains(category.Id))
            .SelectMany(category => category.ItemConfigs)
            .Where(item => IsItemUnlocked(item.Id) && !IsItemBought(item.Id)),
    ];

    /// <summary>Owned items by level, then the others by level, then those that need a medal by its rank.</summary>
    public List<CustomizationItemConfig> GetCategoryItemsConfigsSortedByExpAndOwned(string categoryId) =>
    [
        .. GetCategoryItemsConfigs(categoryId).OrderBy(item =>
            item.IsMinigameCustomization() ? (2, (int)item.MedalRank) : (IsItemBought(item.Id) ? 0 : 1, item.ZumiLevel)),
    ];

    /// <summary>The occupied categories that wearing this item would empty.</summary>
    public List<string> GetConflictingCategories(string categoryId, string? itemId) =>
        itemId is not null && categoriesConfig[categoryId] is CustomizationAttachmentCategoryConfig attachments
            ? attachments.ConflictSlots.FindAll(conflict => GetItemIdOnCategory(conflict) is not null)
            : [];

    /// <summary>
    /// Reads the context anew on each call, so the answer can change as the player moves.
    /// </summary>
    public bool IsOnForbiddenContext() =>
        ForbiddenContextsCategories.Any(forbidden => forbidden.ContextName == Services.Get<SpaceContextManager>().CurrentContext);

    private CustomizableColorsConfig ColorsOf(string categoryId) => categoriesConfig[categoryId].CustomizableColorsConfig;
}
