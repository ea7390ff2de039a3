/*
 * Caches one SQLDatabase per list of row types, so callers asking for the same list share its
 * connection and request queue.
 */
namespace Zumi.Game.Core.Persistence;

/// <summary>Hands out one database object for each list of row types, all on the same file.</summary>
public sealed class DatabaseProvider : IDatabaseProvider
{
    private readonly Dictionary<string, SQLDatabase> databaseConnectionsCache = [];
    private readonly string databaseName;
    private readonly string databasePath;

    public DatabaseProvider(string databaseName, string databasePath, bool debugMode = false)
    {
        this.databaseName = databaseName;
        this.databasePath = databasePath;
        // The flag lives on the host's shared workers, so the provider constructed last decides it
        // for all of them.
        Host.Get<DatabaseWorkers>().DebugMode = debugMode;
    }

    public IDatabase GetDatabase(params IReadOnlyList<Type> tablesSchema)
    {
        // Order counts: the same types listed differently give a different key and a second
        // object.
        var key = string.Concat(tablesSchema.Select(type => type.FullName));
        if (databaseConnectionsCache.TryGetValue(key, out var database) && !database.IsDisposed)
        {
            return database;
        }

        try
        {
            // The entry is stored only after construction succeeds, so a failed call can simply be
            // repeated.
            return databaseConnectionsCache[key] = new SQLDatabase(databaseName, databasePath, tablesSchema);
        }
        catch (Exception cause)
        {
            throw new DatabaseException(
                $"Creating or loading the database {databaseName} failed. Check the file access permissions of {Path.GetDirectoryName(databasePath)}.",
                cause);
        }
    }
}
