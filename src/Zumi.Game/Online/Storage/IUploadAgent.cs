using Zumi.Engine.Platform.Online;

namespace Zumi.Game.Online.Storage;

/// <summary>Writes to storage, for one call. Null or false means that every attempt failed.</summary>
public interface IUploadAgent
{
    float UploadProgress { get; }

    Task<bool> UploadData(string path, byte[] data);

    Task<RemoteFileMetadata?> GetFileMetadata(string path);
}
