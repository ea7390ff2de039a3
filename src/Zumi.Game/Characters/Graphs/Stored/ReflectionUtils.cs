using Newtonsoft.Json;

namespace Zumi.Game.Characters.Graphs.Stored;

/// <summary>Turns stored class names into objects. A name can only ever create one of the game's own classes of the kind asked for.</summary>
public static class ReflectionUtils
{
    public static Type? Find<T>(string typeName) => Catalog.Implementations<T>().FirstOrDefault(type => type.Name == typeName);

    public static T Create<T>(string typeName) =>
        (T)Activator.CreateInstance(Find<T>(typeName) ?? throw new InvalidCastException($"{typeName} is no {typeof(T).Name}."))!;

    /// <summary>The JSON is an object of one member: the class's name, with its module as the value.</summary>
    public static T FromJsonType<T>(string json) => Create<T>(JsonConvert.DeserializeObject<Dictionary<string, string>>(json)!.Keys.First());

    public static string ToJsonType(Type type) => JsonConvert.SerializeObject(new Dictionary<string, string?> { [type.Name] = type.Assembly.GetName().Name });
}
