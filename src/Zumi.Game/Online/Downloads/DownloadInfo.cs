namespace Zumi.Game.Online.Downloads;

/// <summary>A download that is running, or has failed.</summary>
public sealed class DownloadInfo(string bundleName, double bundleTotalSize)
{
    public string BundleName => bundleName;

    public double BundleTotalSize => bundleTotalSize;

    public bool IsDownloading { get; private set; } = true;

    /// <summary>From 0 to 1.</summary>
    public float DownloadProgress { get; private set; }

    public void UpdateDownloadPercentage(float progress) => DownloadProgress = progress;

    public void HasBeenAnError() => IsDownloading = false;
}
