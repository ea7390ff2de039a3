namespace Zumi.Engine.Platform.Online;

/// <summary>The cloud's crash reports. Safe on any thread.</summary>
public interface ICrashReports
{
    void Log(string message);

    void RecordException(Exception exception);

    void SetUserId(string id);
}
