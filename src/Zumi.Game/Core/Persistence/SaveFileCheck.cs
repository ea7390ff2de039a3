using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Game.Core.Persistence;

/// <summary>
/// Tells whether a database file can be played on, in place and without changing a byte of it. A sound file whose rows or tables are
/// damaged can: <see cref="SaveRepair"/> mends them.
/// </summary>
public static class SaveFileCheck
{
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>What stands in the way of playing on the file, or null when nothing does.</summary>
    public static SaveFileFault? FindFault(string path)
    {
        if (new FileInfo(path).Length == 0)
        {
            return SaveFileFault.Damage("refusal_save_empty");
        }

        if (!CanBeWritten(path))
        {
            return new SaveFileFault("refusal_save_unwritable", IsDamage: false);
        }

        var absent = Companions.Select(ending => path + ending).Where(file => !File.Exists(file)).ToList();
        try
        {
            using var connection = SqlConnection.OpenToInspect(path);
            if (connection.Column(0, "pragma quick_check(1)") is not ["ok"])
            {
                return SaveFileFault.Damage("refusal_save_damaged");
            }

            return null;
        }
        catch (SqlException failure)
        {
            return failure.IsDamage ? SaveFileFault.Damage("refusal_save_damaged") : new SaveFileFault("refusal_save_unopenable", IsDamage: false, failure.Message);
        }
        finally
        {
            // Reading a file with a write-ahead log may leave an empty index beside it; the game would make its own.
            absent.Where(File.Exists).ToList().ForEach(File.Delete);
        }
    }

    private static bool CanBeWritten(string path)
    {
        try
        {
            foreach (var file in new[] { path, path + "-wal" }.Where(File.Exists))
            {
                File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }

            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Every row type that a save of the game may hold.</summary>
    public static IEnumerable<Type> KnownTables() =>
        Catalog.Types<SaveTableAttribute>().Select(entry => entry.Type).Append(typeof(PersistentDataDAO));
}
