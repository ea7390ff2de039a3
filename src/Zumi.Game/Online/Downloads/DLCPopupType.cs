namespace Zumi.Game.Online.Downloads;

/// <summary>What <see cref="PopupDLC"/> has to say.</summary>
public enum DLCPopupType
{
    Downloading = 0,
    NetworkError = 1,
    HardDiskSpaceError = 2,
    CustomizationUpdate = 3,
    FetchFailed = 4,
}
