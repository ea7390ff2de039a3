using System.Runtime.CompilerServices;

namespace Zumi.Game.Core.Assets;

/// <summary>The load of one asset. Awaiting it gives the request itself.</summary>
public sealed class AssetLoadRequest<T> : LoadRequest<T?> where T : class
{
    internal AssetLoadRequest(BundleLoadRequest bundle, string key) => Follow(Load(bundle, key));

    /// <summary>None until it has loaded, and when the bundle has no such asset.</summary>
    public T? Asset => Result;

    public T[] AllAssets => Asset is null ? [] : [Asset];

    public TaskAwaiter<AssetLoadRequest<T>> GetAwaiter() => Itself().GetAwaiter();

    private static async Task<T?> Load(BundleLoadRequest bundle, string key)
    {
        await bundle.Task;
        return bundle.Bundle!.Load<T>(key);
    }

    private async Task<AssetLoadRequest<T>> Itself()
    {
        await Task;
        return this;
    }
}
