namespace Zumi.Game.Core.Assets;

/// <summary>Serves <see cref="IResourcesProvider"/> from the game's bundles.</summary>
public sealed class LocalBundleProvider : IResourcesProvider
{
    public T[] LoadAllAssets<T>(string bundleName) where T : class => BundleResources.LoadAllAssets<T>(bundleName);
}
