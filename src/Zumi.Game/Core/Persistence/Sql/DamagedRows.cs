using System.Globalization;
using System.Text;

namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>
/// Finds the rows of a save that the game cannot play on as they are, and what each becomes: a value that cannot be read is given
/// the nearest one that can, and a row without a key or a date that can be read is left out. A value that its owner tells again
/// from the rest of its row, or asks anew, is left to the owner, which reads the rest once it is mended.
/// </summary>
internal static class DamagedRows
{
    // Enough of a value to know it by; a damaged cell may hold a whole page of bytes.
    private const int LongestValueShown = 40;

    /// <summary>One row or table to change, with what changes it and the words that say so.</summary>
    public sealed record Mend(string Words, Action<SqlConnection> Apply)
    {
        public Mend(string words, string statement, params object?[] values)
            : this(words, connection => connection.Execute(statement, values))
        {
        }
    }

    public static List<Mend> Find(SqlConnection connection, IEnumerable<Type> rowTypes)
    {
        var present = TableCount.TablesIn(connection);
        var mends = new List<Mend>();
        foreach (var table in rowTypes.Where(type => present.Contains(type.Name)).Select(TableMapping.Of))
        {
            var stored = connection.ColumnsOf(table.Name);
            var columns = table.Columns.Where(column => stored.Contains(column.Name, StringComparer.OrdinalIgnoreCase)).ToList();
            var names = string.Join(", ", columns.Select(column => $"\"{column.Name}\""));
            foreach (var row in connection.Rows(table.Select($"rowid, {names}")))
            {
                var cells = columns.Select((column, index) => (column, value: row[index + 1])).ToList();
                if (MendOf(table, row[0], cells) is { } mend)
                {
                    mends.Add(mend);
                }
            }

            if (KeyMendOf(connection, table, stored) is { } keyMend)
            {
                mends.Add(keyMend);
            }
        }

        return mends;
    }

    /// <summary>
    /// What the file held once and holds no more: each table by name where the known tables that it lacks are as many as it lost,
    /// else how many it lost, since a file of one table (the language's) lacks all the others without having lost them.
    /// </summary>
    public static List<string> LostTables(SqlConnection connection, IEnumerable<Type> rowTypes)
    {
        var present = TableCount.TablesIn(connection);
        var lost = TableCount.RecordedIn(connection) - present.Count;
        if (lost <= 0)
        {
            return [];
        }

        var absent = rowTypes.Select(type => type.Name).Except(present).Order(StringComparer.Ordinal).ToList();
        return absent.Count == lost ? absent.ConvertAll(name => $"its table {name}") : [$"{lost} of its {TableCount.RecordedIn(connection)} tables"];
    }

    /// <summary>
    /// A table whose key column has lost its primary key, as a hand-made copy of it would, gathers a row each time a row is saved,
    /// and reads an older one as often as the newest. It is made again as it is declared, keeping the last row saved for each key,
    /// the rows' numbers and any column that the game does not know.
    /// </summary>
    private static Mend? KeyMendOf(SqlConnection connection, TableMapping table, List<string> stored)
    {
        if (table.PrimaryKey is not { } key || connection.Column(0, $"select pk from pragma_table_info(?) where name = ? collate nocase", table.Name, key.Name) is [long and > 0])
        {
            return null;
        }

        var surplus = (long)connection.Column(0, table.Select($"count(*) - count(distinct \"{key.Name}\")"))[0]!;
        var unknown = stored.Where(name => !table.Columns.Any(column => column.Name.Equals(name, StringComparison.OrdinalIgnoreCase))).ToList();
        var declarations = table.Columns.Select(column => column.Declaration).Concat(unknown.Select(name => $"\"{name}\""));
        var kept = string.Join(", ", stored.Select(name => $"\"{name}\""));
        var draft = $"{table.Name}-mended";
        return new Mend(
            $"Made table {table.Name} again with its key {key.Name}, which it had lost: kept the last row saved for each {key.Name} and left out {surplus} older {(surplus == 1 ? "copy" : "copies")}",
            connection =>
            {
                connection.Execute($"create table \"{draft}\"({string.Join(", ", declarations)})");
                connection.Execute($"insert into \"{draft}\"(rowid, {kept}) select rowid, {kept} from \"{table.Name}\" where rowid in (select max(rowid) from \"{table.Name}\" where \"{key.Name}\" is not null group by \"{key.Name}\")");
                connection.Execute($"drop table \"{table.Name}\"");
                connection.Execute($"alter table \"{draft}\" rename to \"{table.Name}\"");
            });
    }

