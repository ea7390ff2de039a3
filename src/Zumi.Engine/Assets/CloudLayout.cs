namespace Zumi.Engine.Assets;

/// <summary>The storage paths at which the packer publishes downloadable content.</summary>
public static class CloudLayout
{
    public const string Application = "zumi";
    public const string BundleDirectory = "bundles";

    /// <summary>The address of a text asset with this build's datasheet. Its "version" is the one to ask storage for.</summary>
    public const string ShippedDatasheet = "dlc-config/DLCVersionDatasheet";

    public static string DatasheetPath(string version) => $"/{Application}/DLCVersionDatasheet{version}{PackedFolder.Platform}.json";

    public static string BundlePath(string bundle, int version)
    {
        var name = bundle.Replace('/', '_');
        return $"/{Application}/{BundleDirectory}/{PackedFolder.Platform}/{name}/{version}/{name}";
    }
}
