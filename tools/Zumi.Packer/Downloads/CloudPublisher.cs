/*
 * Gives every bundle a version and a storage path, writes the bundles to the cloud folder and
 * describes them in a JSON datasheet. Versions carry over between runs through the datasheets
 * already in that folder: PreviousVersions reads them back, and Describe keeps a bundle's number
 * while its fingerprint is unchanged. The datasheet goes both to the cloud folder and into the
 * shipped content, from the same string.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zumi.Packer.Pipeline;

namespace Zumi.Packer.Downloads;

/// <summary>Puts the downloadable bundles and their datasheet into the folder that stands in for cloud storage.</summary>
internal static class CloudPublisher
{
    /// <summary>
    /// Versions count seconds from this moment, so a later epoch would yield smaller numbers than
    /// those already handed out. An int holds about 68 years of seconds.
    /// </summary>
    private static readonly DateTime VersionEpoch = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Also adds the datasheet to the shipped content. Gives the storage path of each bundle.</summary>
    public static Dictionary<string, string> Publish(PackedContent content, Dictionary<string, byte[]> bundles, OutputFolder output)
    {
        var cloud = PackedFolder.Cloud(output.Root);
        // Has to run before the new datasheet is written, or this run's versions would be read as
        // earlier ones.
        var previous = PreviousVersions(cloud);
        // ToList fixes the versions once; a lazy query would read the clock again on each pass,
        // and paths, hash and datasheet could disagree.
        var published = bundles.Select(bundle => Describe(bundle.Key, bundle.Value, previous)).ToList();
        foreach (var bundle in published)
        {
            output.Write(cloud + bundle.Path, bundles[bundle.Name]);
        }

        // The record's text covers name, size, version, integrity and path, so a change in any of
        // these, or in a bundle's group, gives a new datasheet version.
        var version = Hash.Of(published.Select(bundle => $"{bundle} {content.DownloadGroups[bundle.Name]}"))[..12];
        var datasheet = Datasheet(version, published.GroupBy(bundle => content.DownloadGroups[bundle.Name]));
        output.Write(cloud + CloudLayout.DatasheetPath(version), Encoding.ASCII.GetBytes(datasheet));
        content.Add<TextAsset>(CloudLayout.ShippedDatasheet, writer => writer.Write(datasheet));
        return published.ToDictionary(bundle => bundle.Name, bundle => bundle.Path);
    }

    // A player's download counts as current unless the datasheet's version is higher, and the download may come from any
    // earlier build, even of a checkout that has since been cleaned. Only the clock gives a number above all of those.
    private static Published Describe(string name, byte[] bytes, Dictionary<string, (int Version, string Integrity)> previous)
    {
        var integrity = BundleFile.Fingerprint(bytes);
        // An unknown name gives version 0 and a null integrity, so it falls through to the clock.
        var last = previous.GetValueOrDefault(name);
        // If the clock lags, last.Version + 1 still raises the number: after 50,000,000, a clock
        // reading of 49,999,990 gives 50,000,001.
        var version = last.Integrity == integrity ? last.Version : Math.Max(last.Version + 1, (int)(DateTime.UtcNow - VersionEpoch).TotalSeconds);
        return new Published(name, bytes.Length, version, integrity);
    }

    private static string Datasheet(string version, IEnumerable<IGrouping<string, Published>> groups)
    {
        var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            json.WriteString("version", version);
            json.WriteNumber("platform", 0);
            json.WriteStartArray("groupDatas");
            // Ordinal order keeps the groups' sequence independent of culture and of the order in
            // which bundles arrive.
            foreach (var group in groups.OrderBy(group => group.Key, StringComparer.Ordinal))
            {
                WriteGroup(json, group);
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        // The writer must be disposed by now, as that flushes its buffer into the stream. ASCII
        // loses nothing, because the default JSON encoder escapes other characters.
        return Encoding.ASCII.GetString(text.ToArray());
    }

    private static void WriteGroup(Utf8JsonWriter json, IGrouping<string, Published> group)
    {
        json.WriteStartObject();
        json.WriteString("groupID", group.Key);
        // PreviousVersions looks this key up with the same spelling, so the two must change
        // together.
        json.WriteStartArray("remoteBundlesMetada");
        foreach (var bundle in group)
        {
            json.WriteStartObject();
            json.WriteString("dlcName", bundle.Name);
            json.WriteNumber("dlcSize", bundle.Size);
            json.WriteNumber("version", bundle.Version);
            json.WriteString("integrityValue", bundle.Integrity);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static Dictionary<string, (int Version, string Integrity)> PreviousVersions(string cloud)
    {
        var folder = Path.Combine(cloud, CloudLayout.Application);
        var versions = new Dictionary<string, (int, string)>();
        // With no folder yet, the result is empty and all bundles count as new.
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        {
            foreach (var bundle in JsonNode.Parse(File.ReadAllText(path))!["groupDatas"]!.AsArray().SelectMany(BundlesOf))
            {
                versions[(string)bundle!["dlcName"]!] = ((int)bundle["version"]!, (string)bundle["integrityValue"]!);
            }
        }

        return versions;

        static JsonArray BundlesOf(JsonNode? group) => group!["remoteBundlesMetada"]!.AsArray();
    }

    /// <summary>
    /// Publish hashes this record's generated ToString, so adding or renaming a public property
    /// alters the datasheet version.
    /// </summary>
    private sealed record Published(string Name, long Size, int Version, string Integrity)
    {
        public string Path => CloudLayout.BundlePath(Name, Version);
    }
}
