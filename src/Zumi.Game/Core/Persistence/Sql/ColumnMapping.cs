using System.Reflection;

namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>One property of a row type, seen as a column.</summary>
internal sealed class ColumnMapping(PropertyInfo property)
{
    private readonly Type type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;

    public string Name { get; } = property.GetCustomAttribute<ColumnAttribute>()?.Name ?? property.Name;

    public string PropertyName => property.Name;

    public bool IsPrimaryKey { get; } = property.IsDefined(typeof(PrimaryKeyAttribute));

    public bool IsDate => type == typeof(DateTime) || type == typeof(DateTimeOffset);

    public string Declaration => $"\"{Name}\" {SqlValue.DeclaredType(type)} {(IsPrimaryKey ? "primary key not null " : "")}";

    /// <summary>A copy, so that later changes to the row do not reach a queued write.</summary>
    public object? ValueIn(object row) => property.GetValue(row) switch
    {
        byte[] bytes => bytes.Clone(),
        var value => value,
    };

    public void Set(object row, object? stored) => property.SetValue(row, SqlValue.Decode(stored, type));
}
