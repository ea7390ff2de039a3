/*
 * Describes one wearable and answers separately whether its level, price and minigame conditions
 * are met, so a caller that needs them all must combine the answers.
 */
using Zumi.Game.Arcade;
using Zumi.Game.Arcade.Medals;

namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>One thing to wear, and what it takes to get it.</summary>
public class CustomizationItemConfig
{
    public required string Id { get; init; }

    public required UnlockRequirements UnlockRequirements { get; init; }

    /// <summary>
    /// An empty minigame id, the default, means that no medal is needed.
    /// </summary>
    public MinigameCustomizationUnlockRequirements MinigameCustomizationUnlockRequirements { get; init; } = new("", MedalRank.Unranked);

    public int ZumiLevel => UnlockRequirements.ZumiLevel;

    public int Price => UnlockRequirements.Price;

    public string MinigameId => MinigameCustomizationUnlockRequirements.MinigameId;

    public MedalRank MedalRank => MinigameCustomizationUnlockRequirements.MedalRank;

    public string NameKey => "customization_item_" + Id;

    /// <summary>
    /// The bound is inclusive: an item for level 5 opens at level 5.
    /// </summary>
    public bool IsLevelRequirementsAchieved(int level) => level >= ZumiLevel;

    public bool IsFreeItem() => Price == 0;

    /// <summary>
    /// Leaves the medal condition out; IsMinigameRequirementsAchieved covers it.
    /// </summary>
    public bool IsItemUnlockedAndFree(int level) => IsLevelRequirementsAchieved(level) && IsFreeItem();

    public bool IsMinigameCustomization() => MinigameId != "";

    /// <summary>
    /// Items without a minigame pass at once, before the medal service is asked.
    /// </summary>
    public bool IsMinigameRequirementsAchieved() =>
        !IsMinigameCustomization() || Services.Get<MinigamesService>().MinigameMedals.IsMedalAchieved(MinigameId, MedalRank);
}
