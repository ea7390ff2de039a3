/*
 * Decides whether the copy of a bundle on the disk is current, and downloads it when it is not.
 * FetchDLC makes one attempt and throws on failure, whereas DownloadBundle returns a request at
 * once and lets Demand repeat FetchDLC until it succeeds. Both finish in Deliver, which sets the
 * path on the request that callers share and so raises its events. What counts as current comes
 * from the most reliable datasheet and the stored metadata. The dictionaries have no locks, so
 * calls must not run on several threads at once.
 */
using Zumi.Game.Online.Downloads.Formats;
using Zumi.Game.Online.Storage;

namespace Zumi.Game.Online.Downloads.Fetching;

/// <summary>Downloads bundles, knows which are present and current, and lets the bundle loader find them.</summary>
public sealed class DLCFetcher : IDLCFetcher, IRemoteBundleProvider
{
    private readonly DLCConfig dlcConfig;
    private readonly ILogger logger;
    private readonly DLCAnalytics dlcAnalytics;
    private readonly DLCMetadataPersistence persistence;
    private readonly DatasheetKeeper datasheets;
    private readonly HashSet<string> allRemoteBundles;
    /// <summary>
    /// Names for which a Demand loop is running.
    /// </summary>
    private readonly HashSet<string> demanded = [];
    /// <summary>
    /// A successful fetch removes its entry; a failed one leaves it, which is how HasAnyErrors
    /// finds it.
    /// </summary>
    private readonly Dictionary<string, DownloadInfo> currentDownloadInfos = [];
    private readonly Dictionary<string, BundleDownloadRequest> localDownloadRequests = [];
    /// <summary>
    /// The latest transfer for each name. Finished tasks stay here until a new one replaces them.
    /// </summary>
    private readonly Dictionary<string, Task<bool>> transfers = [];
    /// <summary>
    /// Must lose its entry whenever the file may have changed, or IsBundleDownloaded answers from
    /// an old size.
    /// </summary>
    private readonly Dictionary<string, long> bundleSizeCache = [];

    public DLCFetcher(DLCConfig dlcConfig, ILogger logger, IAnalytics? analytics)
    {
        (this.dlcConfig, this.logger) = (dlcConfig, logger);
        dlcAnalytics = new DLCAnalytics(analytics);
        persistence = new DLCMetadataPersistence(logger, dlcConfig);
        datasheets = new DatasheetKeeper(dlcConfig, logger, NewDownloader);
        allRemoteBundles = [.. Shipped.Bundles.Select(bundle => bundle.DLCName)];
        // Comes last, so that the loader is given an object whose fields are all set.
        BundleResources.SetRemoteProvider(this);
    }

    public IReadOnlyDictionary<string, DownloadInfo> CurrentDownloadInfos => currentDownloadInfos;

    private DLCVersionDatasheet Shipped => dlcConfig.CurrentPlatformDatasheet;

    public Task Setup() => datasheets.FetchFromServer();

    public bool IsRemoteBundle(string bundleName) => allRemoteBundles.Contains(bundleName);

    /// <summary>
    /// Needs a datasheet entry, a file of exactly the listed size and a stored version no lower
    /// than the listed one. Missing metadata counts as version 0; with 3 stored and 4 listed the
    /// answer is false.
    /// </summary>
    public bool IsBundleDownloaded(string bundleName) =>
        datasheets.Reliable.FindMetadata(bundleName) is { } metadata
        && GetBundleSize(metadata) == metadata.DLCSize
        && (persistence.GetMetadata(metadata)?.Version ?? 0) >= metadata.Version;

    /// <summary>
    /// A group that the shipped datasheet does not list counts as downloaded, so nothing waits for
    /// it.
    /// </summary>
    public bool IsBundleGroupDownloaded(string groupId) => Shipped.FindGroup(groupId)?.BundleNames.All(IsBundleDownloaded) ?? true;

    public bool HasAnyErrors() => currentDownloadInfos.Values.Any(info => !info.IsDownloading);

    /// <summary>
    /// Forgets the entries only: running transfers go on, and their progress then finds no entry to
    /// update.
    /// </summary>
    public void ClearDownloadingContent() => currentDownloadInfos.Clear();

    /// <summary>
    /// Count does the deleting, as it calls Delete for each bundle; the number logged is that of
    /// bundle files that existed.
    /// </summary>
    public void DeleteAllDownloadedBundles() =>
        logger.Log(PackageLogTags.DLC, $"Deleted all {Shipped.Bundles.Count(Delete)} bundles found in local folder.");

