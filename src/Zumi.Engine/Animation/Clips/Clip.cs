/*
 * Reads a clip from the fields of a file entry and finds which of its events fall in a stretch of
 * time. Read settles the length before it builds the tracks, as they are given it. The length is
 * above zero in every clip it returns, and the divisions by it here and in the rig depend on that.
 */
namespace Zumi.Engine.Animation.Clips;

/// <summary>Tracks and events on one clock.</summary>
internal sealed class Clip
{
    private static readonly string[] OwnFields = ["length", "loop", "ease", "events"];

    public required string Name { get; init; }

    public required float Length { get; init; }

    public required bool Loops { get; init; }

    public required Track[] Tracks { get; init; }

    public required ClipEvent[] Events { get; init; }

    /// <summary>
    /// The dot alone tells a track such as Door.turn from a plain field.
    /// </summary>
    public static bool IsTrack(string field) => field.Contains('.');

    /// <summary>Reads a clip from an entry's fields; <paramref name="otherFields"/> are those that its owner reads.</summary>
    public static Clip Read(string name, IReadOnlyDictionary<string, DataNode> fields, params string[] otherFields)
    {
        // The body throws, so the first unknown field ends the reading.
        foreach (var (field, value) in fields.Where(each => !IsTrack(each.Key) && !OwnFields.Concat(otherFields).Contains(each.Key)))
        {
            throw value.Error($"Unknown field '{field}'. Known are {string.Join(", ", OwnFields.Concat(otherFields))} and Node.property tracks.");
        }

        var lines = fields.Where(each => IsTrack(each.Key)).Select(each => new TrackReader(each.Key, each.Value)).ToList();
        var events = fields.GetValueOrDefault("events")?.Fields.SelectMany(each => ReadEvents(each.Key, each.Value)).ToList() ?? [];
        var lastTime = lines.Select(line => line.LastTime).Concat(events.Select(each => each.Time)).DefaultIfEmpty().Max();
        // Both fields hold seconds; "loop" wins over "length" when both are given.
        var stated = fields.GetValueOrDefault("loop") ?? fields.GetValueOrDefault("length");
        // Unstated, the length is the last key or event: keys at 0 and 2.5 give 2.5 s. If nothing
        // lies after 0, it is 1 s.
        var length = stated?.As<float>() ?? (lastTime > 0 ? lastTime : 1);
        if (stated != null && (length <= 0 || length < lastTime))
        {
            throw stated.Error($"The clip must be longer than 0 s and reach its last key or event, at {lastTime} s.");
        }

        var ease = fields.GetValueOrDefault("ease")?.As<Ease>() ?? Ease.InOutSine;
        return new Clip
        {
            Name = name,
            Length = length,
            Loops = fields.ContainsKey("loop"),
            Tracks = [.. lines.SelectMany(line => line.Tracks(length, ease))],
            Events = [.. events.OrderBy(each => each.Time)],
        };
    }

    /// <summary>Adds the events that lie after <paramref name="from"/> and up to <paramref name="to"/>, in seconds since the start.</summary>
    public void EventsBetween(float from, float to, List<ClipEvent> found)
    {
        // A looping clip is searched play by play. With length 2 and an event at 0.5, going from
        // 1.9 to 2.6 looks at 0.5 and 2.5 and finds only the second. Leaving out the start and
        // including the end keeps adjoining stretches from finding an event twice.
        var (first, last) = Loops ? ((int)(from / Length), (int)(to / Length)) : (0, 0);
        for (var play = Math.Max(first, 0); play <= last && Events.Length > 0; play++)
        {
            foreach (var each in Events)
            {
                var time = play * Length + each.Time;
                if (time > from && time <= to)
                {
                    found.Add(each);
                }
            }
        }
    }

    /// <summary>
    /// The key is the time, and the value is one call or a list of them. Only the first space
    /// splits, so "Say hello there" has the argument "hello there".
    /// </summary>
    private static IEnumerable<ClipEvent> ReadEvents(string time, DataNode calls) =>
        (calls.IsList ? calls.Items : [calls])
            .Select(call => call.Text.Split(' ', 2))
            .Select(words => new ClipEvent(TrackReader.Number(time, calls), words[0], words.ElementAtOrDefault(1) ?? ""));
}
