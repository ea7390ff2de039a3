using Zumi.Game.Pet.Items;

namespace Zumi.Game.Arcade.Medals;

/// <summary>Where one minigame stands between its medals. There is no current one before bronze, and no next one after the last.</summary>
public sealed record MedalViewConfig(
    string MinigameId,
    MedalVisualConfig? CurrentMedalVisual,
    MedalVisualConfig? NextMedalVisual,
    int CurrentMedalScoreMilestone,
    int NextMedalScoreMilestone,
    int TotalEarnedScore,
    float NextMedalCompletePercentage,
    List<ItemAmount>? NextMedalReward)
{
    public bool IsComplete => NextMedalVisual is null && CurrentMedalVisual is not null;

    public override string ToString() =>
        $"{MinigameId} | CurrentMedal: {CurrentMedalVisual?.LocalizationKey} (ScoreMilestone: {CurrentMedalScoreMilestone})"
        + $"| NextMedal : {NextMedalVisual?.LocalizationKey} (ScoreMilestone: {NextMedalScoreMilestone})"
        + $"| TotalScore : {TotalEarnedScore} | NextMedalCompletePercentage: {NextMedalCompletePercentage}";
}
