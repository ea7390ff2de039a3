/*
 * Parses one line of notation into an instrument and a list of notes on a grid of steps. The
 * constructor applies the settings to the preset first, then feeds the other words to Read, which
 * unfolds repeats and phrases until ReadStep gets single steps. Pitches stay text until Semitones
 * is given a chord, so that one note can sound over different chords.
 */
namespace Zumi.Packer.Sounds;

/// <summary>One written line: an instrument, its notes and its settings, as in "bell 5 . 7+10 _ gain=.5".</summary>
internal sealed class Track
{
    private static readonly string[] VoiceSettings = ["gain", "ring", "attack", "octave", "vibrato", "echo"];

    private readonly DataNode line;
    private readonly DataNode settings;
    private readonly List<int> barLines = [];
    /// <summary>
    /// Index in Notes where the latest step other than "_" began. A "_" lengthens the notes from
    /// here on; after a rest there are none, so it only passes time.
    /// </summary>
    private int lastStrike;

    public Track(DataNode line, DataNode? phrases, params string[] timingSettings)
    {
        this.line = line;
        var words = Words(line);
        if (words.Length == 0 || !Instruments.ByName.TryGetValue(words[0], out var preset))
        {
            throw line.Error($"a line starts with an instrument: {string.Join(", ", Instruments.ByName.Keys)}");
        }

        var pairs = words.Where(word => word.Contains('=')).Select(word => word.Split('=', 2));
        settings = DataNode.Map(line.Source, line.Line, pairs.Select(pair => new DataField(pair[0], Scalar(pair[1]))));
        settings.Allow([.. VoiceSettings, .. timingSettings]);
        Instrument = preset with
        {
            Gain = preset.Gain * Setting("gain", 1),
            Ring = Positive("ring", preset.Ring),
            Attack = Positive("attack", preset.Attack),
            Octave = preset.Octave + settings.Get("octave", 0),
            Vibrato = (Setting("vibrato", preset.Vibrato.Semitones), preset.Vibrato.Hertz),
            Echo = Setting("echo", preset.Echo),
        };
        // A line with nothing but an instrument and settings plays the single step "x".
        foreach (var word in words.Skip(1).Where(word => !word.Contains('=')).DefaultIfEmpty("x"))
        {
            Read(word, phrases);
        }
    }

    public Instrument Instrument { get; }

    public List<Note> Notes { get; } = [];

    public int Steps { get; private set; }

    public float Setting(string name, float fallback) => settings.Get(name, fallback);

    public float Positive(string name, float fallback) =>
        Setting(name, fallback) is > 0 and var value ? value : throw Error($"{name} must be above 0");

    public ContentException Error(string problem) => line.Error(problem);

    public void CheckBarLines(int stepsPerBar)
    {
        if (barLines.FindIndex(step => step % stepsPerBar != 0) is >= 0 and var wrong)
        {
            throw Error($"bar line {wrong + 1} does not follow a full bar of {stepsPerBar} steps");
        }
    }

    public int[] Semitones(Note note, int[] chord) =>
        Array.ConvertAll(note.Pitches, pitch => Pitch.Read(pitch, chord) ?? throw Error($"\"{pitch}\" is no note"));

    private static string[] Words(DataNode text) => text.Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private DataNode Scalar(string text) => DataNode.Scalar(line.Source, line.Line, text);

    private void Read(string word, DataNode? phrases)
    {
        // Tested before the phrase, so "$riff*2" plays the whole phrase twice; a count of 0 or
        // less adds nothing.
        if (word.Split('*') is [var repeated, var times])
        {
            for (var left = Scalar(times).As<int>(); left > 0; left--)
            {
                Read(repeated, phrases);
            }
        }
        else if (word is ['$', .. var name])
        {
            var phrase = phrases?.Find(name) ?? throw Error($"there is no phrase \"{name}\"");
            // A phrase is taken out of those that its own words may use, so one that leads back to
            // itself ends in an error and not in endless recursion.
            Array.ForEach(Words(phrase), each => Read(each, phrases!.Without(name)));
        }
        else if (word == "|")
        {
            barLines.Add(Steps);
        }
        else
        {
            ReadStep(word);
        }
    }

    private void ReadStep(string word)
    {
        if (word == "_")
        {
            Notes.Skip(lastStrike).ToList().ForEach(note => note.Steps++);
        }
        else
        {
            lastStrike = Notes.Count;
            // "7+10" makes two notes on one step, "5>7" one note that glides through two pitches,
            // and "." none.
            string[] together = word switch { "." => [], "c" => ["r", "t", "f"], _ => word.Split('+') };
            Notes.AddRange(together.Select(pitches => new Note(Steps, pitches.Split('>'))));
        }

        Steps++;
    }
}
