/*
 * Reads the level and experience once, when it starts, and writes them to a slider and three
 * labels.
 */
using Zumi.Game.Progression.Levels;

namespace Zumi.Game.Progression.Unlocks.Preview;

/// <summary>How far away the next level is. Its slider runs from 0 to 10, and never looks full.</summary>
public sealed class NextLevelProgressBar : Component
{
    public const float Steps = 10;

    public required Slider Slider { get; init; }
    public required Label CurrentLevelText { get; init; }
    public required Label NextLevelText { get; init; }
    public required Label ExperienceText { get; init; }

    protected override void OnStarted()
    {
        var progression = Services.Get<ExperienceProgression>();
        var level = progression.GetCurrentLevel();
        // Capped one step short of the end: a share of .5 gives 5, while .95 would give 9.5 and is
        // held at 9.
        Slider.Value = MathF.Min(progression.GetExperiencePercentage() * Steps, Steps - 1);
        // Two digits at least, so level 7 reads 07 and the next one 08.
        CurrentLevelText.Text = $"{level:D2}";
        NextLevelText.Text = $"{level + 1:D2}";
        ExperienceText.Text = $"{progression.GetExperience()}/{progression.GetLevelExperience(level)}";
    }
}
