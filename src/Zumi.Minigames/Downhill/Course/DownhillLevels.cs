namespace Zumi.Minigames.Downhill.Course;

/// <summary>Every level of the downhill run and the four environments that dress them.</summary>
[Config]
public sealed class DownhillLevels
{
    public const string Address = "minigames/downhill/levels";

    /// <summary>0 plays every level as itself; another number plays only that level, and passing it stores nothing.</summary>
    public int TestingLevel { get; init; }

    public required IReadOnlyList<LevelConfig> ListLevelConfig { get; init; }

    public required IReadOnlyList<EnvironmentConfig> EnvironmentConfigs { get; init; }

    /// <summary>A level past the last range plays as the last range, so that a run never runs out of course.</summary>
    public LevelConfig For(int level) =>
        ListLevelConfig.FirstOrDefault(config => config.MinLevel <= level && level < config.MaxLevel) ?? ListLevelConfig[^1];
}
