/*
 * Groups the assets by bundle, publishes those with a download group, writes the others to the
 * packed folder, and ends with a manifest of both kinds. Publishing comes first because its cloud
 * paths decide what Ship leaves out and go into the manifest entries.
 */
using Zumi.Packer.Downloads;

namespace Zumi.Packer.Pipeline;

/// <summary>Writes the shipped bundles and their manifest, and publishes the downloadable ones.</summary>
internal static class BundleWriter
{
    public static void Write(PackedContent content, Links links, string packed)
    {
        var output = new OutputFolder(packed);
        var downloadable = content.Assets.Where(asset => content.DownloadGroups.ContainsKey(asset.Bundle)).GroupBy(asset => asset.Bundle);
        var cloudPaths = CloudPublisher.Publish(content, downloadable.ToDictionary(assets => assets.Key, Compose), output);

        // Ordinal order keeps the manifest's entries in the same sequence whatever the order of
        // import.
        var bundles = content.Assets.GroupBy(asset => asset.Bundle).OrderBy(assets => assets.Key, StringComparer.Ordinal).ToList();
        Parallel.ForEach(bundles.Where(assets => !cloudPaths.ContainsKey(assets.Key)), Ship);

        var manifest = new BundleManifest([.. bundles.Select(assets => EntryOf(assets.Key))]);
        // The manifest is packed as an asset in a bundle of its own, made after the entries and so
        // not listed among them.
        PackedAsset[] own = [PackedAsset.Of(typeof(BundleManifest), $"{PackedFolder.Platform}/{PackedFolder.ManifestAsset}", manifest.Write)];
        Ship(own.GroupBy(asset => asset.Bundle).Single());
        // Stays after the last write, so that the files of this run are already known to output.
        output.DeleteTheRest();

        // An empty path marks a bundle that has no cloud path and was shipped.
        BundleManifest.Entry EntryOf(string bundle) => new(bundle, links.DependenciesOf(bundle), cloudPaths.GetValueOrDefault(bundle, ""));

        void Ship(IGrouping<string, PackedAsset> assets) => output.Write(PackedFolder.ShippedBundle(packed, assets.Key), Compose(assets));
    }

    private static byte[] Compose(IGrouping<string, PackedAsset> assets) =>
        BundleFile.Compose(assets.Key, [.. assets.Select(asset => (asset.Name, asset.TypeName, asset.Bytes))]);
}
