/*
 * Gives typed and raw access to one database file, with its statements either run at once on the
 * caller's thread or queued for a worker. Opening brings the tables up to date before the worker
 * exists, so queued requests find the columns that could be made. The async methods build a
 * request and offer it first to the open trade, if there is one, and otherwise to this database's
 * own worker. Statements run on the caller's thread to change data or tables take the write lock
 * held by the shared workers object. Closing stops the worker, reports writes that did not get
 * through, and releases the connection only once the worker has ended.
 */
using System.Diagnostics;
using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Game.Core.Persistence;

/// <summary>One connection to a database file, with the worker that runs its queued requests.</summary>
public sealed class SQLDatabase : IDatabase
{
    private readonly DatabaseWorkers workers = Host.Get<DatabaseWorkers>();
    private readonly SqlConnection connection;
    private readonly string databaseName;
    private readonly string dbPath;

    public SQLDatabase(string databaseName, string path, IReadOnlyList<Type> tableTypes)
    {
        this.databaseName = databaseName;
        dbPath = path;

        // Waiting for the disk guards against a power cut, which a scripted run need not survive.
        connection = SqlConnection.OpenForPlay(path, waitForDisk: !Host.Current.IsHeadless);
        try
        {
            CreateTables(tableTypes);
        }
        catch
        {
            // No caller receives an object whose constructor throws, so nobody else could release
            // the open connection.
            connection.Dispose();
            throw;
        }

        // The worker's name tells apart connections that share a database name: "save" with a
        // first type Hero gives "save Hero", and with no types just "save".
        Worker = new DatabaseWorker(connection, tableTypes.Count > 0 ? $"{databaseName} {tableTypes[0].Name}" : databaseName);
        workers.Add(this);
    }

    /// <summary>
    /// Turns true as soon as closing begins, before the queued writes are done, so it does not mean
    /// that the connection is already closed.
    /// </summary>
    public bool IsDisposed { get; private set; }

    internal string Path => dbPath;

    internal DatabaseWorker Worker { get; }

    public void CreateTable<T>() where T : class, new() => CreateTables([typeof(T)]);

    /// <summary>
    /// A table without columns cannot exist, so an empty column list means that there is no such
    /// table. This asks on the caller's thread; the async form asks through the queue.
    /// </summary>
    public bool HasTable<T>() where T : class, new() => connection.ColumnsOf(typeof(T).Name).Count > 0;

    public Task<bool> HasTableAsync<T>() where T : class, new() =>
        Read(HasTable<T>, "{0}", $"Verifying table existence {typeof(T).Name} async");

    /// <summary>
    /// Runs at once and does not wait for queued writes, so it may overtake them. A failure is
    /// logged and gives 0, which a caller cannot tell from a statement that changed no rows.
    /// </summary>
    public int Execute(string query)
    {
        try
        {
            lock (workers.DatabaseWriteLocker)
            {
                return connection.Execute(query);
            }
        }
        catch (SqlException failure)
        {
            Log.Error(failure.Message);
            return 0;
        }
    }

    public void InsertDataAsync<T>(IEnumerable<T> objs) where T : class, new() => Insert([.. objs], $"List<{typeof(T).Name}>");

    public void InsertDataAsync<T>(T obj) where T : class, new() => Insert([obj], typeof(T).Name);

    public void DeleteDataAsync<T>(T obj) where T : class, new()
    {
        var table = TableMapping.Of(typeof(T));
        // The key is read now, not when the worker gets to it, so a later change to the object
        // cannot redirect the removal to another row.
        var key = table.PrimaryKey?.ValueIn(obj);
        Write(
            $"the removal of a {table.Name}",
            connection => connection.Execute(table.DeleteStatement, key),
            reason => $"Failed to delete {table.Name} from DB {databaseName} with error {reason}",
            Describe(table, [obj]));
    }

    public void ClearTableAsync<T>() where T : class, new() =>
        Write(
            $"the clearing of {typeof(T).Name}",
            connection => connection.Execute(TableMapping.Of(typeof(T)).ClearStatement),
            reason => $"Failed to clear DB {databaseName}, with error: {reason}",
            debugInfo: null);

    public Task<TableQuery<T>> GetTableAsync<T>() where T : class, new() =>
        Read(
            () => HasTable<T>() ? new TableQuery<T>(connection) : throw new DatabaseException($"no such table: {typeof(T).Name}"),
            "{0}",
            $"Getting table of type {typeof(T).Name} async");

    public void WriteQueryAsync<T>(string query, string error = "{0}", params object?[] args) where T : class, new()
    {
        // The array is copied because the caller may reuse its own before the queued statement
        // runs; the elements themselves are not cloned.
        object?[] values = [.. args];
        Write(typeof(T).Name, connection => connection.Execute(query, values), Formatted(error), $"Writting Query {query} to write type {typeof(T).Name} async");
    }

    public void WriteQueryAsync<T>(IEnumerable<string> queries, string error = "{0}") where T : class, new()
    {
        // Enumerated once, here, since a lazy sequence could give other statements later, and both
        // the write and its debug text need the same ones.
        var statements = queries.ToList();
        Write(
            typeof(T).Name,
            connection => statements.ForEach(statement => connection.Execute(statement)),
            Formatted(error),
            $"Writting Query {string.Join("; ", statements)} to write type {typeof(T).Name} async");
    }

    public Task<List<T>> ReadQueryAsync<T>(string query, string error = "{0}", params object?[] args) where T : class, new()
    {
        object?[] values = [.. args];
        return Read(() => connection.Query<T>(query, values), error, $"Reading Query {query} to get list of type {typeof(T).Name} async");
    }

