/*
 * Downloads a file through the inherited retry loop, and checks for a file with one call outside
 * that loop.
 */
namespace Zumi.Game.Online.Storage;

/// <summary>Reads from the cloud's storage. What is not there is not asked for again.</summary>
public sealed class CloudDownloadAgent(DownloadProperties downloadProperties, ILogger logger)
    : CloudTransferAgent(downloadProperties, logger), IDownloadAgent
{
    public float DownloadProgress => Progress;

    public Task<byte[]?> DownloadData(string path) => Attempt(
        () => Storage.GetBytes(path, downloadProperties.MaxMbDownloadAmount, ReportProgress),
        $"downloading at {path}",
        failure => failure.IsNotFound() ? Retry.Never : Retry.AfterPause);

    /// <summary>
    /// Asks for the file's download address, which fails when there is no file. Other failures also
    /// give false, but they are logged, so false alone does not prove absence.
    /// </summary>
    public async Task<bool> FileExist(string path)
    {
        try
        {
            await Storage.GetDownloadUrl(path);
            return true;
        }
        catch (Exception failure)
        {
            if (!failure.IsNotFound())
            {
                Logger.Log(PackageLogTags.Storage, failure.Message);
            }

            return false;
        }
    }
}