    public async Task<IBundleDownloadRequest> FetchDLC(string bundleName, bool loadBundle = false, bool fetchRemoteDependencies = true)
    {
        // The result is not needed: when the server cannot be asked, Reliable falls back to an
        // older datasheet.
        await datasheets.FetchFromServer();
        var metadata = datasheets.Reliable.FindMetadata(bundleName) ?? throw CouldNotFetch(bundleName);
        // Replaces the entry of a failed earlier try, so that HasAnyErrors stops counting it.
        var info = currentDownloadInfos[bundleName] = new DownloadInfo(bundleName, metadata.DLCSize);
        try
        {
            foreach (var dependency in fetchRemoteDependencies ? GetRemoteBundleDependencies(bundleName) : [])
            {
                if (IsRemoteBundle(dependency) && !IsBundleDownloaded(dependency))
                {
                    // The set already holds indirect dependencies, so the nested call need not
                    // look for them again. If it throws, this bundle is marked as failed too.
                    await FetchDLC(dependency, loadBundle, fetchRemoteDependencies: false);
                }
            }

            if (!await Transfer(metadata))
            {
                throw CouldNotFetch(bundleName);
            }
        }
        catch
        {
            info.HasBeenAnError();
            throw;
        }

        // Removed before Deliver raises events, so that handlers no longer see the bundle as
        // downloading.
        currentDownloadInfos.Remove(bundleName);
        return Deliver(metadata, loadBundle);
    }

    /// <summary>
    /// Null means that the server's datasheet could not be had; a group it does not list gives an
    /// empty array.
    /// </summary>
    public async Task<IBundleDownloadRequest[]?> FetchDLCGroup(DLCGroupData group, bool loadBundles, bool fetchRemoteDependencies) =>
        await datasheets.FetchFromServer() is { } remote
            ? await FetchEach(remote.FindGroup(group.GroupID)?.RemoteBundlesMetada ?? [], loadBundles, fetchRemoteDependencies)
            : null;

    public async Task<IReadOnlyList<IBundleDownloadRequest>?> FetchRemoteBundlesAsync(bool loadBundles, bool fetchRemoteDependencies) =>
        await datasheets.FetchFromServer() is { } remote ? await FetchEach(remote.Bundles, loadBundles, fetchRemoteDependencies) : null;

    public IBundleDownloadRequest DownloadBundle(string bundleName, bool loadBundle)
    {
        if (IsBundleDownloaded(bundleName))
        {
            return Deliver(datasheets.Reliable.FindMetadata(bundleName)!, loadBundle);
        }

        // A request that was fetched earlier points to a copy that is no longer current. Dropping
        // it gives the caller one that reads as unfetched, while a request still waiting is kept
        // and shared.
        if (RequestFor(bundleName).IsBundleFetched)
        {
            localDownloadRequests.Remove(bundleName);
        }

        var request = RequestFor(bundleName);
        Demand(bundleName, loadBundle).Forget();
        return request;
    }

    private static DLCDownloadException CouldNotFetch(string bundleName) => new("Could not fetch asset bundle " + bundleName);

    private static HashSet<string> GetRemoteBundleDependencies(string bundleName)
    {
        var found = new HashSet<string>();
        Visit(bundleName);
        return found;

        void Visit(string name)
        {
            // The lazy filter both collects and guards: Add is false for a name already found, so
            // shared dependencies are visited once and a cycle ends. If A needs B and C, and B
            // needs C, then C is visited only under B.
            foreach (var dependency in BundleResources.GetBundleDependencies(name).Where(found.Add))
            {
                Visit(dependency);
            }
        }
    }

    private DLCCloudAsyncDownloader NewDownloader() => new(dlcConfig, persistence, dlcAnalytics, logger);

    private string GetLocalBundleFilePath(DLCMetadata metadata) => metadata.PathIn(BundleFolder.Root, dlcConfig.DLCInfo.BundleExtension);

    // Indicators ask many times a second. A missing file has the size -1.
    private long GetBundleSize(DLCMetadata metadata)
    {
        if (!bundleSizeCache.TryGetValue(metadata.DLCName, out var size))
        {
            var path = GetLocalBundleFilePath(metadata);
            bundleSizeCache[metadata.DLCName] = size = File.Exists(path) ? StorageServiceUtils.GetSize(path) : -1;
        }

        return size;
    }

