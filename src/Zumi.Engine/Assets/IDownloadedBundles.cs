namespace Zumi.Engine.Assets;

/// <summary>Knows which bundles are downloaded rather than shipped, and opens those that have arrived.</summary>
public interface IDownloadedBundles
{
    bool IsDownloadable(string bundle);

    Bundle? Open(string bundle);
}
