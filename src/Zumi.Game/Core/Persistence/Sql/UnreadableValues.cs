namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>
/// Finds a stored value that the game could not read and would write back made up. A row whose key or date cannot be read is left out
/// and stays in the file as it is, and some columns are told again from others, so only the rest counts.
/// </summary>
internal static class UnreadableValues
{
    // Enough of a value to know it by; a damaged cell may hold a whole page of bytes.
    private const int LongestValueShown = 40;

    /// <summary>The first such value, as damage that names its table and column, or null when there is none.</summary>
    public static SaveFileFault? Find(SqlConnection connection, IEnumerable<Type> rowTypes)
    {
        var present = TableCount.TablesIn(connection);
        foreach (var table in rowTypes.Where(type => present.Contains(type.Name)).Select(TableMapping.Of))
        {
            var stored = connection.ColumnsOf(table.Name);
            bool IsStored(ColumnMapping column) => stored.Contains(column.Name, StringComparer.OrdinalIgnoreCase);
            foreach (var column in table.Columns.Where(column => MustBeRead(column) && IsStored(column)))
            {
                if (connection.Column(0, table.Select($"\"{column.Name}\"")).Find(value => !column.CanRead(value)) is { } unreadable)
                {
                    return Damage(table, column, unreadable);
                }
            }

            foreach (var column in table.Columns.Where(column => column.RebuiltFrom is not null && IsStored(column)))
            {
                var source = table.Columns.First(other => other.PropertyName == column.RebuiltFrom);
                if (IsStored(source) && UnreadableWithItsSource(connection, table, column, source) is { } unreadable)
                {
                    return Damage(table, column, unreadable);
                }
            }
        }

        return null;
    }

    // A value told again from another of its row is lost only where that one cannot be read either.
    private static object? UnreadableWithItsSource(SqlConnection connection, TableMapping table, ColumnMapping column, ColumnMapping source)
    {
        var query = table.Select($"\"{column.Name}\", \"{source.Name}\"");
        var values = connection.Column(0, query);
        var sources = connection.Column(1, query);
        for (var row = 0; row < values.Count; row++)
        {
            if (!column.CanRead(values[row]) && !source.CanRead(sources[row]))
            {
                return values[row] ?? "null";
            }
        }

        return null;
    }

    private static SaveFileFault Damage(TableMapping table, ColumnMapping column, object? unreadable)
    {
        var shown = $"{unreadable}";
        shown = shown.Length > LongestValueShown ? shown[..LongestValueShown] + "…" : shown;
        return SaveFileFault.Damage("refusal_save_unreadable_value", table.Name, column.Name, shown);
    }

    private static bool MustBeRead(ColumnMapping column) => !column.IsPrimaryKey && !column.IsDate && !column.IsRebuiltWhenUnreadable;
}
