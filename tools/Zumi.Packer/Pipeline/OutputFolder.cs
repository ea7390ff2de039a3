using System.Collections.Concurrent;

namespace Zumi.Packer.Pipeline;

/// <summary>The packed folder. Only files that differ are written, and whatever was not written in this run goes.</summary>
internal sealed class OutputFolder(string root)
{
    private readonly ConcurrentDictionary<string, bool> written = new();

    public string Root { get; } = root;

    /// <summary>Writes beside the target and renames, so that no reader ever sees half a file.</summary>
    public static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var beside = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(beside, bytes);
        File.Move(beside, path, overwrite: true);
    }

    public void Write(string path, byte[] bytes)
    {
        written[Path.GetFullPath(path)] = true;
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            WriteWhole(path, bytes);
        }
    }

    public void DeleteTheRest()
    {
        foreach (var folder in new[] { PackedFolder.Shipped(Root), PackedFolder.Cloud(Root) }.Where(Directory.Exists))
        {
            foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(path => !written.ContainsKey(path)))
            {
                File.Delete(path);
            }
        }
    }
}
