/*
 * Records a tune written in YAML as two clips, an intro played once and a loop. The constructor
 * checks the timing and looks up the chords; AddTo then parses each section into tracks, settles
 * its length and has Record place the notes in time. Tracks may divide a bar into different
 * numbers of steps, so lengths are compared in bars, through StepsPerBar and BarsOf.
 */
namespace Zumi.Packer.Sounds;

/// <summary>A piece of music: a short intro, and tracks that repeat over a round of chords, one chord to a bar.</summary>
internal sealed class Tune
{
    private const int FewestBars = 16;
    private const float OffBeatStrength = .82f;

    private readonly DataNode written;
    private readonly int[][] chords;
    private readonly int beats;
    private readonly double barSeconds;
    private readonly float swing;

    private Tune(DataNode written)
    {
        this.written = written.Allow("tempo", "beats", "swing", "chords", "level", "phrases", "intro", "loop");
        beats = written.Get("beats", 4);
        // At tempo 120, a bar of 4 beats lasts 4 * 60 / 120 = 2 seconds.
        barSeconds = written["tempo"].As<float>() is >= 40 and <= 240 and var tempo && beats > 0
            ? beats * 60 / tempo
            : throw written["tempo"].Error("the tempo is 40 to 240 beats a minute");
        swing = written.Get("swing", 0f);
        chords = [.. written["chords"].Text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(Chord)];
    }

    [Importer(".music.yaml")]
    public static void Import(SourceFile file) => new Tune(file.Yaml).AddTo(file);

    private void AddTo(SourceFile file)
    {
        var level = written.Get("level", 0f);

        var intro = Tracks("intro");
        var introBars = intro.Max(BarsOf);
        var opening = SoundImporter.Levelled(Record(intro, introBars).Once(), written["intro"], Levels.Music, level);
        // The length is counted from the steps, as the samples may also hold the ring of the last
        // notes.
        SoundImporter.AddClip(file, $"{file.Name}_intro", written["intro"], Levels.Trimmed(opening), introBars * barSeconds);

        var tracks = Tracks("loop");
        var round = Math.Max(chords.Length, (int)Math.Ceiling(tracks.Max(BarsOf)));
        // Whole rounds, as many as it takes to reach FewestBars: 5 chords and no longer track give
        // 4 rounds, or 20 bars.
        var bars = round * (int)Math.Ceiling(FewestBars / (double)round);
        // A track cut off midway would not lead back into its own start: 3 bars of 8 steps do not
        // fit into 16 bars, as 128 % 24 leaves 8.
        if (tracks.Find(track => bars * StepsPerBar(track) % track.Steps != 0) is { } uneven)
        {
            throw uneven.Error($"its {uneven.Steps} steps do not repeat evenly in {bars} bars of {StepsPerBar(uneven)}");
        }

        var loop = SoundImporter.Levelled(Record(tracks, bars).Looped(bars * barSeconds), written["loop"], Levels.Music, level);
        SoundImporter.AddClip(file, $"{file.Name}_loop", written["loop"], loop);
    }

    private int[] Chord(string name) =>
        Pitch.Chords.GetValueOrDefault(name) ?? throw written["chords"].Error($"the chords are {string.Join(" ", Pitch.Chords.Keys)}, not {name}");

    private List<Track> Tracks(string section) =>
        [.. SoundImporter.LinesOf(written[section]).Select(line => new Track(line, written.Find("phrases"), "per-bar", "from", "to"))];

    private int StepsPerBar(Track track) => (int)Math.Ceiling(track.Positive("per-bar", 2 * beats));

    private double BarsOf(Track track) => track.Steps / (double)StepsPerBar(track);

    private Recording Record(List<Track> tracks, double bars)
    {
        var recording = new Recording();
        foreach (var track in tracks)
        {
            track.CheckBarLines(StepsPerBar(track));
            // Shorter tracks start over until the section is full. The last pass may run past the
            // end, where the other Record drops the notes.
            for (var offset = 0; offset < bars * StepsPerBar(track); offset += track.Steps)
            {
                track.Notes.ForEach(note => Record(recording, track, note, offset + note.Step, bars));
            }
        }

        return recording;
    }

    private void Record(Recording recording, Track track, Note note, int step, double bars)
    {
        var perBar = StepsPerBar(track);
        var bar = step / perBar;
        // "from" and "to" count bars from 1 and include both ends, while bar counts from 0.
        if (step >= bars * perBar || bar + 1 < track.Setting("from", 1) || bar + 1 > track.Setting("to", float.MaxValue))
        {
            return;
        }

        var seconds = barSeconds / perBar;
        var isOffBeat = perBar > beats && step % 2 == 1;
        var semitones = track.Semitones(note, chords[bar % chords.Length]);
        // Swing is a share of a step: at .25 s a step, a swing of .2 moves step 3 from .75 s to .8
        // s.
        var at = (step + (isOffBeat ? swing : 0)) * seconds;
        recording.Add(track.Instrument, semitones, at, (float)(note.Steps * seconds), isOffBeat ? OffBeatStrength : 1);
    }
}
