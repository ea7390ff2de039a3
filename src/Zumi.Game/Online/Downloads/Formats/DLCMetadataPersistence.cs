/*
 * Reads, writes and deletes the metadata file of each bundle, keeping the results in a cache by
 * bundle name so that frequent queries stay off the disk. Changes must go through SaveMetadata and
 * DeleteMetadata, which update file and cache together.
 */
using Newtonsoft.Json;

namespace Zumi.Game.Online.Downloads.Formats;

/// <summary>The small file beside each downloaded bundle that says which version it is.</summary>
public sealed class DLCMetadataPersistence(ILogger logger, DLCConfig config)
{
    /// <summary>
    /// A null value means that the disk was checked and held nothing valid, whereas a missing key
    /// means it was not checked yet.
    /// </summary>
    private readonly Dictionary<string, DLCMetadata?> persistedMetadataCache = [];

    /// <summary>What is stored for the bundle of that name. A damaged file counts as none.</summary>
    public DLCMetadata? GetMetadata(DLCMetadata bundle)
    {
        if (!persistedMetadataCache.TryGetValue(bundle.DLCName, out var metadata))
        {
            persistedMetadataCache[bundle.DLCName] = metadata = Read(bundle.PathIn(BundleFolder.Root, config.DLCInfo.MetadataExtension));
        }

        return metadata;
    }

    public void SaveMetadata(DLCMetadata metadata)
    {
        metadata.Save(BundleFolder.Root, config.DLCInfo.MetadataExtension);
        // Set after the write, so a write that throws does not leave the cache claiming the new
        // version.
        persistedMetadataCache[metadata.DLCName] = metadata;
    }

    public void DeleteMetadata(DLCMetadata metadata)
    {
        metadata.Delete(BundleFolder.Root, config.DLCInfo.MetadataExtension);
        persistedMetadataCache.Remove(metadata.DLCName);
    }

    private DLCMetadata? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            // A file holding only "null" parses without error, so it is made to throw and ends up
            // treated like a damaged one.
            var metadata = JsonConvert.DeserializeObject<DLCMetadata>(File.ReadAllText(path)) ?? throw new JsonException();
            logger.Log(PackageLogTags.DLC, $"fetched metadata ({metadata.DLCName}) from (Persistent Data)");
            return metadata;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            logger.LogError(PackageLogTags.DLC, $"no valid metadata () found in ({path}).");
            return null;
        }
    }
}
