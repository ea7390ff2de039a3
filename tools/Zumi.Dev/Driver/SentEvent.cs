using Newtonsoft.Json.Linq;

namespace Zumi.Dev.Driver;

/// <summary>An analytics event, as it stands in the event file.</summary>
public sealed record SentEvent(string Name, JObject Parameters)
{
    public string? Text(string key) => (string?)Parameters[key];

    public double? Number(string key) => (double?)Parameters[key];
}
