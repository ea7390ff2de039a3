using SQLitePCL;

namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>A failure that SQLite reported, with its result code.</summary>
internal sealed class SqlException(int code, string message) : DatabaseException(message)
{
    /// <summary>The file is not a database, or its pages contradict each other.</summary>
    public bool IsDamage => (code & 0xFF) is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;

    /// <summary>Another connection holds the file; the same work may succeed later.</summary>
    public bool IsBusy => (code & 0xFF) == raw.SQLITE_BUSY;

    /// <summary>The disk, or the file's page limit, has no room; trying again at once would only fail again.</summary>
    public bool IsFull => (code & 0xFF) == raw.SQLITE_FULL;
}
