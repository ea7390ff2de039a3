/*
 * Filters tagged messages through switches that the constructor gathers from both configuration
 * lists into one dictionary keyed by tag name. Overloads taking a PackageLogTags convert it to its
 * name and join the string path, where Write receives the level's switch and engine method.
 */
namespace Zumi.Game.Core.Logging;

/// <summary>Writes "[tag]message" to the engine's log, where the configuration allows it.</summary>
public sealed class Logger : ILogger
{
    private readonly Dictionary<string, LoggerActiveTag> activeTags = [];
    private readonly bool logOnProductionEnvironment;

    public Logger(LoggerConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        logOnProductionEnvironment = config.LogOnProductionEnvironment;
        config.PackagesActiveTags.ForEach(entry => activeTags.Add(entry.Tag.ToString(), entry));
        // Add throws on a key already present, so a game tag spelled like a listed package tag,
        // such as "Ads", makes construction fail.
        config.GameActiveTags.ForEach(entry => activeTags.Add(entry.Tag, entry));
    }

    public void Log(PackageLogTags tag, string message) => Log(tag.ToString(), message);

    public void Log(string tag, string message) => Write(tag, message, entry => entry.IsLogActive, Engine.Log.Info);

    public void LogWarning(PackageLogTags tag, string message) => LogWarning(tag.ToString(), message);

    public void LogWarning(string tag, string message) => Write(tag, message, entry => entry.IsWarningLogActive, Engine.Log.Warning);

    public void LogError(PackageLogTags tag, string message) => LogError(tag.ToString(), message);

    public void LogError(string tag, string message) => Write(tag, message, entry => entry.IsErrorLogActive, Engine.Log.Error);

    private void Write(string tag, string message, Func<LoggerActiveTag, bool> isActive, Action<string> write)
    {
        // An unlisted tag passes without isActive being called, since entry is then null.
        if (logOnProductionEnvironment && (!activeTags.TryGetValue(tag, out var entry) || isActive(entry)))
        {
            write($"[{tag}]{message}");
        }
    }
}
