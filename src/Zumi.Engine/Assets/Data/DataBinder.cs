/*
 * Turns a DataNode tree into values of a requested C# type. Bind tries its cases in a fixed order,
 * from small written values through assets, references and collections to plain objects, and the
 * first that fits wins. Objects are built by DataShape, which calls back into Bind for each
 * argument and member, so the two recurse down the tree together. Addresses go to the resolver
 * that the node's source carries, which decides whether anything is loaded.
 */
using System.Collections;
using System.Reflection;

namespace Zumi.Engine.Assets.Data;

/// <summary>Turns authored data into C# values, strictly. The packer runs it to find faults, the game to load.</summary>
public static class DataBinder
{
    public static object? Bind(Type type, DataNode node)
    {
        if (type == typeof(DataNode))
        {
            return node;
        }

        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return node.IsNull ? null : Bind(underlying, node);
        }

        if (ValueReader.TryRead(type, node, out var value))
        {
            return value;
        }

        var shape = DataShape.Of(type);
        // A config can be written in place as a map, so only its scalar form is an address. For
        // other assets a list or map fails at node.Text.
        if (shape.IsAsset && (node.IsScalar || !AssetTypes.IsConfig(type)))
        {
            return node.IsNull || node.Text.Length == 0 ? null : node.Source.Resolver.Resolve(type, node);
        }

        if (shape.ReferencedType is { } referenced)
        {
            return BindReference(type, referenced, node);
        }

        if (shape.CustomReader is null && shape.KeyType is { } key)
        {
            return BindDictionary(key, shape.ElementType!, node);
        }

        if (shape.CustomReader is null && shape.ElementType is { } element)
        {
            return BindCollection(type, element, node);
        }

        // A null value type still reaches BindObject, where it counts as a map without fields.
        return node.IsNull && !type.IsValueType ? null : BindObject(type, node, null);
    }

    /// <summary>Binds a whole config; <paramref name="created"/> sees it before its members are set.</summary>
    public static object BindConfig(Type type, DataNode node, Action<object>? created = null) => BindObject(type, node, created);

    private static object BindObject(Type type, DataNode node, Action<object>? created)
    {
        if (DataShape.Of(type).CustomReader is null)
        {
            (type, node) = Subtypes.Choose(type, node);
        }

        // Choose may have swapped in a subtype, so the shape is looked up again.
        var shape = DataShape.Of(type);
        try
        {
            // DoNotWrapExceptions lets a reader's own ContentException pass with its more exact
            // line.
            return shape.CustomReader?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null) ?? shape.Create(node, created);
        }
        catch (Exception error) when (error is not ContentException)
        {
            // GetBaseException digs out the cause from the TargetInvocationException that
            // reflection wraps around a failing constructor or setter.
            throw node.Error($"bad {type.Name}: {error.GetBaseException().Message}");
        }
    }

    private static object BindReference(Type type, Type referenced, DataNode node)
    {
        if (node.IsNull || node.Text.Length == 0)
        {
            return Activator.CreateInstance(type, "")!;
        }

        // The reference keeps only the address text; nothing is loaded here.
        node.Source.Resolver.Mention(referenced, node);
        return Activator.CreateInstance(type, node.Text)!;
    }

    private static object BindCollection(Type type, Type element, DataNode node)
    {
        // A single value stands for a list of one.
        var items = node.IsScalar ? [node] : node.Items;
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(Bind(element, items[i]), i);
        }

        // An array already serves T[], IEnumerable<T> and IReadOnlyList<T>. Set interfaces get a
        // HashSet, and a concrete class such as List<T> is constructed from the array.
        if (type.IsInstanceOfType(array))
        {
            return array;
        }

        return Activator.CreateInstance(type.IsInterface ? typeof(HashSet<>).MakeGenericType(element) : type, [array])!;
    }

    private static IDictionary BindDictionary(Type key, Type value, DataNode node)
    {
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(key, value))!;
        foreach (var field in node.Fields)
        {
            // Keys are bound like values, so enum or number keys work; a key equal to an earlier
            // one replaces its value.
            map[Bind(key, DataNode.Scalar(node.Source, field.Value.Line, field.Key))!] = Bind(value, field.Value);
        }

        return map;
    }
}
