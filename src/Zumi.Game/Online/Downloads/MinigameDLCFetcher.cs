/*
 * Turns a minigame's unlock level into the id of its group, then lets the queue, the fetcher or an
 * icon work with that id. The id is looked up in the current datasheet on each call.
 */
namespace Zumi.Game.Online.Downloads;

/// <inheritdoc cref="IMinigameDLCFetcher"/>
public sealed class MinigameDLCFetcher(IDLCFetcher fetcher, IDLCBackgroundFetcher queue) : IMinigameDLCFetcher
{
    public Task<bool> TryEnqueueMinigameDownload(int zumiLevelUnlock)
    {
        var group = GetMinigameDlcGroup(zumiLevelUnlock);
        queue.TryEnqueueBundleGroupToDownload(group);
        return Task.FromResult(!fetcher.IsBundleGroupDownloaded(group));
    }

    public Task ShowMinigameDownloadStatus(int zumiLevelUnlock) => queue.ShowGroupStatusPopup(GetMinigameDlcGroup(zumiLevelUnlock));

    /// <summary>
    /// Level 12 looks for "Minigame_Level_12". Without such a group the id is empty, and the queue
    /// ignores it.
    /// </summary>
    public string GetMinigameDlcGroup(int zumiLevelUnlock) =>
        queue.DlcConfig.CurrentPlatformDatasheet.FindGroup($"Minigame_Level_{zumiLevelUnlock}")?.GroupID ?? "";

    public void WatchMinigameGroup(BundleDownloadIcon icon, int zumiLevelUnlock) => icon.WatchBundleGroup(GetMinigameDlcGroup(zumiLevelUnlock));

    public bool IsMinigameDownloading(int zumiLevelUnlock) =>
        queue.GetBundleGroupStatus(GetMinigameDlcGroup(zumiLevelUnlock)) == DLCStatus.Downloading;
}