    private static Mend? MendOf(TableMapping table, object? rowId, List<(ColumnMapping Column, object? Value)> cells)
    {
        var key = cells.Find(cell => cell.Column.IsPrimaryKey);
        var named = key.Column is not null && key.Column.CanRead(key.Value) && key.Value is not null ? $"{key.Value}" : $"number {rowId}";
        if (cells.Find(cell => (cell.Column.IsPrimaryKey || cell.Column.IsDate) && (!cell.Column.CanRead(cell.Value) || (cell.Column.IsPrimaryKey && cell.Value is null))) is { Column: { } lost } lostCell)
        {
            return new Mend(
                $"Left out row {named} of {table.Name}: its {lost.Name} holds \"{Shown(lostCell.Value)}\", which cannot be read, so the row cannot be told apart or timed; the game begins it anew where it needs one",
                $"delete from \"{table.Name}\" where rowid = ?",
                rowId);
        }

        var changes = cells.Where(cell => !cell.Column.IsPrimaryKey && IsDamaged(cell.Column, cell.Value) && !IsLeftToItsOwner(cell.Column, cell.Value)).ToList();
        if (changes.Count == 0)
        {
            return null;
        }

        var nearest = changes.ConvertAll(cell => SqlValue.Encode(Nearest(cell.Column, cell.Value)));
        var said = changes.Select((cell, index) => $"{cell.Column.Name} held \"{Shown(cell.Value)}\" and is now {Shown(nearest[index])}");
        return new Mend(
            $"Mended row {named} of {table.Name}, which could not be read as it was: {string.Join("; ", said)}",
            $"update \"{table.Name}\" set {string.Join(", ", changes.Select(cell => $"\"{cell.Column.Name}\" = ?"))} where rowid = ?",
            [.. nearest, rowId]);
    }

    /// <summary>A value that cannot be read, or a number that no count, amount or time can be.</summary>
    private static bool IsDamaged(ColumnMapping column, object? value) =>
        !column.CanRead(value) || column.Read(value) is float single && !float.IsFinite(single) || column.Read(value) is double real && !double.IsFinite(real);

    private static bool IsLeftToItsOwner(ColumnMapping column, object? value) => column.IsRebuiltWhenUnreadable && !column.CanRead(value);

    /// <summary>The readable value nearest to a stored one: a number read from its text, clamped to what its type can hold.</summary>
    private static object? Nearest(ColumnMapping column, object? stored)
    {
        var type = column.Type;
        if (type == typeof(string))
        {
            return stored is byte[] bytes && Utf8(bytes) is { } text ? text : null;
        }

        var number = stored switch
        {
            long whole => whole,
            double real => real,
            string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => 0.0,
        };
        if (double.IsNaN(number))
        {
            number = 0;
        }

        return type == typeof(float) || type == typeof(double)
            ? Convert.ChangeType(Math.Clamp(number, type == typeof(float) ? float.MinValue : double.MinValue, type == typeof(float) ? float.MaxValue : double.MaxValue), type, CultureInfo.InvariantCulture)
            : column.Read(WholeWithin(number, type));
    }

    private static long WholeWithin(double number, Type type)
    {
        var (lowest, highest) = Type.GetTypeCode(type.IsEnum ? Enum.GetUnderlyingType(type) : type) switch
        {
            TypeCode.Boolean => (0L, 1L),
            TypeCode.Byte => (byte.MinValue, byte.MaxValue),
            TypeCode.Int16 => (short.MinValue, short.MaxValue),
            TypeCode.Int32 => (int.MinValue, int.MaxValue),
            TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
            _ => (long.MinValue, long.MaxValue),
        };
        return number <= lowest ? lowest : number >= highest ? highest : (long)Math.Round(number);
    }

    private static string? Utf8(byte[] bytes)
    {
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static string Shown(object? value)
    {
        var shown = value switch
        {
            null => "nothing",
            byte[] bytes => $"{bytes.Length} bytes",
            double real => real.ToString("R", CultureInfo.InvariantCulture),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
        return shown.Length > LongestValueShown ? shown[..LongestValueShown] + "…" : shown;
    }
}
