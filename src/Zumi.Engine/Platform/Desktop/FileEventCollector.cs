/*
 * Appends events, user property changes and user ids as lines to analytics.jsonl. All three go
 * through Write, which drops the entry until Enable has been called.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Keeps analytics in the data folder: every event, and every change of a user property.</summary>
public sealed class FileEventCollector(string dataFolder) : IEventCollector
{
    public const string FileName = "analytics" + JsonLinesFile.Extension;

    private readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName));
    private readonly Dictionary<string, string> properties = [];
    private bool isEnabled;

    public void Enable() => isEnabled = true;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        // Checked before Write looks at isEnabled, so a blank name throws even while collection is
        // off.
        if (string.IsNullOrWhiteSpace(name))
        {
            throw new EventCollectorException("An event needs a name");
        }

        // A dictionary is written as one JSON object. When a key repeats, its last value wins:
        // level 1 and then level 2 leaves level 2.
        var values = new Dictionary<string, object>();
        foreach (var (key, value) in parameters)
        {
            values[key] = value;
        }

        Write(new { time = Time.UtcNow, @event = name, parameters = values });
    }

    public void SetUserProperty(string name, string value)
    {
        // The known values live only in memory, so a property is written again the first time it
        // is set after a start.
        if (properties.GetValueOrDefault(name) != value)
        {
            properties[name] = value;
            Write(new { time = Time.UtcNow, property = name, value });
        }
    }

    public void SetUserId(string id) => Write(new { time = Time.UtcNow, user = id });

    private void Write(object entry)
    {
        if (isEnabled)
        {
            file.Append(entry);
        }
    }
}
