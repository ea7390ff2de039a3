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
            foreach (var column in table.Columns.Where(column => MustBeRead(column) && stored.Contains(column.Name, StringComparer.OrdinalIgnoreCase)))
            {
                if (connection.Column(0, table.Select($"\"{column.Name}\"")).Find(value => !column.CanRead(value)) is { } unreadable)
                {
                    var shown = $"{unreadable}";
                    shown = shown.Length > LongestValueShown ? shown[..LongestValueShown] + "…" : shown;
                    return SaveFileFault.Damage("refusal_save_unreadable_value", table.Name, column.Name, shown);
                }
            }
        }

        return null;
    }

    private static bool MustBeRead(ColumnMapping column) => !column.IsPrimaryKey && !column.IsDate && !column.IsRebuiltWhenUnreadable;
}
