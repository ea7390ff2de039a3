/*
 * Builds a table's SQL from the public read-write properties of a row type. Of caches one mapping
 * per type; the constructor fixes the columns and the insert text, and the other statements are
 * put together on each use. Names are quoted into the text, while values are left as ? for the
 * caller to bind.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>A row type seen as a table, with the statements that create, read and write it.</summary>
internal sealed class TableMapping
{
    // A mapping depends on nothing but its type, so all hosts share it.
    private static readonly ConcurrentDictionary<Type, TableMapping> Known = [];

    /// <summary>
    /// One order serves both InsertStatement and ValuesOf, so the nth value meets the nth
    /// placeholder.
    /// </summary>
    private readonly ColumnMapping[] columns;

    private TableMapping(Type rowType)
    {
        Name = rowType.Name;
        // Inherited properties come before the type's own, and one without both a public getter
        // and a public setter gets no column.
        columns = [.. PropertiesOf(rowType).Select(property => new ColumnMapping(property))];
        PrimaryKey = Array.Find(columns, column => column.IsPrimaryKey);

        var names = string.Join(",", columns.Select(column => $"\"{column.Name}\""));
        // ClocksDAO gives three names and (?,?,?). A row with the same key is replaced whole, not
        // merged.
        InsertStatement = $"insert OR REPLACE into \"{Name}\"({names}) values ({string.Join(",", columns.Select(_ => "?"))})";
    }

    public string Name { get; }

    public IReadOnlyList<ColumnMapping> Columns => columns;

    public ColumnMapping? PrimaryKey { get; }

    public string InsertStatement { get; }

    public string CreateStatement => $"create table if not exists \"{Name}\"(\n{string.Join(",\n", columns.Select(column => column.Declaration))})";

    public string ClearStatement => $"delete from \"{Name}\"";

    public string DeleteStatement => PrimaryKey is null
        ? throw new NotSupportedException($"Cannot delete {Name}: it has no PK")
        : $"{ClearStatement} where \"{PrimaryKey.Name}\" = ?";

    /// <summary>
    /// Racing threads may each build a mapping, but GetOrAdd hands them all the one that was
    /// stored.
    /// </summary>
    public static TableMapping Of(Type rowType) => Known.GetOrAdd(rowType, type => new TableMapping(type));

    public string AddColumnStatement(ColumnMapping column) => $"alter table \"{Name}\" add column {column.Declaration}";

    public string Select(string what) => $"select {what} from \"{Name}\"";

    /// <summary>
    /// Takes the C# property name and looks up its column; an unmatched name throws from First.
    /// </summary>
    public string SelectWhere(string what, string property) =>
        $"{Select(what)} where \"{columns.First(column => column.PropertyName == property).Name}\" = ?";

    public ColumnMapping? FindColumn(string name) => Array.Find(columns, column => column.Name == name);

    /// <summary>
    /// SQLite column names ignore case, so adding one that differs only in case would fail as a
    /// duplicate.
    /// </summary>
    public IEnumerable<ColumnMapping> ColumnsMissingFrom(IReadOnlyList<string> existing) =>
        columns.Where(column => !existing.Contains(column.Name, StringComparer.OrdinalIgnoreCase));

    public object?[] ValuesOf(object row) => Array.ConvertAll(columns, column => column.ValueIn(row));

    public string Describe(object row) =>
        $"Class type is {Name} with data:{string.Concat(columns.Select(column => $"\n {column.Name}: {column.ValueIn(row)}"))}"
        + $"\n Thread Context: {Environment.CurrentManagedThreadId}";

    // Reflection promises no order; metadata tokens follow the source.
    private static IEnumerable<PropertyInfo> PropertiesOf(Type? type) => type is null
        ? []
        : PropertiesOf(type.BaseType).Concat(type
            .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.GetGetMethod() is not null && property.GetSetMethod() is not null)
            .OrderBy(property => property.MetadataToken));
}
