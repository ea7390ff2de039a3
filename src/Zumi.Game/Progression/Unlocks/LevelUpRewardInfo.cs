/*
 * Carries a level's number and coins together with its unlocks, regrouped from the kinds of
 * LevelUpReward into badges, for the screens that show them.
 */
using Zumi.Game.Presentation.Badges;

namespace Zumi.Game.Progression.Unlocks;

/// <summary>One level's coins, and what it unlocks by kind of badge.</summary>
public sealed class LevelUpRewardInfo(int zumiLevel, float levelUpCoinAmount, LevelUpReward levelUpItemsRewards)
{
    public int ZumiLevel => zumiLevel;

    public float LevelUpCoinAmount => levelUpCoinAmount;

    /// <summary>Always these five kinds, in this order.</summary>
    public IReadOnlyDictionary<BadgeType, IReadOnlyList<string>> BadgeNotifications { get; } = BuildBadgeNotifications(levelUpItemsRewards);

    public bool UnlocksAnything => BadgeNotifications.Values.Any(ids => ids.Count > 0);

    /// <summary>
    /// A badge with nothing to unlock gives an empty list, but one outside the dictionary throws
    /// KeyNotFoundException.
    /// </summary>
    public IReadOnlyList<string> GetUnlockedItemsOfType(BadgeType type) => BadgeNotifications[type];

    /// <summary>
    /// NextLevelRewardsView lays out its cards in the order of these entries. Activities and world
    /// slots share one list, so whoever looks up such an id must search both kinds.
    /// </summary>
    private static OrderedDictionary<BadgeType, IReadOnlyList<string>> BuildBadgeNotifications(LevelUpReward reward) => new()
    {
        [BadgeType.FoodItem] = reward.Food,
        [BadgeType.SoapItem] = reward.Soaps,
        [BadgeType.Minigame] = reward.Minigames,
        [BadgeType.CustomizationItem] = reward.Customizations,
        [BadgeType.BuildingUpgrade] = [.. reward.Activities, .. reward.WorldSlots],
    };
}
