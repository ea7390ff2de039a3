namespace Zumi.Packer.Sounds;

/// <summary>Synthesises sound effects: one in a ".sound.yaml" file, or many by name in a ".sounds.yaml" file.</summary>
public static class SoundImporter
{
    private const char VariantMark = '#';

    private const float DefaultStep = .08f;

    [Importer(".sound.yaml")]
    public static void ImportOne(SourceFile file) => Import(file, file.Name, file.Yaml);

    [Importer(".sounds.yaml")]
    public static void ImportMany(SourceFile file)
    {
        foreach (var (name, sound) in file.Yaml.Fields)
        {
            Import(file, name, sound);
        }
    }

    /// <summary>The name that plays a clip, which its variants share.</summary>
    public static string SoundOf(string clip) => clip.Split(VariantMark)[0];

    /// <summary>Every clip goes into the one bundle that the audio service loads from, wherever it was written.</summary>
    public static void AddClip(SourceFile file, string name, DataNode written, float[] samples, double? length = null) =>
        file.Add<AudioClip>(
            $"{SoundConfig.ClipBundle}/{name}",
            writer => AudioClip.Write(writer, samples, (float)(length ?? samples.Length / (double)AudioClip.SampleRate)),
            written.Line);

    public static IReadOnlyList<DataNode> LinesOf(DataNode lines) => lines.IsScalar ? [lines] : lines.Items;

    public static float[] Levelled(float[] samples, DataNode written, float loudness, float offset) =>
        Array.Exists(samples, sample => sample != 0) ? Levels.Normalised(samples, loudness, offset) : throw written.Error("this makes no sound");

    private static void Import(SourceFile file, string name, DataNode sound)
    {
        var settings = sound.IsMap ? sound : DataNode.Map(sound.Source, sound.Line, [new("play", sound)]);
        settings.Allow(settings.Has("any") ? "any" : "play", "level", "loop");
        var variants = settings.Find("any")?.Items ?? [settings["play"]];
        var loop = settings.Get("loop", 0f);
        foreach (var (index, variant) in variants.Index())
        {
            var recording = Record(variant);
            var samples = Levelled(loop > 0 ? recording.Looped(loop) : recording.Once(), variant, Levels.Effects, settings.Get("level", 0f));
            AddClip(file, index == 0 ? name : $"{name}{VariantMark}{index + 1}", variant, loop > 0 ? samples : Levels.Trimmed(samples));
        }
    }

    private static Recording Record(DataNode layers)
    {
        var recording = new Recording();
        foreach (var track in LinesOf(layers).Select(line => new Track(line, null, "step", "at")))
        {
            var (step, start) = (track.Positive("step", DefaultStep), Math.Max(track.Setting("at", 0), 0));
            foreach (var note in track.Notes)
            {
                recording.Add(track.Instrument, track.Semitones(note, Pitch.Chords["C"]), start + note.Step * step, note.Steps * step);
            }
        }

        return recording;
    }
}
