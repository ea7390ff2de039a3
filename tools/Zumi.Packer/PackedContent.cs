namespace Zumi.Packer;

/// <summary>Everything imported so far, for the importers that merge many files into one asset.</summary>
public sealed class PackedContent
{
    public List<PackedAsset> Assets { get; } = [];

    /// <summary>The download group of each bundle that does not ship with the game.</summary>
    public Dictionary<string, string> DownloadGroups { get; } = [];

    public void Add<T>(string address, Action<BinaryWriter> write) => Assets.Add(PackedAsset.Of(typeof(T), address, write));
}
