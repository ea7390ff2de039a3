using Zumi.Engine.Platform.Online;
using Zumi.Game.Online.Downloads.Formats;
using Zumi.Game.Online.Storage;

namespace Zumi.Game.Online.Downloads.Fetching;

/// <summary>Brings one datasheet or bundle from cloud storage. It never throws: a failure is logged and reported.</summary>
public sealed class DLCCloudAsyncDownloader(DLCConfig dlcConfig, DLCMetadataPersistence persistence, DLCAnalytics dlcAnalytics, ILogger logger)
{
    public event Action<float>? Progressed;

    private DLCInfo Info => dlcConfig.DLCInfo;

    public static bool IsMetadataChanged(DLCMetadata? local, DLCMetadata remote) => local is null || local.Version < remote.Version;

    /// <summary>A file that is cut or damaged on the way, or in storage, never takes the place of the one on the disk.</summary>
    public static bool IsBundleValid(byte[] downloadedBytes, DLCMetadata metadata) =>
        downloadedBytes.Length == metadata.DLCSize && BundleFile.HasItsChecksum(downloadedBytes);

    public async Task<DLCVersionDatasheet?> FetchRemoteDLCVersionDatasheet(string version)
    {
        try
        {
            var start = Time.UtcNow;
            var bytes = await Download($"/{Info.ApplicationName}/DLCVersionDatasheet{version}{App.PlatformName}{Info.MetadataExtension}");
            dlcAnalytics.LogVersionDatasheetDownload(Time.UtcNow - start, version);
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
            if (bytes is null || !IsBundleValid(bytes, remote))
            {
                var problem = $"failed to fetch assetbundle ({remote.DLCName}) from (Remote Server).";
                Report(bytes is null ? problem : $"{problem} It is cut or damaged.", problem);
                return false;
            }

            // The metadata comes last, so that it never vouches for a file that is missing or old.
            AtomicFile.Write(remote.PathIn(BundleFolder.Root, Info.BundleExtension), bytes);
            persistence.SaveMetadata(remote);
            logger.Log(PackageLogTags.DLC, $"fetched assetbundle ({remote.DLCName}) from (Remote Server).");
            dlcAnalytics.LogContentDownload(remote.DLCName, remote.DLCSize, Time.UtcNow - start);
            return true;
        }
        catch (Exception failure)
        {
            Report($"failed to fetch assetbundle ({remote.DLCName}): {failure.Message}", "Unhandled exception: " + failure.Message);
            return false;
        }
    }

    public Task<RemoteFileMetadata?> GetFileMetadata(DLCMetadata metadata) =>
        StorageDownloader.GetFileMetadata(StoragePath(metadata), dlcConfig.StorageConfig.ProviderType, Options(null), logger);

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
