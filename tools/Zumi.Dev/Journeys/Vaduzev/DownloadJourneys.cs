/*
 * Deletes the downloaded bundles, restarts the game and checks that going to the arcade fetches
 * the pinball bundle within 30 seconds, before the table is opened and played.
 */
using Zumi.Game.Online.Downloads;

namespace Zumi.Dev.Journeys.Vaduzev;

public static class DownloadJourneys
{
    [Journey]
    public static void TheTableIsFetchedBeforeTheGameOpens(Player player)
    {
        player.Start(Saves.Everything);
        Services.Get<IDLCFetcher>().DeleteAllDownloadedBundles();
        player.Expect(!Services.Get<IDLCFetcher>().IsBundleDownloaded("pinball"));
        player.Restart();
        player.GoToArcade();
        player.WaitUntil(() => Services.Get<IDLCFetcher>().IsBundleDownloaded("pinball"), within: 30);
        player.StartMinigame("minigame_vaduzev");
        player.PlayFor(2);
    }
}
