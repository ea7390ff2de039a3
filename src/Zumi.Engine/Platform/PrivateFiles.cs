namespace Zumi.Engine.Platform;

/// <summary>
/// Folders and files that only their owner can read or write: the data folder holds the save, the settings with their tokens and
/// journals that carry the player's id. Windows gives a user's own folders to that user already.
/// </summary>
public static class PrivateFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnersFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder and any that it lies in, when they are missing.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else if (!Directory.Exists(path))
        {
            // The mode would reach only the last folder, and the ones above it would be open to all.
            CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Directory.CreateDirectory(path, OwnerOnly);
        }
    }

    /// <summary>
    /// Takes from others what an older build left open to them. Only a folder that is the game's own is changed: one that holds
    /// nothing but <paramref name="ownFiles"/> and the drafts of them that are written beside them. A shared folder (one with the sticky bit, such as the temporary folder), a folder of
    /// another owner, or one that the player keeps other things in is left as it is.
    /// </summary>
    public static void Restrict(string folder, IReadOnlyCollection<string> ownFiles)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            var mode = File.GetUnixFileMode(folder);
            if ((mode & ~OwnerOnly) != 0 && !mode.HasFlag(UnixFileMode.StickyBit) && IsOwnFolder(folder, ownFiles))
            {
                File.SetUnixFileMode(folder, mode & OwnerOnly);
            }
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>A new file is created for its owner alone.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.None, FileOptions options = FileOptions.None)
    {
        var how = new FileStreamOptions { Mode = mode, Access = access, Share = share, Options = options };
        if (!OperatingSystem.IsWindows())
        {
            how.UnixCreateMode = OwnersFile;
        }

        return new FileStream(path, how);
    }

    private static bool IsOwnFolder(string folder, IReadOnlyCollection<string> ownFiles) =>
        Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).All(name => ownFiles.Contains(AtomicFile.TargetOf(name!)));
}
