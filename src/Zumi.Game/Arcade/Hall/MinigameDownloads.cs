using Zumi.Game.Online.Downloads;

namespace Zumi.Game.Arcade.Hall;

/// <summary>Keeps a minigame shut while its content is on its way.</summary>
public static class MinigameDownloads
{
    /// <summary>If not, the download is queued, its status is shown, and the icon follows it.</summary>
    public static async Task<bool> IsReady(MinigameConfig config, BundleDownloadIcon icon)
    {
        var fetcher = Services.Get<IDLCBackgroundFetcher>().MinigameFetcher;
        if (!await fetcher.TryEnqueueMinigameDownload(config.ZumiLevelUnlock))
        {
            return true;
        }

        await fetcher.ShowMinigameDownloadStatus(config.ZumiLevelUnlock);
        fetcher.WatchMinigameGroup(icon, config.ZumiLevelUnlock);
        return false;
    }
}
