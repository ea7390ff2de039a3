/*
 * Opens bundles at once or over several frames, and records them in the shared AssetBundleCache.
 * Both ways look in the cache first, then ask DownloadOf whether the bundle is remote, and end in
 * Open, which takes it from the store or the download and counts it. The synchronous way gives up
 * on a remote bundle that is not fetched yet, while the asynchronous way waits for it. Two
 * dictionaries hold the work in progress, so that overlapping requests share it. Before
 * SetRemoteProvider is called, no bundle counts as downloadable.
 */
namespace Zumi.Game.Core.Assets;

/// <summary>Opens each bundle once while it is in use, from the shipped files or through the remote hook.</summary>
public sealed class BundleResourcesProvider : IBundleResourcesProvider, IDownloadedBundles
{
    private readonly ContentStore store = Host.Get<ContentStore>();
    /// <summary>
    /// Loads under way by bundle name, main bundles and dependencies alike; an entry leaves when
    /// its load ends, even by failure, so that a later call can try again.
    /// </summary>
    private readonly Dictionary<string, Task<Bundle>> currentAsyncBundleLoadOperations = [];
    /// <summary>
    /// Requests still waiting for a download, handed out again to callers who ask for the same
    /// bundle meanwhile.
    /// </summary>
    private readonly Dictionary<string, BundleLoadRequest> currentDLCDownloadRequests = [];
    private IRemoteBundleProvider? remoteProvider;

    public BundleResourcesProvider() => Cache = new AssetBundleCache(store.Manifest);

    public AssetBundleCache Cache { get; }

    public void UnloadBundle(string bundleName)
    {
        Log.Info($"Unloading bundle: {bundleName}");
        Cache.RemoveReference(bundleName);
    }

    public bool IsBundleLoaded(string bundleName) => Cache.Find(bundleName) is not null;

    public Bundle? LoadBundle(string bundleName)
    {
        if (Cache.Find(bundleName) is { } cached)
        {
            return cached;
        }

        // Asking for the download also starts it if the file is not on the device, so a later call
        // may succeed where this one returns null.
        var download = DownloadOf(bundleName);
        if (download is { IsBundleFetched: false })
        {
            Log.Error("Remote bundle is not fetched locally");
            return null;
        }

        Log.Info($"Loading bundle: {bundleName}");
        var bundle = Open(bundleName, download, isDependency: false);
        foreach (var dependency in bundle is null ? [] : GetBundleDependencies(bundleName))
        {
            // A null download means a shipped bundle and passes the test, as does a fetched one. A
            // dependency still downloading is passed over, because this method cannot wait.
            if (!IsBundleLoaded(dependency) && DownloadOf(dependency) is var other && other is not { IsBundleFetched: false })
            {
                Open(dependency, other, isDependency: true);
            }
        }

        return bundle;
    }

    public T? LoadAsset<T>(string bundleName, string assetPath) where T : class => Require(bundleName).Load<T>(assetPath);

    public T[] LoadAllAssets<T>(string bundleName) where T : class => Require(bundleName).LoadAll<T>();

    public AssetLoadRequest<T> LoadAssetAsync<T>(string bundleName, string assetKey) where T : class =>
        new(LoadBundleAsync(bundleName), assetKey);

    public SceneLoadRequest LoadScene(string bundleName, string sceneName, LoadMode mode)
    {
        // Scenes are code, so a scene's bundle may have no file at all.
        if (!IsBundleLoaded(bundleName) && !store.Manifest.Contains(bundleName) && !IsDownloadable(bundleName))
        {
            // The empty bundle goes into the cache so that LoadBundleAsync finds it there instead
            // of looking for a file, and so that UnloadScene later has a reference to release.
            Cache.Add(bundleName, store.Empty(bundleName), isDependency: false);
        }

        return new SceneLoadRequest(LoadBundleAsync(bundleName), sceneName, mode);
    }

    public async Task UnloadScene(string bundleName, Scene? scene)
    {
        if (scene is not null)
        {
            // The scene goes before its bundle, so that the bundle's reference is held until the
            // unloading has ended.
            await Stage.Unload(scene);
        }

        UnloadBundle(bundleName);
    }

    public string[] GetBundleDependencies(string bundleName) => store.Manifest.DependenciesOf(bundleName);

