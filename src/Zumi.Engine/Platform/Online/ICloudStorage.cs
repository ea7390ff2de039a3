namespace Zumi.Engine.Platform.Online;

/// <summary>What storage knows of a file.</summary>
public sealed record RemoteFileMetadata(string Path, long SizeBytes, DateTime UpdatedUtc);

/// <summary>The cloud's file storage. A failure is a <see cref="StorageException"/>, alone or in an aggregate.</summary>
public interface ICloudStorage
{
    /// <summary>Progress is reported as bytes done and bytes in all.</summary>
    Task<byte[]> GetBytes(string path, long maxBytes, Action<long, long> progress);

    Task<RemoteFileMetadata> GetMetadata(string path);

    Task<Uri> GetDownloadUrl(string path);

    /// <inheritdoc cref="GetBytes"/>
    Task<RemoteFileMetadata> PutBytes(string path, byte[] data, Action<long, long> progress);

    Task Delete(string path);
}
