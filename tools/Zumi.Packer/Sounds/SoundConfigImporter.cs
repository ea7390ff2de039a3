namespace Zumi.Packer.Sounds;

/// <summary>Completes the sound configuration, written as a ".mixer.yaml" file, with the name of every sound in the content.</summary>
internal static class SoundConfigImporter
{
    [Importer(".mixer.yaml")]
    public static void Import(IReadOnlyList<SourceFile> files, PackedContent content)
    {
        var clips = content.Assets.Where(asset => asset.Bundle == SoundConfig.ClipBundle && asset.Is(typeof(AudioClip))).Select(clip => clip.Name);
        var sounds = clips.GroupBy(SoundImporter.SoundOf).ToList();
        foreach (var file in files)
        {
            var source = file.Yaml.Source;
            var entries = sounds.Select(sound => DataNode.List(source, 1, [Text(sound.Key), DataNode.List(source, 1, sound.Select(Text))]));
            var config = DataNode.Map(source, 1, [new("soundList", DataNode.List(source, 1, entries))]).Over(file.Yaml);
            config.As<SoundConfig>();
            content.Add<SoundConfig>(file.Address, config.Write);

            DataNode Text(string text) => DataNode.Scalar(source, 1, text);
        }
    }
}
