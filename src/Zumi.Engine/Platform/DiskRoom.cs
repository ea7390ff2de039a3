namespace Zumi.Engine.Platform;

/// <summary>The room left on the disk beside the save, which tells a full disk from a folder that may not be written.</summary>
public static class DiskRoom
{
    /// <summary>Below this the save and its log cannot be counted on to grow, and a failure to write is taken for a full disk.</summary>
    public const long FullBelowBytes = 1 << 20;

    /// <summary>False where the room cannot be read, so that a failure is then told as it is.</summary>
    public static bool IsFull(string folder)
    {
        try
        {
            // A system's own folders, such as those of processes, hold no room at all, and are not a full disk.
            var drive = new DriveInfo(Path.GetFullPath(folder));
            return drive.TotalSize > 0 && drive.AvailableFreeSpace < FullBelowBytes;
        }
        catch (Exception unknown) when (unknown is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
