/*
 * Puts a hidden sign in the house's right rail and points it at the bundles that LevelUpFetcher
 * lists for the coming levels. AddToHouse builds the sign with its percentage, and the two
 * components that drive it. While the watcher is enabled, each update of the list is passed on to
 * the BundleDownloadIcon, and a press asks the queue for one combined status of the list and opens
 * the popup for it.
 */
using Zumi.Game.Online.Storage;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Online.Downloads;

/// <summary>The house's sign that content for the next levels is on its way.</summary>
public sealed class LevelUpBundlesDownloadIcon : Component
{
    private readonly IDLCBackgroundFetcher downloads = Services.Get<IDLCBackgroundFetcher>();

    public required BundleDownloadIcon DownloadIcon { get; init; }

    [HousePiece(90)]
    public static void AddToHouse(HouseSet house)
    {
        var sign = Kit.IconButton("icons/download").Named("Downloads").Out(out Button button).Hidden();
        sign.Add(Kit.Chip(Kit.Text(out var percentage, "0%", 34).Named("Percentage"), Palette.Special).Pinned(Anchor.Bottom, y: -4));
        house.Hud.RightRail.Add(sign);

        var icon = new BundleDownloadIcon { RootObject = sign, PercentageText = percentage };
        var watcher = new LevelUpBundlesDownloadIcon { DownloadIcon = icon };
        button.Clicked += watcher.OnButtonPressed;
        house.Add(new Node("DownloadWatcher", icon, watcher));
    }

    public void WatchCurrentLevelRequiredDLCs() => DownloadIcon.WatchBundleList(downloads.LevelUpFetcher.CurrentDLCsToDownload);

    public void OnButtonPressed()
    {
        if (DownloadIcon.IsWatching() || !StorageServiceUtils.IsNetworkAvailable())
        {
            downloads.ShowDlcStatusPopup(downloads.GetBundleListStatus(downloads.LevelUpFetcher.CurrentDLCsToDownload)).Forget();
        }
    }

    protected override void OnEnabled()
    {
        downloads.LevelUpFetcher.OnCurrentDLCsToDownloadUpdated += WatchCurrentLevelRequiredDLCs;
        // The fetcher can fill its list in its own constructor, before anyone subscribes, so the
        // present list is read once here instead of waiting for the next update.
        WatchCurrentLevelRequiredDLCs();
    }

    protected override void OnDisabled() => downloads.LevelUpFetcher.OnCurrentDLCsToDownloadUpdated -= WatchCurrentLevelRequiredDLCs;
}
