/*
 * Holds where one bundle's file lies and opens it on demand. Setting AssetBundlePath raises
 * OnBundleFetched, and LoadBundle then raises OnBundleLoaded or OnBundleDamaged; events are not
 * replayed, so handlers must be attached first.
 */
namespace Zumi.Game.Online.Downloads.Fetching;

/// <summary>One downloadable bundle's file on the device, once it has arrived.</summary>
public sealed class BundleDownloadRequest(string bundleName, ILogger logger) : IBundleDownloadRequest
{
    public event Action? OnBundleLoaded;

    public event Action? OnBundleFetched;

    /// <summary>The file was refused.</summary>
    public event Action? OnBundleDamaged;

    /// <summary>
    /// The path starts empty, so a request reads as unfetched until a path is set.
    /// </summary>
    public bool IsBundleFetched => AssetBundlePath.Length > 0;

    public Bundle? Bundle { get; private set; }

    public string AssetBundlePath
    {
        get;
        set
        {
            field = value;
            OnBundleFetched?.Invoke();
        }
    } = "";

    public void LoadBundle()
    {
        if (Bundle.OpenDownloaded(AssetBundlePath) is not { } bundle)
        {
            logger.LogError(PackageLogTags.DLC, "Could not load assetbundle " + bundleName);
            OnBundleDamaged?.Invoke();
            return;
        }

        Bundle = bundle;
        OnBundleLoaded?.Invoke();
    }
}
