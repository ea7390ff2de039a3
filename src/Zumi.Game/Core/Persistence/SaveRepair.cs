using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Game.Core.Persistence;

/// <summary>
/// Mends the rows of a sound database file that the game could not play on as they are, so that one damaged row costs that row and
/// nothing else. The file as it was is copied into <see cref="CopiesFolder"/> first, and is never changed without that copy.
/// </summary>
public static class SaveRepair
{
    /// <summary>The folder beside the save that keeps each damaged file as it was found.</summary>
    public const string CopiesFolder = "DamagedSaves";

    /// <summary>Mends the file where it must be mended, and gives one line for each row or table that it mended, with where the copy lies.</summary>
    /// <exception cref="IOException">The copy could not be kept; the file is as it was.</exception>
    public static IReadOnlyList<string> Mend(string path, IEnumerable<Type> rowTypes)
    {
        var types = rowTypes.ToList();
        List<DamagedRows.Mend> mends;
        List<string> lost;
        using (var look = SqlConnection.OpenToInspect(path))
        {
            mends = DamagedRows.Find(look, types);
            lost = DamagedRows.LostTables(look, types);
        }

        if (mends.Count == 0 && lost.Count == 0)
        {
            return [];
        }

        var copy = KeepCopy(path);
        using (var connection = new SqlConnection(path))
        {
            connection.Begin();
            mends.ForEach(mend => mend.Apply(connection));
            connection.Commit();
        }

        var kept = $" (the save as it was is kept as {copy})";
        return
        [
            .. lost.Select(what => $"The save had lost {what}; the game made what was missing again, empty, and kept every other table{kept}"),
            .. mends.Select(mend => mend.Words + kept),
        ];
    }

    /// <summary>Copies the file, with the log of writes beside it, under the first free number.</summary>
    private static string KeepCopy(string path)
    {
        var folder = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, CopiesFolder);
        PrivateFiles.CreateFolder(folder);
        var name = Path.GetFileNameWithoutExtension(path);
        var copy = Enumerable.Range(1, int.MaxValue).Select(number => Path.Combine(folder, $"{name}-{number}{Path.GetExtension(path)}")).First(file => !File.Exists(file));
        // Reading the file may have left an empty log beside it, which holds nothing to keep.
        foreach (var ending in new[] { "-wal", "" }.Where(ending => new FileInfo(path + ending) is { Exists: true, Length: > 0 }))
        {
            // Made for the player alone, as every file the game writes, whatever the mode of the file it copies.
            using var source = File.OpenRead(path + ending);
            using var target = PrivateFiles.Open(copy + ending, FileMode.CreateNew, FileAccess.Write);
            source.CopyTo(target);
        }

        return Path.Combine(CopiesFolder, Path.GetFileName(copy));
    }
}
