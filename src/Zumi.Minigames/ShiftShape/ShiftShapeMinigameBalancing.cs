namespace Zumi.Minigames.ShiftShape;

/// <summary>The mix of gates and what they give. Speeds are in units a physics step, and must stay below 2, or a gate could be skipped.</summary>
[Config]
public sealed class ShiftShapeMinigameBalancing
{
    public required float CoinProbabilityPerObstacle { get; init; }

    public required float NormalObstacleProbability { get; init; }

    /// <summary>The gates that are neither normal nor for speed give time.</summary>
    public required float SpeedObstacleProbability { get; init; }

    public required float PlayerStartSpeed { get; init; }

    public required float PlayerMaxSpeed { get; init; }

    public required float PlayerSpeedAcceleration { get; init; }

    public required float PowerUpSpeedAmount { get; init; }

    public required float PowerUpTimeAmount { get; init; }

    public required float ExtraTimePerSegment { get; init; }

    public required float ObstacleSpeedPenalty { get; init; }

    public bool DisableCheckpointOnHit { get; init; }

    public bool DisablePowerUpOnHit { get; init; }

    public required int NextCheckpointIncrease { get; init; }

    public required float NextCheckpointIncreaseMultiplier { get; init; }

    public required float OnLastBreathExtraTime { get; init; }

    /// <summary>How far each post of the run's first gate stands from the middle; without it the first gate is as random as the rest.</summary>
    public float? FirstGateReach { get; init; }
}
