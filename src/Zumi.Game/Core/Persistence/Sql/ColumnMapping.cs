using System.Reflection;

namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>One property of a row type, seen as a column.</summary>
internal sealed class ColumnMapping(PropertyInfo property)
{
    private readonly Type type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;

    /// <summary>The property's type, without the question mark of a nullable one.</summary>
    public Type Type => type;

    public string Name { get; } = property.GetCustomAttribute<ColumnAttribute>()?.Name ?? property.Name;

    public string PropertyName => property.Name;

    public bool IsPrimaryKey { get; } = property.IsDefined(typeof(PrimaryKeyAttribute));

    public bool IsRebuiltWhenUnreadable { get; } = property.IsDefined(typeof(RebuiltWhenUnreadableAttribute));

    /// <summary>The property that an unreadable value is told again from, if it is told from the row and not asked anew.</summary>
    public string? RebuiltFrom { get; } = property.GetCustomAttribute<RebuiltWhenUnreadableAttribute>()?.From;

    public bool IsDate => type == typeof(DateTime) || type == typeof(DateTimeOffset);

    public string Declaration => $"\"{Name}\" {SqlValue.DeclaredType(type)} {(IsPrimaryKey ? "primary key not null " : "")}";

    /// <summary>A copy, so that later changes to the row do not reach a queued write.</summary>
    public object? ValueIn(object row) => property.GetValue(row) switch
    {
        byte[] bytes => bytes.Clone(),
        var value => value,
    };

    public void Set(object row, object? stored) => property.SetValue(row, Read(stored));

    /// <summary>The stored value as the property's type; throws where it cannot be read.</summary>
    public object? Read(object? stored) => SqlValue.Decode(stored, type);

    public bool CanRead(object? stored)
    {
        try
        {
            SqlValue.Decode(stored, type);
            return true;
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            return false;
        }
    }

    /// <summary>Whether a failure to decode says that the stored value makes no sense as the property's type.</summary>
    public static bool IsUnreadable(Exception failure) =>
        failure is FormatException or InvalidCastException or OverflowException or ArgumentException;
}
