namespace Zumi.Engine.Platform;

/// <summary>Keeps a second copy of the game off a data folder. The system releases it even after a crash.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Creates the folder when it is missing, and keeps it for its owner when it is the game's own (see <see cref="PrivateFiles.Restrict"/>).</summary>
    /// <exception cref="LaunchException">The folder cannot be written, or is in use.</exception>
    public static DataFolderLock Take(string folder, IReadOnlyCollection<string>? ownFiles = null)
    {
        try
        {
            PrivateFiles.CreateFolder(folder);
            PrivateFiles.Restrict(folder, ownFiles ?? []);
            ProveWritable(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The system's own words name a probe file or a path that is not there; the player needs to know what stands in the way.
            throw FileInTheWay(folder) switch
            {
                null when failure is IOException && DiskRoom.IsFull(folder) => new LaunchException("refusal_disk_full", [folder], failure),
                null => new LaunchException("refusal_folder_unwritable", [folder], failure),
                var file when file == Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) => new LaunchException("refusal_folder_is_file", [folder], failure),
                var file => new LaunchException("refusal_folder_under_file", [folder, file], failure),
            };
        }

        try
        {
            var path = Path.Combine(folder, FileName);
            return new DataFolderLock(PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.Write, options: FileOptions.DeleteOnClose));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException("refusal_another_copy", [folder], failure);
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>The folder itself, or the folder above it, where that is a file.</summary>
    private static string? FileInTheWay(string folder)
    {
        for (var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    private static void ProveWritable(string folder)
    {
        using var probe = PrivateFiles.Open(Path.Combine(folder, $".probe-{Environment.ProcessId}"), FileMode.Create, FileAccess.Write, options: FileOptions.DeleteOnClose);
        probe.WriteByte(0);
        probe.Flush();
    }
}
