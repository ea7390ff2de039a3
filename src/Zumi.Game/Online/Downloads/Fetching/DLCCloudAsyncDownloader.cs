/*
 * Builds storage paths from the config and a bundle's metadata, downloads the bytes and checks a
 * bundle before it replaces the file on the disk. Both fetches turn an exception into a log line,
 * an analytics event and a null or false result, so callers must test what they get. Transfer
 * progress is passed on through Progressed, which has to be subscribed to before a fetch starts.
 */
using Zumi.Engine.Platform.Online;
using Zumi.Game.Online.Downloads.Formats;
using Zumi.Game.Online.Storage;

namespace Zumi.Game.Online.Downloads.Fetching;

/// <summary>Brings one datasheet or bundle from cloud storage. It never throws: a failure is logged and reported.</summary>
public sealed class DLCCloudAsyncDownloader(DLCConfig dlcConfig, DLCMetadataPersistence persistence, DLCAnalytics dlcAnalytics, ILogger logger)
{
    public event Action<float>? Progressed;

    private DLCInfo Info => dlcConfig.DLCInfo;

    /// <summary>
    /// Compares versions only: with 3 stored and 4 listed it is true, with 5 stored and 4 listed
    /// false, and with nothing stored true. A differing integrity value at the same version is left
    /// for the caller to notice.
    /// </summary>
    public static bool IsMetadataChanged(DLCMetadata? local, DLCMetadata remote) => local is null || local.Version < remote.Version;

    /// <summary>
    /// Why a downloaded file may not take the place of the one on the disk, or null when it may: it is cut or damaged on the
    /// way or in storage, or it is whole but another version than the datasheet lists.
    /// </summary>
    public static string? WhyBundleIsRefused(byte[] downloadedBytes, DLCMetadata metadata) =>
        downloadedBytes.Length != metadata.DLCSize || !BundleFile.HasItsChecksum(downloadedBytes) ? "It is cut or damaged."
        : BundleFile.Fingerprint(downloadedBytes) != metadata.IntegrityValue ? $"It is not version {metadata.Version}, which the datasheet lists."
        : null;

    public async Task<DLCVersionDatasheet?> FetchRemoteDLCVersionDatasheet(string version)
    {
        try
        {
            var start = Time.UtcNow;
            var bytes = await Download($"/{Info.ApplicationName}/DLCVersionDatasheet{version}{App.BundlePlatform}{Info.MetadataExtension}");
            dlcAnalytics.LogVersionDatasheetDownload(Time.UtcNow - start, version);
            // Throwing on missing bytes sends them down the same path as text that cannot be
            // parsed: the catch reports it and returns null.
            return DLCVersionDatasheet.Parse(
                StorageServiceUtils.BytesToString(bytes ?? throw new DLCDownloadException("No datasheet was received.")));
        }
        catch (Exception failure)
        {
            Report(failure.Message, failure.Message);
            return null;
        }
    }

    public async Task<bool> FetchAssetBundleRemoteAsync(DLCMetadata remote)
    {
        try
        {
            var start = Time.UtcNow;
            var bytes = await Download(StoragePath(remote));
            var refusal = bytes is null ? null : WhyBundleIsRefused(bytes, remote);
            if (bytes is null || refusal is not null)
            {
                var problem = $"failed to fetch assetbundle ({remote.DLCName}) from (Remote Server).";
                // The log line also carries the refusal, while analytics gets the text without it.
                Report(refusal is null ? problem : $"{problem} {refusal}", problem);
                return false;
            }

            // The metadata comes last, so that it never vouches for a file that is missing or old.
            AtomicFile.Write(remote.PathIn(BundleFolder.Root, Info.BundleExtension), bytes);
            persistence.SaveMetadata(remote);
            logger.Log(PackageLogTags.DLC, $"fetched assetbundle ({remote.DLCName}) from (Remote Server).");
            // This time covers the checks and both writes as well as the transfer.
            dlcAnalytics.LogContentDownload(remote.DLCName, remote.DLCSize, Time.UtcNow - start);
            return true;
        }
        catch (Exception failure)
        {
            // A failed write ends here too, as does a bundle name that PathIn rejects for leading
            // out of the folder.
            Report($"failed to fetch assetbundle ({remote.DLCName}): {failure.Message}", "Unhandled exception: " + failure.Message);
            return false;
        }
    }

    public Task<RemoteFileMetadata?> GetFileMetadata(DLCMetadata metadata) =>
        StorageDownloader.GetFileMetadata(StoragePath(metadata), dlcConfig.StorageConfig.ProviderType, Options(null), logger);

    /// <summary>
    /// Slashes in the name become underscores, so they add no folder levels: version 3 of "a/b"
    /// ends in "/a_b/3/a_b". Each version has its own folder.
    /// </summary>
    private string StoragePath(DLCMetadata bundle)
    {
        var name = bundle.ProcessedDLCName();
        return $"/{Info.ApplicationName}/{Info.BundleDirectoryPath}/{Info.BundlesTargetPlatform}/{name}/{bundle.Version}/{name}";
    }

    private Task<byte[]?> Download(string path)
    {
        return StorageDownloader.Download(path, dlcConfig.StorageConfig.ProviderType, Options(OnProgress), logger);

        void OnProgress(float progress)
        {
            logger.Log(PackageLogTags.DLC, $"download progress from {path} is {progress}");
            Progressed?.Invoke(progress);
        }
    }

    private DownloadProperties Options(Action<float>? onProgress) => new()
    {
        MaxMbDownloadAmount = dlcConfig.StorageConfig.MaxMbDownloadAmount,
        MaxRetryCount = dlcConfig.StorageConfig.RetryCount,
        TimeOut = dlcConfig.StorageConfig.TimeOut,
        OnProgressUpdate = onProgress,
    };

    private void Report(string logLine, string reason)
    {
        logger.LogError(PackageLogTags.DLC, logLine);
        dlcAnalytics.LogContentError(reason);
    }
}
