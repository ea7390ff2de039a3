namespace Zumi.Minigames.Downhill.Course;

/// <summary>How one environment dresses the course: the models of its two kinds of tile and of its obstacles.</summary>
public sealed record EnvironmentConfig
{
    public required EnvironmentType EnvironmentType { get; init; }

    public required string LongGround { get; init; }

    public required string ShortGround { get; init; }

    public required IReadOnlyList<string> ListObstacleTemplate { get; init; }
}
