/*
 * Goes through the wardrobe's categories and their items and reports missing names, icons, models,
 * pictures and medals, then category ids that configs name but the wardrobe lacks. It reads the
 * current wardrobe and the minigame services, so a game must be running.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.Configs;

namespace Zumi.Dev.Checks;

/// <summary>What the wardrobe finds by an item's id alone, and the ids that its configs name.</summary>
public static class WardrobeChecks
{
    [ContentCheck]
    public static void EveryItemCanBeShownAndWon(ContentAudit audit)
    {
        var wardrobe = ZumiCustomization.Current;
        foreach (var category in wardrobe.GetCategories().Values)
        {
            audit.NeedsText(category.Id, category.NameKey);
            foreach (var item in category.ItemConfigs)
            {
                audit.NeedsText(item.Id, item.NameKey);
                Require(item.Id, wardrobe.GetItemIcon(item.Id) is not null, "it has no icon");
                Require(item.Id, HasContent(category, $"{WardrobeBundles.Of(item.Id)}/{item.Id}"), "it has no model or picture");
                // An item that is not from a minigame passes here without a look at medals.
                Require(item.Id, !item.IsMinigameCustomization() || HasMedal(item), $"{item.MinigameId} has no {item.MedalRank} medal");
            }
        }

        // Ids come from two places, the conflict slots of attachment categories and the forbidden
        // lists of contexts; Except then reports an unknown id once, however often it is named.
        var named = wardrobe.GetCategories().Values.OfType<CustomizationAttachmentCategoryConfig>()
            .SelectMany(category => category.ConflictSlots)
            .Concat(wardrobe.ForbiddenContextsCategories.SelectMany(place => place.ForbiddenCategoriesIds));
        foreach (var id in named.Except(wardrobe.GetCategories().Keys))
        {
            audit.Report(WardrobeBundles.Categories, $"there is no category \"{id}\"");
        }

        void Require(string itemId, bool holds, string problem)
        {
            if (!holds)
            {
                audit.Report(itemId, problem);
            }
        }
    }

    /// <summary>
    /// The category's type decides which kind of asset must load at the address; a category of
    /// another type passes without a load.
    /// </summary>
    private static bool HasContent(CustomizationCategoryConfig category, string address) => category switch
    {
        CustomizationAttachmentCategoryConfig => Content.TryLoad<Model>(address, out _),
        CustomizationTextureCategoryConfig => Content.TryLoad<Sprite>(address, out _),
        _ => true,
    };

    /// <summary>
    /// The highest possible score earns the best medal the game offers, so an item whose rank has
    /// the value 2 needs an index of at least 2. The config is checked first, so medals are not
    /// asked about an unknown game.
    /// </summary>
    private static bool HasMedal(CustomizationItemConfig item)
    {
        var arcade = Services.Get<MinigamesService>();
        return arcade.MinigameAdapterService.GetMinigameConfig(item.MinigameId) is not null
            && arcade.MinigameMedals.GetCurrentMedalIndex(item.MinigameId, int.MaxValue) >= (int)item.MedalRank;
    }
}
