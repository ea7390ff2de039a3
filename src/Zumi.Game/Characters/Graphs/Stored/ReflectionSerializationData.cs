/*
 * Turns a stored field's loosely typed JSON value into the exact .NET value that a task's property
 * takes. The constructor normalises the value once, guided by the stored type name, and keeps
 * vectors as flat lists of floats. GetValue rebuilds the vectors from those floats on each call
 * and checks the result against the wanted type, which is how BehaviorData.Init reads it.
 */
using Newtonsoft.Json.Linq;

namespace Zumi.Game.Characters.Graphs.Stored;

/// <summary>One stored field of a task. Its type is a name such as "Single", "Vector3" or "List&lt;String&gt;".</summary>
public sealed class ReflectionSerializationData
{
    private const string ListPrefix = "List<";

    public ReflectionSerializationData(string name, string type, object? value, IReadOnlyDictionary<string, object>? attributeDict)
    {
        (Name, Type, AttributeDict) = (name, type, attributeDict ?? new Dictionary<string, object>());
        // Values come either from Json.NET, as JArray, JObject, long or double, or ready-made from
        // code. The asset arm must stay above the bare JObject arm, which throws.
        Value = value switch
        {
            JArray array => ListOf(array),
            JObject asset when IsAsset => asset.ToObject<GraphObjectMetadata>(),
            JObject => throw new NotSupportedException("Type not implemented"),
            Vector2 vector => Flatten([vector.X, vector.Y]),
            Vector3 vector => Flatten([vector.X, vector.Y, vector.Z]),
            List<Vector2> vectors => Flatten(vectors.SelectMany(vector => new[] { vector.X, vector.Y })),
            List<Vector3> vectors => Flatten(vectors.SelectMany(vector => new[] { vector.X, vector.Y, vector.Z })),
            double number when ElementType == nameof(Single) => (float)number,
            _ => value,
        };
    }

    public string Name { get; }

    public object? Value { get; }

    public string Type { get; }

    /// <summary>Hints for whoever edits the graph; the game keeps them and reads none.</summary>
    public IReadOnlyDictionary<string, object> AttributeDict { get; }

    private bool IsList => Type.StartsWith(ListPrefix, StringComparison.Ordinal);

    /// <summary>
    /// "List&lt;Vector3&gt;" loses its prefix and closing bracket, leaving "Vector3"; a type that
    /// is no list is its own element.
    /// </summary>
    private string ElementType => IsList ? Type[ListPrefix.Length..^1] : Type;

    private bool IsAsset => ElementType == nameof(GraphObjectMetadata);

    public static string NameOf(Type type) => type.IsGenericType ? $"{ListPrefix}{type.GetGenericArguments()[0].Name}>" : type.Name;

    /// <inheritdoc cref="GetValue(System.Type)"/>
    public T GetValue<T>() => (T)GetValue(typeof(T))!;

    /// <summary>The value must be exactly of that type: whole numbers are 64 bits wide, and 3 is no float though 3.0 is.</summary>
    public object? GetValue(Type wanted)
    {
        var value = (ElementType, Value) switch
        {
            (nameof(Vector2), List<float> parts) => Vectors(parts, 2, each => new Vector2(each)),
            (nameof(Vector3), List<float> parts) => Vectors(parts, 3, each => new Vector3(each)),
            _ => Value,
        };
        // Null passes only for a reference type. The match ignores inheritance and interfaces, so
        // a List<float> is refused where IReadOnlyList<float> is wanted.
        return (value is null ? !wanted.IsValueType : value.GetType() == wanted)
            ? value
            : throw new InvalidCastException($"The field {Name} holds {value?.GetType().Name ?? "nothing"}, not {wanted.Name}.");
    }

    private static List<float> Flatten(IEnumerable<float> parts) => [.. parts];

    /// <summary>
    /// Six floats at size 3 make two vectors: a list type gets both, a single type the first.
    /// </summary>
    private object Vectors<T>(List<float> parts, int size, Func<float[], T> make)
        where T : struct => parts.Chunk(size).Select(make).ToList() is var vectors && IsList ? vectors : vectors[0];

    /// <summary>
    /// The element type must be chosen here, because GetValue later compares list types exactly:
    /// "List&lt;Int32&gt;" becomes List&lt;int&gt;, although a lone whole number stays a long.
    /// Vectors share the float case as they are stored flat.
    /// </summary>
    private object? ListOf(JArray array) => ElementType switch
    {
        nameof(Single) or nameof(Vector2) or nameof(Vector3) => array.ToObject<List<float>>(),
        nameof(Int32) => array.ToObject<List<int>>(),
        nameof(String) => array.ToObject<List<string>>(),
        nameof(GraphObjectMetadata) => array.ToObject<List<GraphObjectMetadata>>(),
        _ => array.ToObject<List<object>>(),
    };
}
