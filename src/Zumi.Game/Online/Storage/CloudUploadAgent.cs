/*
 * Uploads bytes through the inherited retry loop, pausing after each failure, and reports success
 * when the storage returned anything but null.
 */
namespace Zumi.Game.Online.Storage;

/// <summary>Writes to the cloud's storage.</summary>
public sealed class CloudUploadAgent(UploadProperties uploadProperties, ILogger logger) : CloudTransferAgent(uploadProperties, logger), IUploadAgent
{
    public float UploadProgress => Progress;

    public async Task<bool> UploadData(string path, byte[] data) =>
        await Attempt(() => Storage.PutBytes(path, data, ReportProgress), $"uploading at {path}", _ => Retry.AfterPause) is not null;
}
