namespace Zumi.Game.Core.Logging;

/// <summary>The tagged log, which configuration switches by tag and level. Safe on any thread.</summary>
public interface ILogger
{
    void Log(PackageLogTags tag, string message);

    void Log(string tag, string message);

    void LogWarning(PackageLogTags tag, string message);

    void LogWarning(string tag, string message);

    void LogError(PackageLogTags tag, string message);

    void LogError(string tag, string message);
}
