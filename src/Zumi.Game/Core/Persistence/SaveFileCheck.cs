using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Game.Core.Persistence;

/// <summary>Tells whether a database file can be played on, without changing a byte of it.</summary>
public static class SaveFileCheck
{
    /// <summary>What is wrong with the file, or null when it is sound.</summary>
    public static string? FindDamage(string path)
    {
        DirectoryInfo? scratch = null;
        try
        {
            // Merely opening a database folds its journal into it, so a copy is checked.
            scratch = Directory.CreateTempSubdirectory("zumi-check-");
            var copy = Path.Combine(scratch.FullName, Path.GetFileName(path));
            File.Copy(path, copy);
            if (File.Exists(path + "-wal"))
            {
                File.Copy(path + "-wal", copy + "-wal");
            }

            File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            using var connection = new SqlConnection(copy);
            connection.Execute("pragma synchronous=OFF");
            return connection.Column(0, "pragma quick_check(1)") is ["ok"] ? null : "database disk image is malformed";
        }
        catch (Exception failure) when (failure is SqlException or IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
        finally
        {
            scratch?.Delete(recursive: true);
        }
    }
}
