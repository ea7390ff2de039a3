namespace Zumi.Engine.Assets;

/// <summary>The bundles that one host has opened.</summary>
public sealed class ContentStore : FrameSystem, IDataResolver
{
    private readonly Dictionary<string, Bundle> bundles = [];
    private BundleManifest? manifest;

    /// <summary>The files stay open until every other system has shut down.</summary>
    public override int Order => int.MaxValue;

    /// <summary>The packer's output. It can be moved until the first asset is loaded.</summary>
    public string Folder
    {
        get => field ??= PackedFolder.Find();
        set;
    }

    /// <summary>Stands between the game and downloadable bundles. Without one they are read from where they were published.</summary>
    public IDownloadedBundles? Downloads { get; set; }

    public BundleManifest Manifest => manifest ??= OpenShipped(PackedFolder.Platform).Load<BundleManifest>(PackedFolder.ManifestAsset)!;

    public object Load(Type type, string address) =>
        Find(type, address) ?? throw new ContentException(Downloads?.IsDownloadable(AssetAddress.BundleOf(address)) == true
            ? $"There is no {type.Name} at \"{address}\" among the downloaded bundles."
            : $"There is no {type.Name} at \"{address}\".");

    public object? Find(Type type, string address) => Find(AssetAddress.BundleOf(address))?.Load(type, AssetAddress.NameOf(address));

    public Bundle Open(string name) => Find(name) ?? throw new ContentException($"There is no bundle \"{name}\".");

    /// <summary>The bundle, or null when there is none of that name or it has not been downloaded.</summary>
    public Bundle? Find(string name)
    {
        if (Downloads?.IsDownloadable(name) == true)
        {
            return Downloads.Open(name);
        }

        return Manifest.Contains(name) ? OpenShipped(name) : null;
    }

    /// <summary>A bundle that stands for scenes which, being code, need no data.</summary>
    public Bundle Empty(string name) => new(name, null, this);

    Color? IDataResolver.ColorNamed(string name) => null;

    object? IDataResolver.Resolve(Type type, DataNode address) => Load(type, address.Text);

    void IDataResolver.Mention(Type type, DataNode address)
    {
    }

    internal Bundle OpenDownloaded(string path)
    {
        var file = BundleFile.Open(path, verify: true);
        if (bundles.TryGetValue(file.Name, out var open))
        {
            file.Dispose();
            return open;
        }

        return bundles[file.Name] = new Bundle(file.Name, file, this);
    }

    protected internal override void Shutdown()
    {
        foreach (var bundle in bundles.Values)
        {
            bundle.Close();
        }
    }

    private Bundle OpenShipped(string name)
    {
        if (!bundles.TryGetValue(name, out var bundle))
        {
            var cloudPath = manifest?.CloudPathOf(name) ?? "";
            var path = cloudPath.Length > 0 ? PackedFolder.Cloud(Folder) + cloudPath : PackedFolder.ShippedBundle(Folder, name);
            bundles[name] = bundle = new Bundle(name, BundleFile.Open(path, verify: false), this);
        }

        return bundle;
    }
}
