namespace Zumi.Packer.Downloads;

/// <summary>A ".download.yaml" file makes its bundle downloadable, as part of the group that it names.</summary>
internal static class DownloadGroupImporter
{
    [Importer(".download.yaml")]
    public static void Import(IReadOnlyList<SourceFile> files, PackedContent content)
    {
        foreach (var file in files)
        {
            if (AssetAddress.IsWithin(file.Bundle, Resources.Folder))
            {
                throw file.Error(1, "resources always ship with the game");
            }

            if (!content.DownloadGroups.TryAdd(file.Bundle, file.Yaml.Allow("group")["group"].Text))
            {
                throw file.Error(1, $"the bundle \"{file.Bundle}\" is already in a group");
            }

            // Scenes are code, so a bundle may have nothing else in it and must still be there to download.
            content.Add<TextAsset>($"{file.Bundle}/download-group", writer => writer.Write(content.DownloadGroups[file.Bundle]));
        }
    }
}
