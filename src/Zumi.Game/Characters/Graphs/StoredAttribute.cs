using System.Reflection;

namespace Zumi.Game.Characters.Graphs;

/// <summary>Marks a task's settable property as a field of the stored graph, named like it with a small first letter unless a name is given.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class StoredAttribute(string? name = null) : Attribute
{
    public string? Name => name;

    public static IEnumerable<(string Name, PropertyInfo Property)> FieldsOf(Type task) => task.GetProperties()
        .Where(property => property.IsDefined(typeof(StoredAttribute)))
        .Select(property => (property.GetCustomAttribute<StoredAttribute>()!.Name ?? (char.ToLowerInvariant(property.Name[0]) + property.Name[1..]), property));
}
