namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>
/// How many tables a file has been given, kept in its header. The game never drops a table, so a file that holds fewer has lost
/// one, while a table that a later build adds is simply missing from an older file's count.
/// </summary>
internal static class TableCount
{
    private const string TableNames = "select name from sqlite_master where type = 'table' and name not like 'sqlite!_%' escape '!'";

    public static List<string> TablesIn(SqlConnection connection) => connection.Column(0, TableNames).ConvertAll(name => (string)name!);

    public static long RecordedIn(SqlConnection connection) => (long)connection.Column(0, "pragma user_version")[0]!;

    public static bool IsBehind(SqlConnection connection) => RecordedIn(connection) < TablesIn(connection).Count;

    /// <summary>Within the transaction that created the tables, so that the count and the tables are written together.</summary>
    public static void Record(SqlConnection connection)
    {
        var count = TablesIn(connection).Count;
        if (count > RecordedIn(connection))
        {
            connection.Execute($"pragma user_version = {count}");
        }
    }
}
