using Zumi.Engine.Platform.Online;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Keeps crash reports in the data folder.</summary>
public sealed class FileCrashReports(string dataFolder) : ICrashReports
{
    public const string FileName = "crash-reports" + JsonLinesFile.Extension;

    private readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName));
    private volatile string user = "";

    public void Log(string message) => file.Append(new { time = Time.UtcNow, user, message });

    public void RecordException(Exception exception) => file.Append(new { time = Time.UtcNow, user, exception = exception.Message });

    public void SetUserId(string id) => user = id;
}
