/*
 * Follows the run's progression event while enabled, and on enabling fills itself from the run's
 * current state, since no event may have come yet.
 */
using Zumi.Game.Arcade.Session;

namespace Zumi.Game.Arcade.Hud;

/// <summary>The bar from one level of a game to the next.</summary>
public sealed class MinigamesUIProgression : MinigameComponent
{
    /// <summary>
    /// Null until the first update, so that any level, 0 included, is written once.
    /// </summary>
    private int? shownLevel;

    public required Node Bar { get; init; }

    public required Label CurrentLevelText { get; init; }

    public required Label NextLevelText { get; init; }

    public required Slider Fill { get; init; }

    protected override void OnEnabled()
    {
        Minigame.OnMinigameProgressionUpdate += UpdateProgressionUI;
        UpdateProgressionUI(Minigame.CurrentLevel, Minigame.CurrentLevel + 1, Minigame.ProgressionPercentage);
        // Hides the bar alone: this component sits on the row around it and stays enabled.
        Bar.Active = Minigame.MinigameConfig.UseMinigameProgressionUI;
    }

    protected override void OnDisabled() => Minigame.OnMinigameProgressionUpdate -= UpdateProgressionUI;

    private void UpdateProgressionUI(int currentLevel, int nextLevel, float fillAmount)
    {
        Fill.Value = fillAmount;
        // The fill moves at every update, but the two labels are rewritten only when the current
        // level changes.
        if (currentLevel != shownLevel)
        {
            shownLevel = currentLevel;
            (CurrentLevelText.Text, NextLevelText.Text) = ($"{currentLevel}", $"{nextLevel}");
        }
    }
}
