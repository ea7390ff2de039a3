/*
 * Asks for the rewards of the level after the current one when it starts, and adds a card for each
 * id to the given node.
 */
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Unlocks.Cards;

namespace Zumi.Game.Progression.Unlocks.Preview;

/// <summary>A locked card for everything that the next level unlocks.</summary>
public sealed class NextLevelRewardsView : Component
{
    public required Node RewardsSpawnTransform { get; init; }
    /// <summary>
    /// Makes an empty card for a badge. Its root must hold an ItemView, which ShowRewards sets up.
    /// </summary>
    public required Func<BadgeType, Node> CardOf { get; init; }

    public void ShowRewards(LevelUpRewardInfo levelUpRewardInfo)
    {
        foreach (var (kind, ids) in levelUpRewardInfo.BadgeNotifications)
        {
            foreach (var id in ids)
            {
                // The card joins the layout first and is filled afterwards, under the id as its
                // node name.
                RewardsSpawnTransform.Add(CardOf(kind).Named(id)).Get<ItemView>().SetupItem(id, locked: true);
            }
        }
    }

    protected override void OnStarted()
    {
        var progression = Services.Get<ExperienceProgression>();
        ShowRewards(progression.GetLevelUpRewardInfo(progression.GetCurrentLevel() + 1));
    }
}
