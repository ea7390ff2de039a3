using Newtonsoft.Json;

namespace Zumi.Game.Online.Downloads.Formats;

/// <summary>Bundles that are downloaded together. The id may carry a requirement, as in "Minigame_Level_5".</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
public sealed record DLCGroupData(
    [property: JsonProperty("groupID")] string GroupID,
    [property: JsonProperty("remoteBundlesMetada")] DLCMetadata[] RemoteBundlesMetada)
{
    public IEnumerable<string> BundleNames => RemoteBundlesMetada.Select(bundle => bundle.DLCName);

    public DLCMetadata? FindMetada(string name) => Array.Find(RemoteBundlesMetada, bundle => bundle.DLCName == name);
}
