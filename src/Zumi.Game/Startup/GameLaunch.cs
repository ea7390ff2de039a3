using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Online.Downloads.Formats;
using Zumi.Game.Outside.Photos;
using Zumi.Game.Startup.Boot;

namespace Zumi.Game.Startup;

/// <summary>The one way into the game, for the window and for scripted players alike: <c>GameLaunch.Open(options).Start(host)</c>.</summary>
public sealed class GameLaunch : IDisposable
{
    /// <summary>Where the window keeps what the runtime compiled during the last start, to compile it early the next time.</summary>
    public const string StartupProfile = "startup.profile";

    private static readonly string[] SaveFiles = [Main.SaveName + ".db", "LocalizationDB.db"];

    /// <summary>
    /// Everything that the game writes in its data folder: a folder that holds nothing else is the game's own, whose rights the game
    /// may take from others. A folder where the player keeps other things beside them is left as it is.
    /// </summary>
    private static readonly string[] OwnFiles =
    [
        .. SaveFiles.SelectMany(save => new[] { "", "-wal", "-shm", "-journal" }.Select(ending => save + ending)),
        Settings.FileName, DataFolderLock.FileName, FileRemoteValues.FileName, "preferences.json", "notifications.json", StartupProfile,
        .. new[] { FileEventCollector.FileName, FileCrashReports.FileName, FileSocialEvents.FileName }.SelectMany(JsonLinesFile.NamesOf),
        BundleFolder.Name, PhotoPersistence.FolderName, "gameData.sv", SaveRepair.CopiesFolder,
    ];

    private readonly LaunchOptions options;
    private readonly DataFolderLock folderLock;
    private readonly IReadOnlyList<string> mended;

    private GameLaunch(LaunchOptions options, DataFolderLock folderLock, IReadOnlyList<string> mended)
    {
        this.options = options;
        this.folderLock = folderLock;
        this.mended = mended;
    }

    /// <summary>
    /// Claims the data folder, checks the save in it and mends the rows that the game could not play on, after keeping a copy. It
    /// needs no host, so it can come before the window opens.
    /// </summary>
    /// <exception cref="LaunchException">The game must not start; every file is as it was.</exception>
    public static GameLaunch Open(LaunchOptions options)
    {
        var folderLock = DataFolderLock.Take(options.DataFolder, OwnFiles);
        var mended = new List<string>();
        foreach (var save in SaveFiles.Select(name => Path.Combine(options.DataFolder, name)).Where(File.Exists))
        {
            try
            {
                if (SaveFileCheck.FindFault(save) is { } fault)
                {
                    throw new LaunchException(fault.Key, [save, .. fault.Values]);
                }

                mended.AddRange(SaveRepair.Mend(save, SaveFileCheck.KnownTables()).Select(line => $"{Path.GetFileName(save)}: {line}"));
            }
            catch (Exception failure) when (failure is LaunchException or IOException or UnauthorizedAccessException or DatabaseException)
            {
                folderLock.Dispose();
                throw failure as LaunchException ?? new LaunchException("refusal_save_unmendable", [save, failure.Message], failure);
            }
        }

        return new GameLaunch(options, folderLock, mended);
    }

    /// <summary>One line for each row or table of the save that was mended before the game opened it.</summary>
    public IReadOnlyList<string> Mended => mended;

    /// <summary>Starts the game on the host, whose frames then carry it on. The folder is released when the host quits.</summary>
    public void Start(Host host)
    {
        using var scope = host.Enter();
        DesktopPlatform.Install(options, folderLock);
        SaveTrouble.Mended = mended;
        mended.ToList().ForEach(Log.Error);
        Stage.Active = Stage.LoadNow(BootScene.Name, LoadMode.Single, beforeHooks: Main.GameStart);
    }

    /// <summary>Releases the folder of a game that never started.</summary>
    public void Dispose() => folderLock.Dispose();
}
