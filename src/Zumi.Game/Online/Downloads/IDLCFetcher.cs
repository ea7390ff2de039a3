using Zumi.Game.Online.Downloads.Formats;

namespace Zumi.Game.Online.Downloads;

/// <summary>Knows which bundles are downloaded rather than shipped, and which have arrived.</summary>
public interface IDLCFetcher
{
    IReadOnlyDictionary<string, DownloadInfo> CurrentDownloadInfos { get; }

    /// <summary>Fetches the datasheet.</summary>
    Task Setup();

    bool IsRemoteBundle(string bundleName);

    /// <summary>Its file is here, whole and current. False for a shipped bundle.</summary>
    bool IsBundleDownloaded(string bundleName);

    bool IsBundleGroupDownloaded(string groupId);

    void DeleteAllDownloadedBundles();

    /// <exception cref="DLCDownloadException">It, or a bundle that it needs, did not arrive.</exception>
    Task<IBundleDownloadRequest> FetchDLC(string bundleName, bool loadBundle = false, bool fetchRemoteDependencies = true);

    /// <summary>Null when the datasheet cannot be fetched.</summary>
    Task<IBundleDownloadRequest[]?> FetchDLCGroup(DLCGroupData group, bool loadBundles, bool fetchRemoteDependencies);

    /// <inheritdoc cref="FetchDLCGroup"/>
    Task<IReadOnlyList<IBundleDownloadRequest>?> FetchRemoteBundlesAsync(bool loadBundles, bool fetchRemoteDependencies);

    bool HasAnyErrors();

    void ClearDownloadingContent();
}