    public void SetRemoteProvider(IRemoteBundleProvider remoteProvider)
    {
        this.remoteProvider = remoteProvider;
        // The store can now reach downloaded bundles through this object, by way of
        // IDownloadedBundles.
        store.Downloads = this;
    }

    public BundleLoadRequest LoadBundleAsync(string bundleName)
    {
        if (Cache.Find(bundleName) is { } cached)
        {
            return new BundleLoadRequest(Task.FromResult(cached));
        }

        if (currentDLCDownloadRequests.TryGetValue(bundleName, out var pending))
        {
            return pending;
        }

        // Only an unfetched remote bundle has its request kept. Otherwise each call makes a new
        // request, but the file loads behind it are still shared through
        // currentAsyncBundleLoadOperations.
        return DownloadOf(bundleName) is { IsBundleFetched: false } download
            ? currentDLCDownloadRequests[bundleName] = new BundleLoadRequest(LoadOnceFetched(bundleName, download))
            : new BundleLoadRequest(LoadWithDependencies(bundleName));
    }

    public bool IsDownloadable(string bundle) => remoteProvider?.IsRemoteBundle(bundle) == true;

    Bundle? IDownloadedBundles.Open(string bundle) => LoadBundle(bundle);

    private static ContentException CannotLoad(string bundleName) => new($"Could not load the bundle \"{bundleName}\".");

    private static Task Fetched(IBundleDownloadRequest download) => Wait.Until(() => download.IsBundleFetched).AsTask();

    private Bundle Require(string bundleName) => LoadBundle(bundleName) ?? throw CannotLoad(bundleName);

    /// <summary>
    /// Passing loadBundle as false asks for the file only; Open calls LoadBundle on the download
    /// when the bundle is wanted.
    /// </summary>
    private IBundleDownloadRequest? DownloadOf(string bundleName) =>
        IsDownloadable(bundleName) ? remoteProvider!.DownloadBundle(bundleName, loadBundle: false) : null;

    private Bundle? Open(string bundleName, IBundleDownloadRequest? download, bool isDependency)
    {
        // The download has to load its file before its Bundle property is read on the next line.
        download?.LoadBundle();
        var bundle = download is null ? store.Find(bundleName) : download.Bundle;
        if (bundle is null)
        {
            Log.Error(CannotLoad(bundleName).Message);
            return null;
        }

        Cache.Add(bundleName, bundle, isDependency);
        return bundle;
    }

    private async Task<Bundle> LoadOnceFetched(string bundleName, IBundleDownloadRequest download)
    {
        await Fetched(download);
        // Removed before the load goes on, since from here later callers are served by the running
        // file load or by the cache.
        currentDLCDownloadRequests.Remove(bundleName);
        return await LoadWithDependencies(bundleName);
    }

    private async Task<Bundle> LoadWithDependencies(string bundleName)
    {
        var main = LoadBundleFromFileAsync(bundleName, isDependency: false);
        var missing = GetBundleDependencies(bundleName).Where(dependency => !IsBundleLoaded(dependency));
        // The main bundle and its missing dependencies load side by side. A dependency that fails
        // makes the whole load fail, whereas LoadBundle only logs it and still returns the main
        // bundle.
        await Task.WhenAll([main, .. missing.Select(dependency => LoadBundleFromFileAsync(dependency, isDependency: true))]);
        return await main;
    }

    private Task<Bundle> LoadBundleFromFileAsync(string bundleName, bool isDependency)
    {
        return currentAsyncBundleLoadOperations.GetValueOrDefault(bundleName) ?? (currentAsyncBundleLoadOperations[bundleName] = Load());

        async Task<Bundle> Load()
        {
            // Waiting first lets the caller store this task in the dictionary before the finally
            // block can remove it; otherwise a finished task could stay there.
            await Wait.NextFrame;
            try
            {
                var download = DownloadOf(bundleName);
                await (download is null ? Task.CompletedTask : Fetched(download));

                // A synchronous load may have overtaken this one.
                return Cache.Find(bundleName) ?? Open(bundleName, download, isDependency) ?? throw CannotLoad(bundleName);
            }
            finally
            {
                currentAsyncBundleLoadOperations.Remove(bundleName);
            }
        }
    }
}
