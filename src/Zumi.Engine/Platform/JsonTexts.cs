using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zumi.Engine.Platform;

/// <summary>Reads a file that holds one JSON object of texts, as the preferences and the settings are kept.</summary>
internal static class JsonTexts
{
    /// <summary>
    /// A number or truth is taken as its text. Any other value, such as a list, is left out with one logged line that names its key,
    /// so that one odd value costs only itself.
    /// </summary>
    /// <exception cref="JsonException">The file is not a JSON object.</exception>
    public static Dictionary<string, string> Read(string path)
    {
        using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
        var values = new Dictionary<string, string>();
        var odd = new List<string>();
        foreach (var (key, token) in JObject.Load(reader))
        {
            if (token is JValue { Value: { } value } && token.Type is JTokenType.String or JTokenType.Integer or JTokenType.Float or JTokenType.Boolean)
            {
                values[key] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
            }
            else if (token is { Type: not JTokenType.Null })
            {
                odd.Add(key);
            }
        }

        if (odd.Count > 0)
        {
            Log.Error($"Ignored {string.Join(", ", odd)} in {path}: not a text");
        }

        return values;
    }
}
