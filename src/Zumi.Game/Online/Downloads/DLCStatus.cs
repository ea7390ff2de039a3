namespace Zumi.Game.Online.Downloads;

/// <summary>Whether content is here, and if not, what stands in its way.</summary>
public enum DLCStatus
{
    None = 0,

    /// <summary>Missing, and nothing keeps it from being downloaded. No transfer need be running.</summary>
    Downloading = 1,
    Downloaded = 2,
    NetworkError = 3,
    HardDiskSpaceError = 4,

    /// <summary>Missing, and its last tries have all failed where it is fetched. It is still tried now and then.</summary>
    FetchFailed = 5,
}
