/*
 * Shows and changes the wishes held by the ZumiWish service, which may not be registered. Wish is
 * then null: the wish labels return an empty string and the buttons do nothing. The labels for the
 * last fulfilled wish also stay empty until there is such an item. From that item and the current
 * level they ask the service for the extra experience and energy.
 */
using Zumi.Game.Care.Wishes;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Qa.Tools;

/// <summary>What the pet wishes for, and what its last fulfilled wish was worth.</summary>
public static class ZumiWishQATool
{
    private const string Category = "Zumi Wish";

    private static ZumiWish? Wish => Services.TryGet(out ZumiWish? wish) ? wish : null;

    private static int Level => Services.Get<ExperienceProgression>().GetCurrentLevel();

    /// <summary>
    /// With the service present but no wish of this type, the label says Null instead of staying
    /// empty.
    /// </summary>
    [QAToolsLabel(Category, [ItemType.Food], .5f)]
    [QAToolsLabel(Category, [ItemType.Soap], .5f)]
    public static string ShowCurrentWish(ItemType itemType) =>
        Wish is null ? "" : $"{itemType} wish:{NameOf(Wish.GetCurrentWishItem(itemType)) ?? " Null"}";

    [QAToolsButton(Category, "New Food Wish", [ItemType.Food])]
    [QAToolsButton(Category, "New Soap Wish", [ItemType.Soap])]
    public static void GenerateNewWish(ItemType itemType) => Wish?.GenerateNewWishItem(itemType);

    [QAToolsLabel(Category)]
    public static string ShowBlankSpace() => "--------------";

    [QAToolsLabel(Category, [], .5f)]
    public static string ShowLastFulfilledZumiWish() => NameOf(Wish?.LastFulfilledWishItem) is { } name ? "Last Wish Item:" + name : "";

    [QAToolsLabel(Category, [], .5f)]
    public static string ShowLastFulfilledZumiWishExp() =>
        Wish?.LastFulfilledWishItem is { } item ? $"Extra Exp:{Wish.GetCalculatedExperience(item, Level)}" : "";

    [QAToolsLabel(Category, [EnergyType.Hunger], .5f)]
    [QAToolsLabel(Category, [EnergyType.Tiredness], .5f)]
    [QAToolsLabel(Category, [EnergyType.Dirt], .5f)]
    [QAToolsLabel(Category, [EnergyType.Fun], .5f)]
    public static string ShowLastFulfilledZumiWishEnergy(EnergyType energyType)
    {
        if (Wish?.LastFulfilledWishItem is not { } item)
        {
            return "";
        }

        // An item without an entry for this energy gives 0, and of several entries the first
        // counts.
        float amount = item.EnergyAmount.Where(entry => entry.EnergyType == energyType).Select(entry => entry.Amount).FirstOrDefault();
        return $"Extra {energyType}: {Wish.GetCalculatedEnergyAmount(Level, amount)}";
    }

    /// <summary>
    /// Null passes through, so each caller chooses its own words for a missing item.
    /// </summary>
    private static string? NameOf(Item? item) => item is null ? null : Services.Get<ILocalization>().Get(item.NameKey);
}
