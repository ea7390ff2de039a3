namespace Zumi.Game.Core.Persistence;

/// <summary>What the save can tell the player about itself.</summary>
public static class SaveTrouble
{
    /// <summary>Whether another program holds the save, so that the game waits for it.</summary>
    public static bool IsSaveHeld => Host.Get<DatabaseWorkers>().IsSaveHeld;

    /// <summary>What the start mended in the save before it opened it, one line for each row or table; empty when nothing was damaged.</summary>
    public static IReadOnlyList<string> Mended
    {
        get => Host.Get<DatabaseWorkers>().Mended;
        set => Host.Get<DatabaseWorkers>().Mended = value;
    }

    /// <summary>Raised on the main thread, once for the life of the game, when a write meets a full disk and waits for room.</summary>
    public static event Action DiskFull
    {
        add => Host.Get<DatabaseWorkers>().DiskFull += value;
        remove => Host.Get<DatabaseWorkers>().DiskFull -= value;
    }
}
