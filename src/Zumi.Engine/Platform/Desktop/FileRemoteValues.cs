/*
 * Serves text values in two steps: Fetch reads the file into fetched, and Activate makes that set
 * the one GetValue and Keys use. Defaults answer for keys the active set lacks.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zumi.Engine.Platform.Online;

namespace Zumi.Engine.Platform.Desktop;

/// <summary>Fetches configuration from a JSON object in the data folder. No file means no remote values.</summary>
public sealed class FileRemoteValues(string dataFolder) : IRemoteValues
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    public FetchFailureReason LastFailureReason { get; private set; }

    /// <summary>
    /// A key in both sets is listed once.
    /// </summary>
    public IEnumerable<string> Keys => active.Keys.Union(defaults.Keys);

    public Task SetDefaults(IReadOnlyDictionary<string, string> values)
    {
        defaults = values;
        return Task.CompletedTask;
    }

    /// <summary>
    /// The file is read again on each call, whatever cacheExpiration says.
    /// </summary>
    public Task Fetch(TimeSpan cacheExpiration)
    {
        try
        {
            var path = Path.Combine(dataFolder, FileName);
            // Assigned only once the whole file has been parsed, so a failed fetch leaves the
            // previous set ready for Activate.
            fetched = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)).Properties().ToDictionary(each => each.Name, TextOf) : [];
            (LastFetchStatus, LastFailureReason) = (FetchStatus.Success, FetchFailureReason.None);
            return Task.CompletedTask;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            (LastFetchStatus, LastFailureReason) = (FetchStatus.Failure, FetchFailureReason.Error);
            // The failure reaches the caller through the task when it is awaited, with the status
            // already set.
            return Task.FromException(failure);
        }
    }

    public Task Activate()
    {
        // Fetch replaces its dictionary rather than changing it, so the active values stay put
        // until the next call here.
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// With a default speed of "3" and a file holding {"speed": 5}, the answer stays "3" from
    /// Default after Fetch and becomes "5" from Remote after Activate. A key in neither set gives
    /// an empty text marked Static.
    /// </summary>
    public RemoteValue GetValue(string key) =>
        active.TryGetValue(key, out var text) ? new(text, ValueSource.Remote)
        : defaults.TryGetValue(key, out text) ? new(text, ValueSource.Default)
        : new("", ValueSource.Static);

    /// <summary>A string without its quotes, and anything else as JSON.</summary>
    public static string TextOf(JProperty property) =>
        property.Value.Type == JTokenType.String ? (string)property.Value! : property.Value.ToString(Formatting.None);
}
