using Zumi.Game.Progression.Levels;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Dev.Driver;

public sealed partial class Player
{
    public int Level => Services.Get<ExperienceProgression>().GetCurrentLevel();

    /// <summary>Raises the pet to a level with no celebration, no coins and no badges.</summary>
    public void SkipToLevel(int level)
    {
        var progression = Services.Get<ExperienceProgression>();
        var missing = progression.GetCumulativeExperience(level - 1) - progression.GetCumulativeExperience(Level - 1) - progression.GetExperience();
        progression.AddExperience((int)missing, applyMultiplier: false);
        WaitUntil(() => Level == level, within: 10, $"level {level}");
    }

    /// <summary>Plays through every level-up, quest toast, reward and chest that is showing or about to.</summary>
    public void TapThroughCelebrations() => WaitUntil(() => !Services.Get<RewardsService>().RewardsPopupActive, within: 30, "the rewards to end");
}
