/*
 * Rewrites a JSON schema in place, walking from the root down through object properties and array
 * items. At each object the "required" list is removed and its names become flags on the
 * properties: ["a"] puts "required": true into the schema of a.
 */
using Newtonsoft.Json.Linq;

namespace Zumi.Game.Online.Configuration;

/// <summary>Turns a schema's lists of required names into the flag on each property that draft 3 expects.</summary>
public static class SchemaRequiredFixer
{
    public static string FixRequiredElements(string baseSchema)
    {
        var schema = JObject.Parse(baseSchema);
        FixRequiredElements(schema);
        return schema.ToString();
    }

    public static void FixRequiredElements(JObject schema)
    {
        // Only a single type name matches; a schema without a type, or with a list of types, is
        // left as it is.
        switch ((schema["type"] as JValue)?.Value)
        {
            case "object":
                FixObject(schema, schema["properties"] as JObject ?? []);
                break;
            case "array" when schema["items"] is JObject item:
                FixRequiredElements(item);
                break;
            case "array" when schema["items"] is JArray items:
                FixEach(items);
                break;
        }
    }

    private static void FixObject(JObject schema, JObject properties)
    {
        // Nested schemas go first: setting the flag on a property replaces that property's own
        // "required" list, which must have been used by then.
        FixEach(properties.PropertyValues());
        if (schema["required"] is JArray names)
        {
            // Names without a matching property object are skipped.
            foreach (var property in names.Select(name => properties[name.ToString()]).OfType<JObject>())
            {
                property["required"] = true;
            }

            schema.Remove("required");
        }
    }

    private static void FixEach(IEnumerable<JToken> schemas)
    {
        foreach (var schema in schemas.OfType<JObject>())
        {
            FixRequiredElements(schema);
        }
    }
}
