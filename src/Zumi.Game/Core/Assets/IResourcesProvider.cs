namespace Zumi.Game.Core.Assets;

/// <summary>The one loading operation that most services need.</summary>
public interface IResourcesProvider
{
    T[] LoadAllAssets<T>(string bundleName) where T : class;
}
