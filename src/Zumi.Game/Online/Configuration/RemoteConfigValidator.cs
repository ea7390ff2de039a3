/*
 * Decides whether RemoteConfig may use its fetched values. Init loads the schemas and has to run
 * before Validate, which would otherwise find no schema and accept everything. A single faulty key
 * makes Validate return false for the whole set, but the loop goes on so that the warning is
 * complete.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Schema;

namespace Zumi.Game.Online.Configuration;

#pragma warning disable CS0618 // The library's own draft 3 validator is marked obsolete in favour of a package that we may not ship.

/// <summary>Checks fetched values against the shipped schema of their key. A key without one passes unseen.</summary>
public sealed class RemoteConfigValidator(ILogger logger)
{
    private readonly Dictionary<string, JsonSchema> jsonSchemaDictionary = [];

    public void Init()
    {
        foreach (var asset in Resources.LoadAll<TextAsset>("RemoteConfigSchema"))
        {
            // The asset's name is the configuration key. Required lists are converted before
            // parsing, since draft 3 reads "required" as a flag. Add throws on a repeated name,
            // and so on a second Init.
            jsonSchemaDictionary.Add(asset.AssetName, JsonSchema.Parse(SchemaRequiredFixer.FixRequiredElements(asset.Text)));
        }
    }

    /// <summary>One warning lists every rejected key.</summary>
    public bool Validate(IReadOnlyDictionary<string, string> values)
    {
        var message = new StringBuilder();
        foreach (var (key, text) in values)
        {
            if (jsonSchemaDictionary.TryGetValue(key, out var schema) && FindFaults(key, text, schema) is { Count: > 0 } faults)
            {
                message.Append($"\nRemote value [{key}] rejected:\n").AppendJoin('\n', faults);
            }
        }

        if (message.Length > 0)
        {
            logger.LogWarning(PackageLogTags.RemoteConfig, $"RemoteConfig Rejected with message:{message}");
        }

        return message.Length == 0;
    }

    private static IList<string> FindFaults(string key, string text, JsonSchema schema)
    {
        try
        {
            // The value is checked as a property of an object: for the key "ads" and the text 5,
            // the schema must describe {"ads": 5}, not 5.
            new JObject { [key] = JToken.Parse(text) }.IsValid(schema, out IList<string> faults);
            return faults;
        }
        catch (JsonException failure)
        {
            // Text that is not JSON, such as a bare word without quotes, becomes a fault of its
            // key instead of ending the validation.
            return [failure.ToString()];
        }
    }
}
