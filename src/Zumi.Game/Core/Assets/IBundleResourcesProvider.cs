/*
 * Sets out what callers may ask of the bundle loader: loads that answer at once, loads that return
 * a request to await, and the unloads that release what was loaded.
 */
namespace Zumi.Game.Core.Assets;

/// <summary>The operations behind <see cref="BundleResources"/>.</summary>
public interface IBundleResourcesProvider
{
    void UnloadBundle(string bundleName);

    bool IsBundleLoaded(string bundleName);

    /// <summary>
    /// Null means that the bundle could not be opened; BundleResourcesProvider throws instead for
    /// the asset loads.
    /// </summary>
    Bundle? LoadBundle(string bundleName);

    T? LoadAsset<T>(string bundleName, string assetPath) where T : class;

    T[] LoadAllAssets<T>(string bundleName) where T : class;

    AssetLoadRequest<T> LoadAssetAsync<T>(string bundleName, string assetKey) where T : class;

    SceneLoadRequest LoadScene(string bundleName, string sceneName, LoadMode mode);

    Task UnloadScene(string bundleName, Scene? scene);

    string[] GetBundleDependencies(string bundleName);

    void SetRemoteProvider(IRemoteBundleProvider remoteProvider);
}