    private bool Delete(DLCMetadata metadata)
    {
        // The metadata goes first, so that it does not vouch for a missing file if a later step
        // fails.
        persistence.DeleteMetadata(metadata);
        localDownloadRequests.Remove(metadata.DLCName);
        bundleSizeCache.Remove(metadata.DLCName);
        return BundleFolder.Delete(GetLocalBundleFilePath(metadata));
    }

    /// <summary>
    /// Fetches one after another; the first failure throws and the remaining bundles are not tried.
    /// </summary>
    private async Task<IBundleDownloadRequest[]> FetchEach(IEnumerable<DLCMetadata> bundles, bool loadBundles, bool fetchRemoteDependencies)
    {
        var requests = new List<IBundleDownloadRequest>();
        foreach (var bundle in bundles)
        {
            requests.Add(await FetchDLC(bundle.DLCName, loadBundles, fetchRemoteDependencies));
        }

        return [.. requests];
    }

    // A second fetch of a bundle joins the transfer that is running.
    private Task<bool> Transfer(DLCMetadata metadata) =>
        transfers.GetValueOrDefault(metadata.DLCName) is { IsCompleted: false } running ? running
            : transfers[metadata.DLCName] = DownloadIfStale(metadata);

    private async Task<bool> DownloadIfStale(DLCMetadata metadata)
    {
        var (name, local) = (metadata.DLCName, persistence.GetMetadata(metadata));
        var isChanged = DLCCloudAsyncDownloader.IsMetadataChanged(local, metadata);
        // Makes the size check below look at the disk again.
        bundleSizeCache.Remove(name);
        // Equal versions do not prove equal content: if both are 3 but the integrity values
        // differ, the bundle is downloaded again.
        if (!isChanged && local?.IntegrityValue != metadata.IntegrityValue)
        {
            logger.LogError(
                PackageLogTags.DLC,
                $"local DLC metadata {name} has same version but different integrity value from remote metadata. Overriding local metadata.");
        }
        else if (!isChanged && GetBundleSize(metadata) == metadata.DLCSize)
        {
            return true;
        }

        var downloader = NewDownloader();
        // The entry is looked up at each step, because another FetchDLC may have replaced it or
        // ClearDownloadingContent removed it.
        downloader.Progressed += progress => currentDownloadInfos.GetValueOrDefault(name)?.UpdateDownloadPercentage(progress);
        var succeeded = await downloader.FetchAssetBundleRemoteAsync(metadata);
        // IsBundleDownloaded may have cached the old size, or -1, while the transfer ran.
        bundleSizeCache.Remove(name);
        return succeeded;
    }

    private BundleDownloadRequest Deliver(DLCMetadata metadata, bool loadBundle)
    {
        var request = RequestFor(metadata.DLCName);
        // Raises OnBundleFetched, so listeners hear of the file before it is loaded.
        request.AssetBundlePath = GetLocalBundleFilePath(metadata);
        if (loadBundle)
        {
            request.LoadBundle();
        }

        return request;
    }

    private BundleDownloadRequest RequestFor(string bundleName)
    {
        if (!localDownloadRequests.TryGetValue(bundleName, out var request))
        {
            localDownloadRequests[bundleName] = request = new BundleDownloadRequest(bundleName, logger);
            request.OnBundleDamaged += () =>
            {
                // Without this the metadata and size could still match, and DownloadIfStale would
                // accept the damaged file instead of fetching it again.
                Delete(datasheets.Reliable.FindMetadata(bundleName)!);
                Demand(bundleName, loadBundle: false).Forget();
            };
        }

        return request;
    }

    // Something waits for this bundle, so one failure must not be the end of it.
    private async Task Demand(string bundleName, bool loadBundle)
    {
        // The loop already running for this name will serve the request.
        if (!demanded.Add(bundleName))
        {
            return;
        }

        // Failures 1, 2 and 3 are followed by pauses of 4, 8 and 16 seconds, and from the seventh
        // on by 256.
        for (var failures = 1; demanded.Contains(bundleName); failures++)
        {
            // Time without a network is waited out here and does not count as a failure.
            await Wait.Until(StorageServiceUtils.IsNetworkAvailable);
            var fetch = FetchDLC(bundleName, loadBundle);
            await Wait.For(fetch);
            if (fetch.IsCompletedSuccessfully)
            {
                demanded.Remove(bundleName);
            }
            else
            {
                await Wait.RealSeconds(RetryPause.SecondsAfter(failures));
            }
        }
    }
}
