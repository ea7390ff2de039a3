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

    /// <summary>One row to change, with the statement that changes it and the words that say so.</summary>
    public sealed record Mend(string Words, string Statement, params object?[] Values);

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
        }

        return mends;
    }

    /// <summary>The tables that the file held once and holds no more.</summary>
    public static List<string> LostTables(SqlConnection connection, IEnumerable<Type> rowTypes)
    {
        var present = TableCount.TablesIn(connection);
        return TableCount.RecordedIn(connection) > present.Count
            ? [.. rowTypes.Select(type => type.Name).Except(present).Order(StringComparer.Ordinal)]
            : [];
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
