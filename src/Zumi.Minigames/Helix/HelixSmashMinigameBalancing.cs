namespace Zumi.Minigames.Helix;

/// <summary>What rings pay, and how the break bonus fills and drains.</summary>
[Config]
public sealed class HelixSmashMinigameBalancing
{
    public required int ScoreStepToCoins { get; init; }

    public required float MeteorPointMultiplier { get; init; }

    public required float ScoreIncreaseAmount { get; init; }

    public bool UseRandomSeedForGenerator { get; init; }

    public required float BreakingBonusMax { get; init; }

    public required float BreakingBonusIncreasingSpeed { get; init; }

    public required float BreakingBonusDecreasingSpeed { get; init; }

    public required float BreakingBonusDecreasingSpeedWhenMeteor { get; init; }

    public bool IsToleranceEnabled { get; init; }

    /// <summary>An obstacle is forgiven while its ring is still below this height.</summary>
    public float HittingToleranceAmount { get; init; }
}
