using System.Text.Json;

namespace Zumi.Packer.Texts;

/// <summary>Packs .txt and .json files as they are; JSON must be well formed.</summary>
internal static class TextAssetImporter
{
    [Importer(".txt")]
    public static void ImportText(SourceFile file) => file.Add<TextAsset>(writer => writer.Write(file.Text));

    [Importer(".json")]
    public static void ImportJson(SourceFile file)
    {
        try
        {
            JsonDocument.Parse(file.Text).Dispose();
        }
        catch (JsonException error)
        {
            throw file.Error((int)(error.LineNumber ?? 0) + 1, error.Message);
        }

        ImportText(file);
    }
}
