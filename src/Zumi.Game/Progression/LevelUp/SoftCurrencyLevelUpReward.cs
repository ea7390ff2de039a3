/*
 * Fills its label once, on creation, with the coins of the level that GetCurrentLevel reports, and
 * hides the label when they come to less than 1.
 */
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.LevelUp;

/// <summary>Shows what the level being celebrated pays, if anything.</summary>
public sealed class SoftCurrencyLevelUpReward : Component
{
    public required Label ItemAmountText { get; init; }

    protected override void OnCreated()
    {
        var progression = Services.Get<ExperienceProgression>();
        var coins = (int)progression.GetLevelUpRewardInfo(progression.GetCurrentLevel()).LevelUpCoinAmount;
        ItemAmountText.Text = $"{coins:N0}";
        ItemAmountText.Node.Active = coins > 0;
    }
}
