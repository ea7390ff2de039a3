namespace Zumi.Engine.Assets;

/// <summary>Where the packer's output lies, and how it is laid out.</summary>
public static class PackedFolder
{
    public const string Name = "packed";
    public const string Platform = App.BundlePlatform;
    public const string ManifestAsset = "AssetBundleManifest";

    /// <summary>The folder beside the program or, in a checkout, the one that all build outputs share further up.</summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var packed = Path.Combine(folder.FullName, Name);
            if (File.Exists(ShippedBundle(packed, Platform)))
            {
                return packed;
            }
        }

        throw new ContentException($"There is no packed content at or above {AppContext.BaseDirectory}. Build Zumi.Desktop to pack it.");
    }

    public static string Shipped(string packed) => Path.Combine(packed, "Bundles", Platform);

    public static string ShippedBundle(string packed, string bundle) => Path.Combine(Shipped(packed), bundle + ".bundle");

    /// <summary>The folder that stands in for cloud storage.</summary>
    public static string Cloud(string packed) => Path.Combine(packed, "Cloud");
}
