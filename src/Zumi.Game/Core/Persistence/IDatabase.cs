namespace Zumi.Game.Core.Persistence;

/// <summary>
/// A queue of reads and writes that run in order, off the frame. A write takes the rows as they are at the call and is never awaited;
/// one that meets a busy file or a full disk waits and is tried again until it lands, and any other failure is only logged. A read
/// that cannot be done throws, so that nobody saves an empty result over stored data. Writes made inside <see cref="Trade.Run"/> land together.
/// </summary>
public interface IDatabase : IDisposable
{
    /// <summary>Creates the table, or adds its missing columns, at once.</summary>
    void CreateTable<T>() where T : class, new();

    bool HasTable<T>() where T : class, new();

    Task<bool> HasTableAsync<T>() where T : class, new();

    /// <summary>Runs a statement at once and gives the number of rows it changed.</summary>
    int Execute(string query);

    /// <summary>Inserts or replaces all the rows in one transaction.</summary>
    void InsertDataAsync<T>(IEnumerable<T> objs) where T : class, new();

    /// <inheritdoc cref="InsertDataAsync{T}(IEnumerable{T})"/>
    /// <remarks>Without this overload a list would be taken for one row.</remarks>
    void InsertDataAsync<T>(List<T> objs) where T : class, new() => InsertDataAsync(objs.AsEnumerable());

    /// <summary>Inserts the row, or replaces the one with its key.</summary>
    void InsertDataAsync<T>(T obj) where T : class, new();

    void DeleteDataAsync<T>(T obj) where T : class, new();

    void ClearTableAsync<T>() where T : class, new();

    /// <summary>Completes once the writes queued before it are done.</summary>
    Task<TableQuery<T>> GetTableAsync<T>() where T : class, new();

    /// <param name="query">A statement with a <c>?</c> for each of <paramref name="args"/>.</param>
    /// <param name="error">The format of the log line on failure; {0} is the reason.</param>
    /// <param name="args">The values to bind.</param>
    void WriteQueryAsync<T>(string query, string error = "{0}", params object?[] args) where T : class, new();

    void WriteQueryAsync<T>(IEnumerable<string> queries, string error = "{0}") where T : class, new();

    /// <inheritdoc cref="WriteQueryAsync{T}(string, string, object?[])"/>
    Task<List<T>> ReadQueryAsync<T>(string query, string error = "{0}", params object?[] args) where T : class, new();
}
