using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.LevelUp;

/// <summary>A plain level-up screen that pays at once. A screen carries either this or a <see cref="LevelUpScreenDirector"/>.</summary>
public sealed class LevelUpPopup : PopupBase
{
    public required Label LevelText { get; init; }
    public required Node RewardObject { get; init; }
    public required Label RewardText { get; init; }

    protected override void OnCreated()
    {
        var progression = Services.Get<ExperienceProgression>();
        var reward = progression.GetLevelUpRewardInfo(progression.GetCurrentLevel());
        LevelText.Text = $"{reward.ZumiLevel}";
        RewardText.Text = $"{reward.LevelUpCoinAmount:N0}";
        RewardObject.Active = reward.LevelUpCoinAmount > 0;
        progression.ProgressionScreensHandle.PayLevelCoins();
    }
}
