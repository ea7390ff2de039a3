using System.Text;
using Zumi.Packer.Pipeline;

namespace Zumi.Packer;

/// <summary>One authored file, handed to its importer, which adds the assets that it makes of it.</summary>
public sealed class SourceFile : IDataResolver
{
    private readonly ContentFolder folder;
    private readonly PackCache cache;

    internal SourceFile(ContentFolder folder, PackCache cache, string path, string extension)
    {
        this.folder = folder;
        this.cache = cache;
        Path = path;
        Address = ContentFolder.AddressOf(path)[..^extension.Length];
    }

    /// <summary>The path as errors show it: "content/bundles/food/apple.svg".</summary>
    public string Path { get; }

    /// <summary>"food/apple".</summary>
    public string Address { get; }

    public string Bundle => AssetAddress.BundleOf(Address);

    public string Name => AssetAddress.NameOf(Address);

    public byte[] Bytes => field ??= File.ReadAllBytes(folder.FullPath(Path));

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public DataNode Yaml => field ??= cache.Parse(Bytes, new DataSource(Path, this));

    internal Import Import { get; set; } = new();

    public void Add<T>(Action<BinaryWriter> write) => Add<T>(Name, write);

    /// <summary>Adds an asset under a name in this file's bundle, or under a whole address.</summary>
    public void Add<T>(string name, Action<BinaryWriter> write, int line = 1) => Add(typeof(T), name, write, line);

    public void Add(Type type, string name, Action<BinaryWriter> write, int line = 1) =>
        Import.Assets.Add(PackedAsset.Of(type, InFull(name), write, Path, line));

    /// <summary>The address that a node holds, in full. The build fails unless there is a <typeparamref name="T"/> at it.</summary>
    public string Needs<T>(DataNode address) => Refer(typeof(T), address, isDependency: true);

    /// <summary>Reads a file outside the content folder. This file is imported again when that one changes.</summary>
    public byte[] ReadFile(string path)
    {
        Import.Inputs[path] = folder.FingerprintOf(path);
        return File.ReadAllBytes(folder.FullPath(path));
    }

    /// <summary>Reads another authored file, named by its address with the extension: "house/chair.model.yaml".</summary>
    public DataNode ReadYaml(string address)
    {
        var path = ContentFolder.PathOf(InFull(address));
        return File.Exists(folder.FullPath(path))
            ? cache.Parse(ReadFile(path), new DataSource(path, this))
            : throw Error(1, $"there is no file {path}");
    }

    public Color? ColorNamed(string name)
    {
        Import.Inputs[ContentFolder.ColorInput + name] = folder.FingerprintOf(ContentFolder.ColorInput + name);
        return PaletteNames.Find(name);
    }

    public ContentException Error(int line, string problem) => ContentException.At(Path, line, problem);

    object? IDataResolver.Resolve(Type type, DataNode address)
    {
        Refer(type, address, isDependency: true);
        return null;
    }

    void IDataResolver.Mention(Type type, DataNode address) => Refer(type, address, isDependency: false);

    private string InFull(string name) => name.Contains('/') ? name : $"{Bundle}/{name}";

    private string Refer(Type type, DataNode node, bool isDependency)
    {
        var writtenIn = AssetAddress.BundleOf(ContentFolder.AddressOf(node.Source.File));
        node.Rewrite(node.Text.Contains('/') ? node.Text : $"{writtenIn}/{node.Text}");
        Import.References.Add(new Reference(node.Text, AssetTypes.NameOf(type), isDependency, node.Source.File, node.Line));
        return node.Text;
    }
}
