/*
 * Holds the groups and bundles of one release, converts them from and to JSON, and answers lookups
 * by bundle name or group id. Lookups by bundle name go through GroupOf, which remembers the group
 * found, while FindGroup searches the array directly.
 */
using Newtonsoft.Json;

namespace Zumi.Game.Online.Downloads.Formats;

/// <summary>
/// The member names become part of the storage path, so renaming one changes where bundles are
/// looked for.
/// </summary>
public enum BundleTargetPlatforms
{
    Android = 0,
    iOS = 1,
}

/// <summary>Lists every downloadable bundle of a release, by group.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
public sealed class DLCVersionDatasheet(string version, BundleTargetPlatforms platform, DLCGroupData[] groupDatas)
{
    private readonly Dictionary<string, DLCGroupData?> groupCache = [];

    [JsonProperty("version")]
    public string Version => version;

    [JsonProperty("platform")]
    public BundleTargetPlatforms Platform => platform;

    [JsonProperty("groupDatas")]
    public DLCGroupData[] GroupDatas => groupDatas;

    public IEnumerable<DLCMetadata> Bundles => groupDatas.SelectMany(group => group.RemoteBundlesMetada);

    /// <exception cref="JsonException">The text is no whole datasheet.</exception>
    public static DLCVersionDatasheet Parse(string json) =>
        JsonConvert.DeserializeObject<DLCVersionDatasheet>(json) is { } sheet && !sheet.GroupDatas.Contains(null) && !sheet.Bundles.Contains(null)
            ? sheet
            : throw new JsonException("The datasheet, or an entry of it, is empty.");

    /// <summary>
    /// Members are opted in, so the cache and the derived Bundles stay out of the text.
    /// </summary>
    public string ToJson() => JsonConvert.SerializeObject(this);

    /// <summary>Warns once of a name that it does not list.</summary>
    public DLCMetadata? FindMetadata(string name) => GroupOf(name)?.FindMetada(name);

    /// <inheritdoc cref="FindMetadata"/>
    public string? FindRemoteBundlesGroupId(string name) => GroupOf(name)?.GroupID;

    public DLCGroupData? FindGroup(string groupId) => Array.Find(groupDatas, group => group.GroupID == groupId);

    private DLCGroupData? GroupOf(string name)
    {
        if (!groupCache.TryGetValue(name, out var group))
        {
            // The first group listing the name wins. A null result is cached as well, which keeps
            // the warning from repeating.
            groupCache[name] = group = Array.Find(groupDatas, each => each.FindMetada(name) is not null);
            if (group is null)
            {
                Log.Warning($"Remote bundle {name} do not exist in DLCVersionDatasheet {version}");
            }
        }

        return group;
    }
}
