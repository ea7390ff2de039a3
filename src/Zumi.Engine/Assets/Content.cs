using System.Diagnostics.CodeAnalysis;

namespace Zumi.Engine.Assets;

/// <summary>Loads packed assets by address, "bundle/asset". An asset is decoded once and then shared.</summary>
public static class Content
{
    private static ContentStore Store => Host.Get<ContentStore>();

    /// <exception cref="ContentException">There is no such asset, or its bundle cannot be read.</exception>
    public static T Load<T>(string address) where T : class => (T)Store.Load(typeof(T), address);

    public static bool TryLoad<T>(string address, [NotNullWhen(true)] out T? asset) where T : class
    {
        asset = (T?)Store.Find(typeof(T), address);
        return asset is not null;
    }

    /// <summary>Every <typeparamref name="T"/> of a bundle, by file name and then in the order written.</summary>
    public static T[] LoadAll<T>(string bundle) where T : class => Store.Open(bundle).LoadAll<T>();

    /// <summary>Every <typeparamref name="T"/> of a bundle and of the bundles in the folders below it.</summary>
    public static T[] LoadAllBelow<T>(string folder) where T : class =>
        [.. Store.Manifest.Bundles.Where(name => AssetAddress.IsWithin(name, folder)).SelectMany(LoadAll<T>)];
}
