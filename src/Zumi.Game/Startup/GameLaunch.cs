using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Startup.Boot;

namespace Zumi.Game.Startup;

/// <summary>The one way into the game, for the window and for scripted players alike: <c>GameLaunch.Open(options).Start(host)</c>.</summary>
public sealed class GameLaunch : IDisposable
{
    private static readonly string[] SaveFiles = [Main.SaveName + ".db", "LocalizationDB.db"];

    /// <summary>What marks a folder as the game's own, whose rights the game may take from others.</summary>
    private static readonly string[] OwnFiles = [.. SaveFiles, Settings.FileName];

    private readonly LaunchOptions options;
    private readonly DataFolderLock folderLock;

    private GameLaunch(LaunchOptions options, DataFolderLock folderLock)
    {
        this.options = options;
        this.folderLock = folderLock;
    }

    /// <summary>Claims the data folder and checks the save in it. It needs no host, so it can come before the window opens.</summary>
    /// <exception cref="LaunchException">The game must not start; every file is as it was.</exception>
    public static GameLaunch Open(LaunchOptions options)
    {
        var folderLock = DataFolderLock.Take(options.DataFolder, OwnFiles);
        foreach (var save in SaveFiles.Select(name => Path.Combine(options.DataFolder, name)).Where(File.Exists))
        {
            if (SaveFileCheck.FindFault(save) is { } fault)
            {
                folderLock.Dispose();
                throw new LaunchException(fault.IsDamage
                    ? $"{App.Name} cannot use its save {save} ({fault.Reason}). It was left as it is; move it away to start anew."
                    : $"{App.Name} cannot play on its save {save} now ({fault.Reason}). It was left as it is and may well be sound; mend that and start again.");
            }
        }

        return new GameLaunch(options, folderLock);
    }

    /// <summary>Starts the game on the host, whose frames then carry it on. The folder is released when the host quits.</summary>
    public void Start(Host host)
    {
        using var scope = host.Enter();
        DesktopPlatform.Install(options, folderLock);
        Stage.Active = Stage.LoadNow(BootScene.Name, LoadMode.Single, beforeHooks: Main.GameStart);
    }

    /// <summary>Releases the folder of a game that never started.</summary>
    public void Dispose() => folderLock.Dispose();
}
