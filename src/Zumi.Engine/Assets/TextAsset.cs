namespace Zumi.Engine.Assets;

/// <summary>A .json or .txt file, as it was written.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;

    [AssetReader]
    private static TextAsset Read(BinaryReader reader) => new(reader.ReadString());
}
