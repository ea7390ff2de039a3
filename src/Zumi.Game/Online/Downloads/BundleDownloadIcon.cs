namespace Zumi.Game.Online.Downloads;

/// <summary>Shows how far some bundles have come, and hides once all are here. It must not lie on the node that it hides.</summary>
public sealed class BundleDownloadIcon : Component
{
    private const float RefreshSeconds = .1f;
    private const float LingerSeconds = .5f;

    private readonly HashSet<string> downloadSet = [];
    private Routine? watchRoutine;

    public required Node RootObject { get; init; }

    public required Label PercentageText { get; init; }

    private static IDLCFetcher Fetcher => Services.Get<IDLCFetcher>();

    public bool IsWatching() => watchRoutine is not null;

    public void WatchBundle(string bundleName) => WatchBundleList([bundleName]);

    public void WatchBundleGroup(string groupName) =>
        WatchBundleList(Services.Get<IDLCBackgroundFetcher>().DlcConfig.CurrentPlatformDatasheet.FindGroup(groupName)?.BundleNames ?? []);

    /// <summary>Shipped bundles are ignored. Names that come during a watch join it.</summary>
    public void WatchBundleList(IEnumerable<string> bundleNames)
    {
        downloadSet.UnionWith(bundleNames.Where(Fetcher.IsRemoteBundle));
        BeginIfMissing();
    }

    public void ClearWatchingList()
    {
        downloadSet.Clear();
        RootObject.Active = false;
        watchRoutine?.Stop();
        watchRoutine = null;
    }

    // A card may be told what to watch before it is in a scene.
    protected override void OnEnabled() => BeginIfMissing();

    protected override void OnDisabled() => ClearWatchingList();

    private static float ProgressOf(string bundleName) =>
        Fetcher.IsBundleDownloaded(bundleName) ? 1
            : MathF.Min(Fetcher.CurrentDownloadInfos.GetValueOrDefault(bundleName)?.DownloadProgress ?? 0, .99f);

    private void BeginIfMissing()
    {
        if (IsLive && !IsWatching() && !downloadSet.All(Fetcher.IsBundleDownloaded))
        {
            watchRoutine = Run(Watch());
        }
    }

    private int Percent() => (int)(downloadSet.Sum(ProgressOf) * 100 / downloadSet.Count);

    private IEnumerator<Wait> Watch()
    {
        PercentageText.Text = "0%";
        RootObject.Active = true;
        var percent = 0;
        while (percent < 100)
        {
            yield return Wait.RealSeconds(RefreshSeconds);
            percent = Percent();
            PercentageText.Text = $"{percent}%";
            if (percent == 100 && PercentageText.IsLive)
            {
                yield return Wait.RealSeconds(LingerSeconds);
                percent = Percent();
            }
        }

        ClearWatchingList();
    }
}
