namespace Zumi.Engine.Assets;

/// <summary>
/// Binds every shipped config once on other cores and throws the result away, so that what binding first costs (loading the
/// config types, reading their shapes, compiling their constructors and setters) is paid before the game's thread asks.
/// </summary>
/// <remarks>
/// It touches no host: references to other assets are left unresolved, as when packing, so nothing that the game's thread
/// holds is read or written. A config that cannot be bound so is skipped; the game's own load reports its faults.
/// </remarks>
public static class ConfigWarmUp
{
    private const int Cores = 3;

    /// <summary>How many configs were bound whole.</summary>
    public static int Run(string packedFolder)
    {
        var bound = 0;
        var files = Directory.GetFiles(PackedFolder.Shipped(packedFolder), "*.bundle", SearchOption.AllDirectories);
        Parallel.ForEach(files, new ParallelOptions { MaxDegreeOfParallelism = Cores }, path =>
        {
            try
            {
                using var file = BundleFile.Open(path, verify: false);
                foreach (var entry in file.Entries)
                {
                    if (AssetTypes.Named(entry.TypeName) is { } type && AssetTypes.IsConfig(type) && TryBind(file, entry, type))
                    {
                        Interlocked.Increment(ref bound);
                    }
                }
            }
            catch (ContentException)
            {
                // The game's own load says what is wrong with the bundle.
            }
        });
        return bound;
    }

    private static bool TryBind(BundleFile file, BundleFile.Entry entry, Type type)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(file.Read(entry)));
            DataBinder.BindConfig(type, DataNode.Read(reader, Unresolved.Instance));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private sealed class Unresolved : IDataResolver
    {
        public static readonly Unresolved Instance = new();

        public Color? ColorNamed(string name) => null;

        public object? Resolve(Type type, DataNode address) => null;

        public void Mention(Type type, DataNode address)
        {
        }
    }
}
