using Newtonsoft.Json;

namespace Zumi.Game.Online.Downloads.Formats;

/// <summary>One version of a downloadable bundle. A different integrity value means different content.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
public sealed record DLCMetadata(
    [property: JsonProperty("dlcName")] string DLCName,
    [property: JsonProperty("dlcSize")] long DLCSize,
    [property: JsonProperty("version")] int Version,
    [property: JsonProperty("integrityValue")] string IntegrityValue)
{
    /// <summary>The name as files and storage paths have it.</summary>
    public string ProcessedDLCName() => DLCName.Replace('\\', '_').Replace('/', '_');

    /// <summary>Only ".json" is a format that can be written.</summary>
    public void Save(string folder, string metadataExtension)
    {
        if (metadataExtension == ".json")
        {
            AtomicFile.WriteText(PathIn(folder, metadataExtension), JsonConvert.SerializeObject(this));
        }
    }

    public void Delete(string folder, string metadataExtension) => BundleFolder.Delete(PathIn(folder, metadataExtension));

    /// <exception cref="DLCDownloadException">The name, which a server chose, leads out of the folder.</exception>
    public string PathIn(string folder, string extension)
    {
        var path = Path.GetFullPath(Path.Join(folder, ProcessedDLCName() + extension));
        return Path.GetDirectoryName(path) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))
            ? path
            : throw new DLCDownloadException($"The bundle name {DLCName} leads out of the bundle folder");
    }
}