    /// <summary>Writes what is still queued, then closes the connection.</summary>
    public void Dispose() => Close(Stopwatch.StartNew());

    /// <summary>
    /// Writes what is still queued, as far as it can until <see cref="DatabaseWorkers.QuitLimit"/> has passed on
    /// <paramref name="quit"/>, says what it could not, then closes the connection.
    /// </summary>
    internal void Close(Stopwatch quit)
    {
        if (IsDisposed)
        {
            Log.Warning("Cant close a null connection with: " + dbPath);
            return;
        }

        // Set before the wait, so that a second call during it returns with the warning instead of
        // stopping the worker again.
        IsDisposed = true;
        workers.Remove(this);
        Worker.BeginStop();
        var hasEnded = Worker.WaitToEnd(quit, DatabaseWorkers.QuitLimit);
        if (Worker.LostWrites() is { Count: > 0 } lost)
        {
            // A full disk is named before a held save, and running out of time only when neither
            // applies.
            var why = workers.IsDiskFull ? ", as the disk is full" : workers.IsSaveHeld ? ", as another program holds the save" : " in time";
            Log.Error($"Quitting with {lost.Count} {(lost.Count == 1 ? "change" : "changes")} to DB {databaseName} unsaved ({Counted(lost)}): they could not be saved{why}, and are lost");
        }

        // A worker that is still at work keeps the connection it works on.
        if (hasEnded)
        {
            connection.Dispose();
        }
    }

    private void CreateTables(IReadOnlyList<Type> rowTypes)
    {
        // Checked without the lock, so a start that finds every table complete and the count
        // current writes nothing.
        var outdated = rowTypes.Where(type => !IsUpToDate(type)).ToList();
        if (outdated.Count == 0 && !TableCount.IsBehind(connection))
        {
            return;
        }

        // One transaction, so that a first start waits for the disk once rather than once for each table, and the file's
        // count of its tables never disagrees with the tables themselves.
        lock (workers.DatabaseWriteLocker)
        {
            connection.Begin();
            // A table that fails with an SQL error or an unsupported type is logged inside the
            // call, so the others are still made and committed.
            outdated.ForEach(CreateTable);
            TableCount.Record(connection);
            connection.Commit();
        }
    }

    /// <summary>
    /// A table that does not exist has no columns, so it counts as outdated just like one that
    /// lacks a newer column.
    /// </summary>
    private bool IsUpToDate(Type rowType) => !TableMapping.Of(rowType).ColumnsMissingFrom(connection.ColumnsOf(rowType.Name)).Any();

    private void CreateTable(Type rowType)
    {
        try
        {
            var table = TableMapping.Of(rowType);
            connection.Execute(table.CreateStatement);
            // The columns are read again after the create statement: a new table lacks none, while
            // an older one gets just those it is missing.
            foreach (var column in table.ColumnsMissingFrom(connection.ColumnsOf(table.Name)))
            {
                connection.Execute(table.AddColumnStatement(column));
            }
        }
        catch (Exception failure) when (failure is SqlException or NotSupportedException)
        {
            Log.Error($"Failed to create table {rowType.Name} in DB {databaseName} with error {failure.Message}");
        }
    }

    private void Insert<T>(List<T> rows, string what) where T : class
    {
        var table = TableMapping.Of(typeof(T));
        // Values are taken from the rows before queuing, on the caller's thread. The whole list
        // becomes one write, so its rows are committed together.
        var values = rows.ConvertAll(table.ValuesOf);
        Write(
            what,
            connection => values.ForEach(row => connection.Execute(table.InsertStatement, row)),
            reason => $"Failed to save {what} in DB {databaseName} with error {reason}",
            Describe(table, rows));
    }

    /// <summary>Queues the statements in a transaction of their own, or adds them to the trade that is open.</summary>
    private void Write(string what, Action<SqlConnection> statements, Func<string, string> describeFailure, string? debugInfo)
    {
        // Comparing with true covers both no open trade (null) and a trade that did not take the
        // write (false); either way it goes to the worker.
        if (workers.Trade?.TryAddWrite(this, what, statements, describeFailure) != true)
        {
            Worker.Enqueue(new AsyncDatabaseRequest(InTransaction, describeFailure, debugInfo) { IsWrite = true, What = what });
        }

        object? InTransaction(SqlConnection connection)
        {
            // A statement that throws skips the commit, and the exception passes on to whoever
            // runs the request.
            connection.Begin();
            statements(connection);
            connection.Commit();
            return null;
        }
    }

    private Task<T> Read<T>(Func<T> read, string error, string debugInfo)
    {
        var request = new AsyncDatabaseRequest(_ => read(), Formatted(error), debugInfo);
        if (workers.Trade?.TryAddRead(this, request) != true)
        {
            Worker.Enqueue(request);
        }

        return request.WaitSucess<T>();
    }

    /// <summary>
    /// Text is built only in debug mode, and then at once, so it shows the rows as they were when
    /// queued.
    /// </summary>
    private string? Describe(TableMapping table, IEnumerable<object> rows) =>
        workers.DebugMode ? string.Join("\n", rows.Select(table.Describe)) : null;

    /// <summary>Names each thing once, with how many times it was written when more than once.</summary>
    private static string Counted(List<string> lost) =>
        string.Join("; ", lost.CountBy(what => what).Select(each => each.Value == 1 ? each.Key : $"{each.Key} {each.Value} times"));

    /// <summary>
    /// Plain replacement rather than string.Format, so other braces in the text, such as those of
    /// JSON, cannot cause a format error; the default "{0}" gives the bare reason.
    /// </summary>
    private static Func<string, string> Formatted(string error) => reason => error.Replace("{0}", reason);
}
