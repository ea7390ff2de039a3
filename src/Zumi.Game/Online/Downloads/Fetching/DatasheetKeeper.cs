using Newtonsoft.Json;
using Zumi.Game.Online.Downloads.Formats;
using Zumi.Game.Online.Storage;

namespace Zumi.Game.Online.Downloads.Fetching;

/// <summary>Knows which datasheet to believe: the one fetched in this run, else the one last fetched for this build, else the shipped one.</summary>
internal sealed class DatasheetKeeper
{
    private readonly DLCConfig config;
    private readonly ILogger logger;
    private readonly Func<DLCCloudAsyncDownloader> newDownloader;
    private readonly DLCVersionDatasheet? persisted;
    private DLCVersionDatasheet? remote;
    private Task fetch = Task.CompletedTask;

    public DatasheetKeeper(DLCConfig config, ILogger logger, Func<DLCCloudAsyncDownloader> newDownloader)
    {
        (this.config, this.logger, this.newDownloader) = (config, logger, newDownloader);
        persisted = LoadPersisted(BundleFolder.DatasheetPath);
    }

    public DLCVersionDatasheet Reliable => remote ?? persisted ?? config.CurrentPlatformDatasheet;

    /// <summary>One fetch runs at a time. After a failure, the next caller tries again.</summary>
    public async Task<DLCVersionDatasheet?> FetchFromServer()
    {
        if (remote is null && fetch.IsCompleted && StorageServiceUtils.IsNetworkAvailable())
        {
            fetch = Fetch(config.CurrentRemoteVersion);
        }

        await fetch;
        return remote;
    }

    private async Task Fetch(string version)
    {
        remote = await newDownloader().FetchRemoteDLCVersionDatasheet(version);
        if (remote is null)
        {
            logger.LogError(PackageLogTags.DLC, $"Could not find dlc version {version} in remote server");
            return;
        }

        logger.Log(PackageLogTags.DLC, $"Successfully downloaded DLC datasheet version {version} from the remote server");

        // Without room on the disk it is still believed in this run, and fetched again in the next.
        var isFailing = false;
        AtomicFile.TryWriteText(BundleFolder.DatasheetPath, remote.ToJson(), "the list of downloads", ref isFailing);
    }

    private DLCVersionDatasheet? LoadPersisted(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var sheet = DLCVersionDatasheet.Parse(File.ReadAllText(path));
            if (sheet.Version != config.CurrentPlatformDatasheet.Version)
            {
                logger.Log(PackageLogTags.DLC, $"discarted DLC VERSION DATASHEET from ({path}) because it's outdated.");
                return null;
            }

            logger.Log(PackageLogTags.DLC, $"fetched DLC VERSION DATASHEET from ({path}).");
            return sheet;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            logger.LogError(PackageLogTags.DLC, $"failed to fetch DLC VERSION DATASHEET from ({path}) with error {failure}.");
            return null;
        }
    }
}
