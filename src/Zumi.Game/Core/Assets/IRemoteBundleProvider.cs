namespace Zumi.Game.Core.Assets;

/// <summary>The hook through which the loader reaches bundles that are downloaded instead of shipped.</summary>
public interface IRemoteBundleProvider
{
    bool IsRemoteBundle(string bundleName);

    /// <summary>Starts the download unless the file is already on the device.</summary>
    IBundleDownloadRequest DownloadBundle(string bundleName, bool loadBundle);
}
