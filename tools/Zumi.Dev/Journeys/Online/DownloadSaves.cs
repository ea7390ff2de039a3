using Zumi.Game.Online.Downloads;

namespace Zumi.Dev.Journeys.Online;

public static class DownloadSaves
{
    /// <summary>A ready save holds every download, so that only a journey that deletes them has to wait for one.</summary>
    [SaveStep(Saves.AfterTutorial, Order = -1000)]
    public static void DownloadEverything(Player player)
    {
        var fetcher = Services.Get<IDLCFetcher>();
        var bundles = Services.Get<IDLCBackgroundFetcher>().DlcConfig.CurrentPlatformDatasheet.Bundles;
        player.Finish(Task.WhenAll(bundles.Select(bundle => fetcher.FetchDLC(bundle.DLCName))));
    }
}
