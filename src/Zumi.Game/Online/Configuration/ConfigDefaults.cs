/*
 * Gathers the JSON objects in the RemoteConfig resources into one flat dictionary, which
 * RemoteConfig falls back on and also gives the backend as defaults.
 */
using Newtonsoft.Json.Linq;
using Zumi.Engine.Platform.Desktop;

namespace Zumi.Game.Online.Configuration;

/// <summary>The configuration values that ship with the game.</summary>
public static class ConfigDefaults
{
    public static Dictionary<string, string> Load() => Merge(Resources.LoadAll<TextAsset>("RemoteConfig").Select(asset => asset.Text));

    /// <summary>Of two values for a key, the first counts.</summary>
    public static Dictionary<string, string> Merge(IEnumerable<string> jsonObjects)
    {
        var values = new Dictionary<string, string>();
        foreach (var property in jsonObjects.SelectMany(json => JObject.Parse(json).Properties()))
        {
            // Keeps the earlier value if two files share a key. A name repeated within one file is
            // not noticed here, as JObject.Parse has already kept only its last value.
            if (!values.TryAdd(property.Name, FileRemoteValues.TextOf(property)))
            {
                Log.Info($"[RemoteConfig] Remote config: key [{property.Name}] is duplicated in default values!");
            }
        }

        return values;
    }
}
