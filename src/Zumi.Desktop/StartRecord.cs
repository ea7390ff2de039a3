using System.Runtime;
using Zumi.Game.Startup;

namespace Zumi.Desktop;

/// <summary>
/// The runtime's record of what a start compiled, which it reads as the game starts and writes over as the process ends. A disk
/// that is full then cuts it short, so the last whole record is set aside before such an end and put back at the next start.
/// </summary>
internal static class StartRecord
{
    private const string KeptExtension = ".kept";

    /// <summary>While the window opens, another core compiles what the last start needed.</summary>
    public static void CompileWhatTheLastStartNeeded(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(dataFolder));
        var (profile, kept) = PathsIn(dataFolder);
        if (File.Exists(kept))
        {
            File.Move(kept, profile, overwrite: true);
        }

        // The runtime writes over a file that is there, keeping its mode, but makes a new one open to all.
        if (!File.Exists(profile))
        {
            CreateEmpty(profile);
        }

        ProfileOptimization.StartProfile(GameLaunch.StartupProfile);
    }

    /// <summary>Called as the game ends, before the runtime writes the record of this start.</summary>
    public static void KeepTheLastOneIfTheDiskIsFull(string dataFolder)
    {
        var (profile, kept) = PathsIn(dataFolder);
        try
        {
            // Writing over the record frees its room first, so only a disk without room for one twice as long can cut it short.
            if (new FileInfo(profile) is { Exists: true, Length: > 0 and var length }
                && new DriveInfo(Path.GetFullPath(dataFolder)).AvailableFreeSpace < 2 * length)
            {
                // A rename takes no room, and a new file takes no more than its name.
                File.Move(profile, kept, overwrite: true);
                CreateEmpty(profile);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Only the next start's speed is at stake.
        }
    }

    private static (string Profile, string Kept) PathsIn(string dataFolder)
    {
        var profile = Path.Combine(dataFolder, GameLaunch.StartupProfile);
        return (profile, profile + KeptExtension);
    }

    private static void CreateEmpty(string profile) => PrivateFiles.Open(profile, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
}
