using SQLitePCL;

namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>A failure that SQLite reported, with its result code.</summary>
internal sealed class SqlException(int code, string message) : DatabaseException(message)
{
    /// <summary>Another connection holds the file; the same work may succeed later.</summary>
    public bool IsBusy => (code & 0xFF) == raw.SQLITE_BUSY;
}
