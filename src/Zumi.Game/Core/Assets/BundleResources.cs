/*
 * Gives static access to the one bundle loader held by the host, so that callers need no reference
 * to it. Calls pass straight through to BundleResourcesProvider, where the caching and counting
 * happen. Loading a bundle that is already open adds no reference, so loads and unloads do not
 * pair up one to one.
 */
namespace Zumi.Game.Core.Assets;

/// <summary>Loads assets and scenes by bundle, and keeps count of who uses each bundle.</summary>
public static class BundleResources
{
    /// <summary>
    /// Looked up in the host on each call and not kept in a static field, so it follows whatever
    /// the host holds at that moment.
    /// </summary>
    private static IBundleResourcesProvider Provider => Host.Get<BundleResourcesProvider>();

    public static void UnloadBundle(string bundleName) => Provider.UnloadBundle(bundleName);

    public static bool IsBundleLoaded(string bundleName) => Provider.IsBundleLoaded(bundleName);

    public static Bundle? LoadBundle(string bundleName) => Provider.LoadBundle(bundleName);

    public static T? LoadAsset<T>(string bundleName, string assetPath) where T : class => Provider.LoadAsset<T>(bundleName, assetPath);

    public static T[] LoadAllAssets<T>(string bundleName) where T : class => Provider.LoadAllAssets<T>(bundleName);

    public static AssetLoadRequest<T> LoadAssetAsync<T>(string bundleName, string assetKey) where T : class =>
        Provider.LoadAssetAsync<T>(bundleName, assetKey);

    public static SceneLoadRequest LoadScene(string bundleName, string sceneName, LoadMode mode) =>
        Provider.LoadScene(bundleName, sceneName, mode);

    /// <summary>
    /// Picks the scene by name at the time of the call. When none is found, the bundle's reference
    /// is still released.
    /// </summary>
    public static Task UnloadScene(string bundleName, string sceneName) => Provider.UnloadScene(bundleName, Stage.FindScene(sceneName));

    /// <summary>Unloads this very scene, even when a newer one of its name has been loaded since.</summary>
    public static Task UnloadScene(string bundleName, Scene? scene) => Provider.UnloadScene(bundleName, scene);

    public static string[] GetBundleDependencies(string bundleName) => Provider.GetBundleDependencies(bundleName);

    public static void SetRemoteProvider(IRemoteBundleProvider remoteProvider) => Provider.SetRemoteProvider(remoteProvider);
}
