namespace Zumi.Minigames.ZizereZumi;

/// <summary>What is paid, and said, when a streak reaches a length.</summary>
public sealed record StreakBonus(int Length, Payout Payout, [property: TextKey] string Text);

/// <summary>The airplane's handling, how the course tightens with the score, and what it pays.</summary>
[Config]
public sealed class ZizereZumiSettings
{
    /// <summary>Of the gap's lower edge.</summary>
    public float MinObstacleHeight { get; init; } = -6;

    public float MaxObstacleHeight { get; init; } = 4.5f;

    public float MinObstacleOpening { get; init; } = 2.8f;

    public int PointsToChangeDifficulty { get; init; } = 15;

    public float TapForce { get; init; } = 12;

    /// <summary>On top of the world's own.</summary>
    public float Gravity { get; init; } = 9;

    public float InitialSpeed { get; init; } = 3;

    public float InitialSpaceBetweenObstacles { get; init; } = 10;

    public float InitialObstacleOpening { get; init; } = 7;

    public float SpeedUpPercentage { get; init; } = .1f;

    public float SpaceBetweenObstaclesDecreasePercentage { get; init; } = .02f;

    public float ObstaclesOpeningDecreasePercentage { get; init; } = .15f;

    public int CollectableCoinFrequency { get; init; } = 5;

    public Payout Coin { get; init; } = new(1, 1);

    public Payout Star { get; init; } = new(1, 0);

    public required StreakBonus[] Streaks { get; init; }

    /// <summary>Each from the horizon up. The second to the fifth have stars.</summary>
    public required Gradient[] SkyColors { get; init; }
}
