namespace Zumi.Engine.Assets;

/// <summary>Takes an address apart: the bundle is everything before the last slash.</summary>
public static class AssetAddress
{
    public static string BundleOf(string address) => address[..Math.Max(address.LastIndexOf('/'), 0)];

    public static string NameOf(string address) => address[(address.LastIndexOf('/') + 1)..];

    public static bool IsWithin(string bundle, string folder) =>
        bundle.StartsWith(folder, StringComparison.Ordinal) && (bundle.Length == folder.Length || bundle[folder.Length] == '/');
}
