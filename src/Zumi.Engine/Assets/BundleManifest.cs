/*
 * Answers lookups by bundle name from a dictionary built over the entry list. Write and Read are a
 * pair and must keep the same order of fields.
 */
namespace Zumi.Engine.Assets;

/// <summary>Lists every bundle with all the bundles it depends on, directly or not.</summary>
public sealed class BundleManifest(IReadOnlyList<BundleManifest.Entry> entries)
{
    /// <summary>
    /// Two entries of the same name make the constructor throw.
    /// </summary>
    private readonly Dictionary<string, Entry> byName = entries.ToDictionary(entry => entry.Name);

    public IEnumerable<string> Bundles => entries.Select(entry => entry.Name);

    public bool Contains(string bundle) => byName.ContainsKey(bundle);

    /// <summary>
    /// An unknown bundle gives an empty array, just like one without dependencies; Contains tells
    /// them apart.
    /// </summary>
    public string[] DependenciesOf(string bundle) => byName.TryGetValue(bundle, out var entry) ? entry.Dependencies : [];

    /// <summary>The path of a downloadable bundle in cloud storage; empty for one that ships.</summary>
    public string CloudPathOf(string bundle) => byName.TryGetValue(bundle, out var entry) ? entry.CloudPath : "";

    public void Write(BinaryWriter writer)
    {
        writer.Write(entries.Count);
        foreach (var entry in entries)
        {
            writer.Write(entry.Name);
            // A newline parts the names, so none may contain one.
            writer.Write(string.Join('\n', entry.Dependencies));
            writer.Write(entry.CloudPath);
        }
    }

    /// <summary>
    /// AssetTypes.ReaderOf finds this by its attribute, though it is private.
    /// </summary>
    [AssetReader]
    private static BundleManifest Read(BinaryReader reader)
    {
        var entries = new Entry[reader.ReadInt32()];
        for (var i = 0; i < entries.Length; i++)
        {
            // Removing empty entries turns the empty string of a bundle without dependencies back
            // into an empty array.
            entries[i] = new(reader.ReadString(), reader.ReadString().Split('\n', StringSplitOptions.RemoveEmptyEntries), reader.ReadString());
        }

        return new BundleManifest(entries);
    }

    public sealed record Entry(string Name, string[] Dependencies, string CloudPath = "");
}
