namespace Zumi.Game.Core.Logging;

/// <summary>What the tagged log writes. A tag that is not listed is written at every level; none may be listed twice.</summary>
[Config]
public sealed class LoggerConfig
{
    public List<PackagesActiveTag> PackagesActiveTags { get; init; } = [];
    public List<GameActiveTag> GameActiveTags { get; init; } = [];

    /// <summary>The master switch: without it nothing is written, in any build.</summary>
    public bool LogOnProductionEnvironment { get; init; }
}
