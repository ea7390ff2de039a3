namespace Zumi.Packer.Pipeline;

/// <summary>Finished work, stored under the hash of all that went into it. Many builds may use one folder at once.</summary>
internal sealed class PackCache(string folder)
{
    public DataNode Parse(byte[] yaml, DataSource source)
    {
        var key = Hash.Of("yaml", CodeFingerprint.OfPipeline, source.File, Hash.Of(yaml));
        if (Find(key, reader => DataNode.Read(reader, source.Resolver)) is { } known)
        {
            return known;
        }

        var parsed = YamlParser.Parse(yaml, source);
        Store(key, parsed.Write);
        return parsed;
    }

    /// <summary>An entry that cannot be read counts as absent.</summary>
    public T? Find<T>(string key, Func<BinaryReader, T> read) where T : class
    {
        try
        {
            var path = PathOf(key);
            return File.Exists(path) ? read(new BinaryReader(new MemoryStream(File.ReadAllBytes(path)))) : null;
        }
        catch (Exception error) when (error is IOException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    public void Store(string key, Action<BinaryWriter> write)
    {
        var bytes = new MemoryStream();
        write(new BinaryWriter(bytes));
        OutputFolder.WriteWhole(PathOf(key), bytes.ToArray());
    }

    private string PathOf(string key) => Path.Combine(folder, key[..2], key);
}
