/*
 * Offers storage writes, and the metadata of written files, as single calls, each passed to an
 * agent that GetUploadAgent picks by provider. An unknown provider throws at once.
 */
using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Storage;

/// <summary>Writes to storage, through a new agent for each call.</summary>
public static class StorageUploader
{
    /// <summary>
    /// Gives false without uploading when MaxRetryCount is left at 0.
    /// </summary>
    public static Task<bool> UploadData(string path, byte[] data, ProviderType provider, UploadProperties properties, ILogger logger) =>
        GetUploadAgent(provider, properties, logger).UploadData(path, data);

    public static Task<RemoteFileMetadata?> GetFileMetadata(string path, ProviderType provider, UploadProperties properties, ILogger logger) =>
        GetUploadAgent(provider, properties, logger).GetFileMetadata(path);

    public static IUploadAgent GetUploadAgent(ProviderType provider, UploadProperties properties, ILogger logger) =>
        provider == ProviderType.CloudStorage ? new CloudUploadAgent(properties, logger) : throw new ArgumentOutOfRangeException(nameof(provider));
}
