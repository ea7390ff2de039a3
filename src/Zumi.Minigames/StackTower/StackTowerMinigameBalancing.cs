namespace Zumi.Minigames.StackTower;

/// <summary>What blocks pay, how fast they slide and how exactly they must land.</summary>
[Config]
public sealed class StackTowerMinigameBalancing
{
    public required int ScoreUnit { get; init; }

    /// <summary>Blocks for each unit of cash; 0 turns cash off.</summary>
    public required int CashUpdateFrequency { get; init; }

    public float PerfectDist { get; init; } = .05f;

    public float DefaultBlockSpeed { get; init; } = 7;

    public float MaxBlockSpeed { get; init; } = 11;

    public float BlockSpeedDelta { get; init; } = .1f;

    public int BlockSpeedIncreaseScore { get; init; } = 5;

    public int BlockSpeedResetScore { get; init; } = 40;

    public float NextSpeed(float speed, int score) =>
        score % BlockSpeedResetScore == 0 ? DefaultBlockSpeed
        : score % BlockSpeedIncreaseScore == 0 ? MathF.Min(speed + BlockSpeedDelta, MaxBlockSpeed)
        : speed;
}
