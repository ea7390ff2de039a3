/*
 * Writes each report as a line of crash-reports.jsonl, with the UTC time, the user id set last and
 * a text that PrivatePathFilter has cleaned.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Keeps crash reports in the data folder, without the paths that would name the player.</summary>
public sealed class FileCrashReports(string dataFolder) : ICrashReports
{
    public const string FileName = "crash-reports" + JsonLinesFile.Extension;

    private readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName));
    private readonly PrivatePathFilter paths = new(dataFolder);
    /// <summary>
    /// Volatile, so that a report from another thread sees the latest id. It is empty until
    /// SetUserId is called.
    /// </summary>
    private volatile string user = "";

    public void Log(string message) => file.Append(new { time = Time.UtcNow, user, message = paths.Clean(message) });

    public void RecordException(Exception exception) => file.Append(new { time = Time.UtcNow, user, exception = paths.Clean(exception.Message) });

    public void SetUserId(string id) => user = id;
}
