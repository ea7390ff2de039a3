namespace Zumi.Game.Care.Wardrobe.OnPet;

/// <summary>The model or picture of one item at a time. It releases an item's bundle only if it was the one to load it.</summary>
public sealed class ItemContent<T> where T : class
{
    private bool wasBundleLoaded = true;
    private T? asset;

    public string? ItemId { get; private set; }

    public T? Switch(string? itemId)
    {
        if (itemId == ItemId)
        {
            return asset;
        }

        if (!wasBundleLoaded && BundleResources.IsBundleLoaded(WardrobeBundles.Of(ItemId)))
        {
            BundleResources.UnloadBundle(WardrobeBundles.Of(ItemId));
        }

        (ItemId, asset, wasBundleLoaded) = (itemId, null, true);
        if (itemId is not null)
        {
            Load(itemId, WardrobeBundles.Of(itemId));
        }

        return asset;
    }

    private void Load(string itemId, string bundle)
    {
        wasBundleLoaded = BundleResources.IsBundleLoaded(bundle);
        asset = BundleResources.LoadBundle(bundle)?.Load<T>(itemId);
        if (asset is null)
        {
            Services.Get<ILogger>().LogError(GameLogTags.CUSTOMIZATION, "Could not load asset from bundle " + bundle);
        }
    }
}
