using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Storage;

/// <summary>Reads from storage, for one call. Null or false means that every attempt failed.</summary>
public interface IDownloadAgent
{
    float DownloadProgress { get; }

    Task<byte[]?> DownloadData(string path);

    Task<RemoteFileMetadata?> GetFileMetadata(string path);

    Task<bool> FileExist(string path);
}
