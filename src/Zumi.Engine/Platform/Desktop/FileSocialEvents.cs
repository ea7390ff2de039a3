/*
 * Appends app events with their UTC time to social-events.jsonl. Logging does not depend on Init,
 * which only sets a flag and calls back.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Keeps a social network's app events in the data folder.</summary>
public sealed class FileSocialEvents(string dataFolder) : ISocialEvents
{
    public const string FileName = "social-events" + JsonLinesFile.Extension;

    private readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName));

    public bool IsInitialized { get; private set; }

    public void Init(Action done)
    {
        IsInitialized = true;
        // Called before Init returns, with IsInitialized already true, so the callback may rely on
        // it.
        done();
    }

    public void ActivateApp() => file.Append(new { time = Time.UtcNow, @event = "activate_app" });

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        file.Append(new { time = Time.UtcNow, @event = name, parameters });
}
