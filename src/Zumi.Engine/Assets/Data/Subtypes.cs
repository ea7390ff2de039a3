using System.Collections.Concurrent;

namespace Zumi.Engine.Assets.Data;

/// <summary>Picks the class that a "type:" or "kind:" tag names. Words that it shares with the end of its base's name may be left off.</summary>
public static class Subtypes
{
    private static readonly string[] Tags = ["type", "kind"];
    private static readonly ConcurrentDictionary<Type, Type[]> Known = new();

    /// <summary>The class to build, and its data without the tag. A bare name is a class with nothing to set.</summary>
    public static (Type Type, DataNode Fields) Choose(Type declared, DataNode node)
    {
        if (declared.IsAbstract && node.IsScalar)
        {
            return (Named(declared, node), DataNode.Map(node.Source, node.Line, []));
        }

        foreach (var tag in Tags)
        {
            if (!declared.IsSealed && node.Has(tag) && !DataShape.Of(declared).HasMember(tag))
            {
                return (Named(declared, node[tag]), node.Without(tag));
            }
        }

        return declared.IsAbstract ? throw node.Error($"say which {declared.Name} this is with \"kind:\"; {Choices(declared)}") : (declared, node);
    }

    private static Type Named(Type declared, DataNode tag)
    {
        var name = tag.Text;
        var exact = Array.FindAll(Of(declared), type => type.Name.Equals(name, StringComparison.OrdinalIgnoreCase) || type.FullName == name);
        return (exact.Length > 0 ? exact : Array.FindAll(Of(declared), type => IsShortFor(name, type, declared))) switch
        {
            [var only] => only,
            [] => throw tag.Error($"\"{name}\" is no {declared.Name}; {Choices(declared)}"),
            var many => throw tag.Error($"\"{name}\" could be {string.Join(" or ", many.Select(type => type.FullName))}"),
        };
    }

    private static bool IsShortFor(string name, Type type, Type declared) =>
        type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase) && declared.Name.EndsWith(type.Name[name.Length..], StringComparison.Ordinal);

    private static string Choices(Type declared) => $"there are {string.Join(", ", Of(declared).Select(type => type.Name))}";

    private static Type[] Of(Type declared) =>
        Known.GetOrAdd(declared, static declared =>
            [.. Catalog.AllTypes.Where(type => !type.IsAbstract && declared.IsAssignableFrom(type))]);
}
