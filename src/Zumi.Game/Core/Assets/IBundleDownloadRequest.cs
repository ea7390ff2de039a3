namespace Zumi.Game.Core.Assets;

/// <summary>One downloadable bundle on its way to the device.</summary>
public interface IBundleDownloadRequest
{
    bool IsBundleFetched { get; }

    event Action? OnBundleLoaded;

    event Action? OnBundleFetched;

    /// <summary>Opens the downloaded file with <see cref="Bundle.OpenDownloaded"/> and raises <see cref="OnBundleLoaded"/>.</summary>
    void LoadBundle();

    Bundle? Bundle { get; }

    string AssetBundlePath { get; }
}
