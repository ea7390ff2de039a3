using Zumi.Packer.Pipeline;

namespace Zumi.Tests;

/// <summary>A content folder of a test's own, packed by the real packer.</summary>
public sealed class TestContent : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("zumi-content-").FullName;

    public string Packed => Path.Combine(root, "packed");

    /// <summary>Writes a file, by its path below content/bundles.</summary>
    public TestContent With(string path, string text)
    {
        var full = Path.Combine(root, "content", "bundles", path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return this;
    }

    public IReadOnlyList<string> Pack() => new ContentPacker(Path.Combine(root, "content"), Path.Combine(root, "cache")).PackInto(Packed);

    /// <summary>Packs, and makes the result the content of the running host.</summary>
    public TestContent Install()
    {
        Assert.Equal("", string.Join('\n', Pack()));
        Host.Current.Provide(new ContentStore { Folder = Packed });
        return this;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
