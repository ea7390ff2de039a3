using Newtonsoft.Json;
using TaskFields = System.Collections.Generic.Dictionary<string, Zumi.Game.Characters.Graphs.Stored.ReflectionSerializationData>;

namespace Zumi.Game.Characters.Graphs.Stored;

/// <summary>A stored node: its tasks by class name, their fields as JSON, and its executer as JSON. Title, place and kind are for people.</summary>
public sealed record SerializedNode(
    string Guid,
    string NodeTitle,
    bool EntryPoint,
    string[] BehaviorDatas,
    Vector2 Position,
    string SerializedFieldsJson,
    string GraphNodeType,
    string BehaviorExecuterType)
{
    public static string WriteFields(IEnumerable<TaskFields> serializedFields) => JsonConvert.SerializeObject(serializedFields);

    /// <summary>One set of fields for each task.</summary>
    public List<TaskFields> ReadFields() => JsonConvert.DeserializeObject<List<TaskFields>>(SerializedFieldsJson, new JsonSerializerSettings
    {
        DateParseHandling = DateParseHandling.None,
    }) ?? throw new JsonException($"The node {Guid} has no task fields.");
}
