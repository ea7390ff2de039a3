namespace Zumi.Packer.Pipeline;

/// <summary>What came of importing one file, and what else it was made from.</summary>
internal sealed class Import
{
    public List<PackedAsset> Assets { get; } = [];

    public List<Reference> References { get; } = [];

    /// <summary>The other files and the palette names that were read, each with its fingerprint at the time.</summary>
    public Dictionary<string, string> Inputs { get; } = [];

    public static Import Read(BinaryReader reader)
    {
        var import = new Import();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            import.Inputs.Add(reader.ReadString(), reader.ReadString());
        }

        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            import.References.Add(new(reader.ReadString(), reader.ReadString(), reader.ReadBoolean(), reader.ReadString(), reader.ReadInt32()));
        }

        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            import.Assets.Add(
                new(reader.ReadString(), reader.ReadString(), reader.ReadBytes(reader.ReadInt32()), reader.ReadString(), reader.ReadInt32()));
        }

        return import;
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Inputs.Count);
        foreach (var (input, fingerprint) in Inputs)
        {
            writer.Write(input);
            writer.Write(fingerprint);
        }

        writer.Write(References.Count);
        foreach (var reference in References)
        {
            writer.Write(reference.Address);
            writer.Write(reference.TypeName);
            writer.Write(reference.IsDependency);
            writer.Write(reference.File);
            writer.Write(reference.Line);
        }

        writer.Write(Assets.Count);
        foreach (var asset in Assets)
        {
            writer.Write(asset.Address);
            writer.Write(asset.TypeName);
            writer.Write(asset.Bytes.Length);
            writer.Write(asset.Bytes);
            writer.Write(asset.File);
            writer.Write(asset.Line);
        }
    }
}
