using SQLitePCL;

namespace Zumi.Game.Core.Persistence.Sql;

/// <summary>An open SQLite file, shared by a worker and the main thread. Each statement runs whole before the next one starts.</summary>
internal sealed class SqlConnection : IDisposable
{
    private const int BusyTimeoutMilliseconds = 100;

    private readonly Lock gate = new();
    private readonly sqlite3 handle;

    static SqlConnection() => Batteries_V2.Init();

    public SqlConnection(string path)
        : this(path, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE)
    {
    }

    private SqlConnection(string path, int flags)
    {
        var result = raw.sqlite3_open_v2(path, out handle, flags | raw.SQLITE_OPEN_FULLMUTEX, null);
        if (result != raw.SQLITE_OK)
        {
            handle.Dispose();
            throw new SqlException(result, $"Could not open database file: {path} ({result})");
        }

        raw.sqlite3_busy_timeout(handle, BusyTimeoutMilliseconds);
    }

    public bool IsInTransaction => raw.sqlite3_get_autocommit(handle) == 0;

    /// <summary>Opens the file with a write-ahead log, which keeps it whole through a crash at any moment.</summary>
    public static SqlConnection OpenForPlay(string path, bool waitForDisk)
    {
        // SQLite gives its log and index the mode of the file, so a file made private keeps them private too.
        if (!File.Exists(path))
        {
            PrivateFiles.Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }

        var connection = new SqlConnection(path);
        try
        {
            connection.Execute(waitForDisk ? "pragma synchronous=FULL" : "pragma synchronous=OFF");
            connection.Execute("pragma journal_mode=WAL");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens an existing file without the right to change it: its write-ahead log is read but never folded into it, and
    /// nothing is written beside it, so that a file can be judged exactly as it is.
    /// </summary>
    public static SqlConnection OpenToInspect(string path)
    {
        var connection = new SqlConnection(path, raw.SQLITE_OPEN_READONLY);
        try
        {
            raw.sqlite3_db_config(connection.handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            connection.Execute("pragma temp_store=MEMORY");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public void Begin()
    {
        if (IsInTransaction)
        {
            throw new SqlException(raw.SQLITE_MISUSE, "Cannot begin a transaction while already in a transaction.");
        }

        Execute("begin transaction");
    }

    public void Commit() => Execute("commit");

    public void TryRollback()
    {
        try
        {
            if (IsInTransaction)
            {
                Execute("rollback");
            }
        }
        catch (SqlException failure)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(string sql, params object?[] args)
    {
        lock (gate)
        {
            Run(sql, args, _ => { });
            return raw.sqlite3_changes(handle);
        }
    }

    /// <summary>The stored values of one column of a result.</summary>
    public List<object?> Column(int index, string sql, params object?[] args)
    {
        var values = new List<object?>();
        Run(sql, args, statement => values.Add(Stored(statement, index)));
        return values;
    }

    /// <summary>The stored values of every column of a result, row by row.</summary>
    public List<object?[]> Rows(string sql)
    {
        var rows = new List<object?[]>();
        Run(sql, [], statement => rows.Add([.. Enumerable.Range(0, raw.sqlite3_column_count(statement)).Select(index => Stored(statement, index))]));
        return rows;
    }

    /// <summary>Empty when there is no such table.</summary>
    public List<string> ColumnsOf(string table) => Column(1, $"pragma table_info(\"{table}\")").ConvertAll(name => (string)name!);

    /// <summary>A value that cannot be read is logged; see <see cref="TryFill"/> for what becomes of its row.</summary>
    public List<T> Query<T>(string sql, params object?[] args) where T : class, new()
    {
        var table = TableMapping.Of(typeof(T));
        var rows = new List<T>();
        Run(sql, args, statement =>
        {
            var row = new T();
            if (TryFill(row, table, statement))
            {
                rows.Add(row);
            }
        });
        return rows;
    }

    public void Dispose() => handle.Dispose();

    private void Run(string sql, object?[] args, Action<sqlite3_stmt> onRow)
    {
        lock (gate)
        {
            Check(raw.sqlite3_prepare_v2(handle, sql, out var statement));
            using (statement)
            {
                for (var i = 0; i < args.Length; i++)
                {
                    Check(Bind(statement, i + 1, SqlValue.Encode(args[i])));
                }

                while (Check(raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
                {
                    onRow(statement);
                }
            }
        }
    }

    private int Check(int result) => result is raw.SQLITE_OK or raw.SQLITE_ROW or raw.SQLITE_DONE
        ? result
        : throw new SqlException(result, raw.sqlite3_errmsg(handle).utf8_to_string());

    /// <summary>
    /// A value that cannot be read costs only its own column, which keeps the property's first value, so that an owner that saves
    /// the row again keeps the good columns beside it. Without its key the row cannot be told from others, and a clock with no
    /// date would run from the year one, so a damaged key or date leaves the row out, still in the file.
    /// </summary>
    private static bool TryFill(object row, TableMapping table, sqlite3_stmt statement)
    {
        for (var i = 0; i < raw.sqlite3_column_count(statement); i++)
        {
            var name = raw.sqlite3_column_name(statement, i).utf8_to_string();
            var stored = Stored(statement, i);
            if (table.FindColumn(name) is not { } column)
            {
                continue;
            }

            try
            {
                column.Set(row, stored);
            }
            catch (Exception failure) when (ColumnMapping.IsUnreadable(failure))
            {
                if (column.IsPrimaryKey || column.IsDate)
                {
                    Log.Error($"Skipped a row of {table.Name} that cannot be read: {name} holds \"{stored}\"");
                    return false;
                }

                Log.Error($"A row of {table.Name} keeps its other columns, but {name} holds \"{stored}\", which cannot be read; it plays on as {column.ValueIn(row)}");
            }
        }

        return true;
    }

    private static int Bind(sqlite3_stmt statement, int index, object? stored) => stored switch
    {
        long integer => raw.sqlite3_bind_int64(statement, index, integer),
        double real => raw.sqlite3_bind_double(statement, index, real),
        string text => raw.sqlite3_bind_text(statement, index, text),
        byte[] bytes => raw.sqlite3_bind_blob(statement, index, bytes),
        _ => raw.sqlite3_bind_null(statement, index),
    };

    private static object? Stored(sqlite3_stmt statement, int index) => raw.sqlite3_column_type(statement, index) switch
    {
        raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, index),
        raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, index),
        raw.SQLITE_TEXT => raw.sqlite3_column_text(statement, index).utf8_to_string(),
        raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, index).ToArray(),
        _ => null,
    };
}
