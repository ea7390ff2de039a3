/*
 * Holds the reflection results for one type and builds its objects from data. The constructor
 * sorts the type into collection, AssetRef or object, and returns early for the first two, which
 * leaves their other properties unset. DataBinder gets a shape from Of, branches on its properties
 * and calls Create for objects without a custom reader. Create binds constructor arguments first,
 * then the remaining fields, and checks required members last. Field names match without regard to
 * case.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zumi.Engine.Assets.Data;

/// <summary>What reflection says about how one type is written as data.</summary>
internal sealed class DataShape
{
    /// <summary>
    /// Racing threads may build a shape twice, but GetOrAdd hands out one; a shape does not change
    /// once built.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, DataShape> Shapes = new();

    private readonly Type type;
    private readonly Dictionary<string, DataMember> members = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConstructorInfo? constructor;
    private readonly ParameterInfo[] parameters = [];

    private DataShape(Type type)
    {
        this.type = type;
        var arguments = type.GetGenericArguments();
        if (type.IsArray || (arguments.Length > 0 && typeof(IEnumerable).IsAssignableFrom(type)))
        {
            // The last argument is the element: Dictionary<string, int> gives key string and
            // element int, while List<int> gives element int and no key.
            ElementType = type.GetElementType() ?? arguments[^1];
            KeyType = arguments.Length == 2 ? arguments[0] : null;
            return;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(AssetRef<>))
        {
            ReferencedType = arguments[0];
            return;
        }

        IsAsset = AssetTypes.IsAsset(type);
        CustomReader = FindCustomReader(type);
        // A public parameterless constructor wins; otherwise the one with the most parameters is
        // used, as suits positional records.
        if (type.GetConstructor(Type.EmptyTypes) is null && type.GetConstructors().MaxBy(c => c.GetParameters().Length) is { } longest)
        {
            constructor = longest;
            parameters = longest.GetParameters();
        }

        foreach (var member in DataMember.AllOf(type))
        {
            members.TryAdd(member.Name, member);
        }
    }

    public bool IsAsset { get; }

    public Type? ElementType { get; }

    public Type? KeyType { get; }

    public Type? ReferencedType { get; }

    public MethodInfo? CustomReader { get; }

    public static DataShape Of(Type type) => Shapes.GetOrAdd(type, static type => new DataShape(type));

    /// <summary>
    /// Subtypes asks this so that a real field called "type" or "kind" is not taken for a tag.
    /// </summary>
    public bool HasMember(string key) => members.ContainsKey(key) || IndexOfParameter(key) >= 0;

    public object Create(DataNode node, Action<object>? created)
    {
        // A list fills parameters by position: [1, 2] for (x, y) becomes {x: 1, y: 2}.
        node = constructor is not null && node.IsList ? NameArguments(node) : node;
        var instance = constructor?.Invoke(Arguments(node)) ?? Activator.CreateInstance(type, nonPublic: true)!;
        // The callback sees constructor arguments already applied, but no other members.
        created?.Invoke(instance);
        foreach (var (key, value) in node.Fields)
        {
            // Parameters were bound in Arguments; skipping them here keeps a record's matching
            // property from being bound twice.
            if (IndexOfParameter(key) < 0)
            {
                var member = members.GetValueOrDefault(key) ?? throw value.Error($"{type.Name} has no field \"{key}\"; it has {KnownFields()}");
                member.Set(instance, DataBinder.Bind(member.Type, value));
            }
        }

        foreach (var member in members.Values)
        {
            // A required member written as null counts as missing; an empty list does not.
            if (member.IsRequired && Find(node, member.Name) is null or { IsNull: true })
            {
                throw Missing(node, member.Name);
            }
        }

        return instance;
    }

    private static MethodInfo? FindCustomReader(Type type)
    {
        foreach (var face in type.GetInterfaces())
        {
            // The interface must name this very type, so a subclass does not pick up its base's
            // reader.
            if (face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IReadsData<>) && face.GenericTypeArguments[0] == type)
            {
                return type.GetInterfaceMap(face).TargetMethods[0];
            }
        }

        return null;
    }

    private static DataNode? Find(DataNode node, string name) =>
        node.Fields.FirstOrDefault(field => field.Key.Equals(name, StringComparison.OrdinalIgnoreCase))?.Value;

    private static string Written(string name) => char.ToLowerInvariant(name[0]) + name[1..];

    private int IndexOfParameter(string key) => Array.FindIndex(parameters, p => key.Equals(p.Name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Fewer items than parameters are allowed; the rest fall to their defaults or are reported
    /// missing.
    /// </summary>
    private DataNode NameArguments(DataNode list) =>
        list.Items.Count <= parameters.Length
            ? DataNode.Map(list.Source, list.Line, list.Items.Select((item, i) => new DataField(parameters[i].Name!, item)))
            : throw list.Error($"{type.Name} takes at most {parameters.Length} values: {KnownFields()}");

    /// <summary>
    /// The default applies only when the field is absent. A field written as null is bound as null
    /// data.
    /// </summary>
    private object?[] Arguments(DataNode node) =>
        Array.ConvertAll(parameters, parameter => Find(node, parameter.Name!) is { } value
            ? DataBinder.Bind(parameter.ParameterType, value)
            : parameter.HasDefaultValue ? parameter.DefaultValue : throw Missing(node, parameter.Name!));

    private ContentException Missing(DataNode node, string name) => node.Error($"{type.Name} needs the field \"{Written(name)}\"");

    /// <summary>
    /// Lowering the first letter lets Distinct merge a record's parameter with its property.
    /// </summary>
    private string KnownFields() => string.Join(", ", parameters.Select(p => p.Name!).Concat(members.Keys).Select(Written).Distinct());
}
