namespace Zumi.Packer.Pipeline;

/// <summary>The authored files. Paths are written the same way in every checkout, "content/bundles/...", so a cache can be shared.</summary>
internal sealed class ContentFolder(string root)
{
    public const string ColorInput = "#";

    private const string Prefix = "content/";
    private const string Bundles = Prefix + "bundles/";

    public static string AddressOf(string path) => path[(path.StartsWith(Bundles, StringComparison.Ordinal) ? Bundles : Prefix).Length..];

    public static string PathOf(string address) => (AssetAddress.IsWithin(address, Resources.Folder) ? Prefix : Bundles) + address;

    public IEnumerable<string> Files() =>
        new[] { "bundles", Resources.Folder }
            .Select(name => Path.Combine(root, name))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Where(path => !Path.GetFileName(path).StartsWith('.') && !path.EndsWith('~'))
            .Select(path => Prefix + Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public string FullPath(string path) => Path.IsPathRooted(path) ? path : Path.Combine(root, path[Prefix.Length..]);

    /// <summary>The present state of something that an import read: a file, or a palette name.</summary>
    public string FingerprintOf(string input)
    {
        if (input.StartsWith(ColorInput, StringComparison.Ordinal))
        {
            return PaletteNames.Find(input[ColorInput.Length..])?.ToString() ?? "";
        }

        return File.Exists(FullPath(input)) ? Hash.Of(File.ReadAllBytes(FullPath(input))) : "";
    }
}
