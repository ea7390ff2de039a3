/*
 * Offers storage reads as single calls, each passed to an agent that GetDownloadAgent picks by
 * provider. An unknown provider throws at once, before there is a task to await.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Storage;

/// <summary>Reads from storage, through a new agent for each call.</summary>
public static class StorageDownloader
{
    /// <summary>
    /// The properties must allow at least one attempt: MaxRetryCount is 0 unless set, and then the
    /// result is null without any call.
    /// </summary>
    public static Task<byte[]?> Download(string path, ProviderType provider, DownloadProperties properties, ILogger logger) =>
        GetDownloadAgent(provider, properties, logger).DownloadData(path);

    public static Task<RemoteFileMetadata?> GetFileMetadata(string path, ProviderType provider, DownloadProperties properties, ILogger logger) =>
        GetDownloadAgent(provider, properties, logger).GetFileMetadata(path);

    /// <summary>
    /// Default properties are enough here, since the check does not use the retry loop.
    /// </summary>
    public static Task<bool> FileExistInRemoteServer(string path, ProviderType provider, ILogger logger) =>
        GetDownloadAgent(provider, new DownloadProperties(), logger).FileExist(path);

    public static IDownloadAgent GetDownloadAgent(ProviderType provider, DownloadProperties properties, ILogger logger) =>
        provider == ProviderType.CloudStorage ? new CloudDownloadAgent(properties, logger) : throw new ArgumentOutOfRangeException(nameof(provider));
}
