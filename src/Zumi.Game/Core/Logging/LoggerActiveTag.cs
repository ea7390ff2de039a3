namespace Zumi.Game.Core.Logging;

/// <summary>Which levels are written for one tag.</summary>
public abstract class LoggerActiveTag
{
    public bool IsLogActive { get; init; } = true;
    public bool IsWarningLogActive { get; init; } = true;
    public bool IsErrorLogActive { get; init; } = true;
}

/// <summary>The switches of a library's tag.</summary>
public sealed class PackagesActiveTag : LoggerActiveTag
{
    public required PackageLogTags Tag { get; init; }
}

/// <summary>The switches of one of the game's tags.</summary>
public sealed class GameActiveTag : LoggerActiveTag
{
    public required string Tag { get; init; }
}
