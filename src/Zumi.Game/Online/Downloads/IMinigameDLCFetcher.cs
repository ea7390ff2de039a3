namespace Zumi.Game.Online.Downloads;

/// <summary>A minigame's downloads, which are the group of the level that unlocks it.</summary>
public interface IMinigameDLCFetcher
{
    /// <summary>True when the group is missing and has been queued, so that the game cannot open yet.</summary>
    Task<bool> TryEnqueueMinigameDownload(int zumiLevelUnlock);

    Task ShowMinigameDownloadStatus(int zumiLevelUnlock);

    /// <summary>Empty when the game has nothing to download.</summary>
    string GetMinigameDlcGroup(int zumiLevelUnlock);

    void WatchMinigameGroup(BundleDownloadIcon icon, int zumiLevelUnlock);

    bool IsMinigameDownloading(int zumiLevelUnlock);
}
