/*
 * Turns one authored line, a name such as "Ear*.roll" and its text, into tracks that can be
 * sampled. The constructor does all the parsing: it splits the name into targets and property,
 * then ReadWords sorts the words into keys, oscillators, choices and settings. Tracks comes
 * second, because key times left out can only be filled in once the clip's length is known. It
 * then makes a track for each target, or a left and right pair where the target has a marker.
 * Mistakes in the text are thrown as errors of the line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zumi.Engine.Animation.Clips;

/// <summary>Reads one line of a clip, such as <c>Ear*.roll: 0 OutBack .2:30 0 wave(3)</c>.</summary>
internal sealed partial class TrackReader
{
    /// <summary>
    /// Mirroring left to right flips movement along x, but for turns it flips those about y and z
    /// and keeps the one about x.
    /// </summary>
    private static readonly Vector4 MirroredMove = new(-1, 1, 1, 1);
    private static readonly Vector4 MirroredTurn = new(1, -1, -1, 1);

    private readonly DataNode line;
    private readonly string[] targets;
    private readonly string property;
    private readonly Vector4 axes;
    private readonly bool keepsVolume;
    /// <summary>
    /// In written order. A null time is filled in by Timed, and a null ease falls back to the one
    /// given to Tracks.
    /// </summary>
    private readonly List<(float? Time, Vector4 Value, Ease? Ease)> keys = [];
    private readonly List<Oscillator> oscillators = [];
    private readonly List<string> choices = [];
    /// <summary>
    /// Set by every(...). While it is 0, the keys span the clip's length instead.
    /// </summary>
    private float period;
    private float steps;

    public TrackReader(string name, DataNode line)
    {
        this.line = line;
        // The name must contain a dot. Only the first one splits it, so a property may hold
        // further dots.
        var dot = name.IndexOf('.');
        targets = name[..dot].Split(',', StringSplitOptions.TrimEntries);
        // Noted here because ReadProperty turns "squash" into plain "scale".
        keepsVolume = name[(dot + 1)..] == "squash";
        (property, axes) = ReadProperty(name[(dot + 1)..]);
        if (!line.IsScalar)
        {
            throw line.Error("A track is a line of keys, such as \"0 .2:1,2,0 0\"; quote it inside braces if it has commas.");
        }

        // Runs last, since reading a value depends on the property and its neutral value.
        ReadWords();
    }

    /// <summary>The latest time that the line names on the clip's own clock.</summary>
    public float LastTime => period > 0 ? 0 : keys.Select(key => key.Time ?? 0).DefaultIfEmpty().Max();

    private Vector4 Neutral => property == "scale" ? Vector4.One : Vector4.Zero;

    public IEnumerable<Track> Tracks(float clipLength, Ease ease)
    {
        // An oscillator without a period gets the clip's length, even when the keys repeat with a
        // period of their own.
        var track = new Track
        {
            Target = "",
            Property = property,
            Source = $"{line.Source.File}:{line.Line}",
            Keys = Timed(period > 0 ? period : clipLength, ease),
            Oscillators = [.. oscillators.Select(each => each.Period > 0 ? each : each with { Period = clipLength })],
            Neutral = Neutral,
            Axes = axes,
            Period = period,
            StepsPerSecond = steps,
            KeepsVolume = keepsVolume,
            Choices = [.. choices],
        };
        var mirror = property switch { "move" => MirroredMove, "turn" => MirroredTurn, _ => Vector4.One };
        // Exactly one marker makes a pair: "Ear*" gives EarL and EarR. With * the right side is
        // mirrored, so a roll of 30 becomes -30 there; with + both sides move alike.
        return targets.SelectMany<string, Track>(target => target.Split('*', '+') is [var pair, var below]
            ?
            [
                track with { Target = $"{pair}L{below}" },
                track with { Target = $"{pair}R{below}", Axes = target.Contains('*') ? axes * mirror : axes },
            ]
            : [track with { Target = target }]);
    }

    public static float Number(string text, DataNode line) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw line.Error($"'{text}' is not a number.");

    /// <summary>
    /// The first alternative keeps a call whole even with spaces inside, so "wave(3, 2)" is one
    /// word.
    /// </summary>
    [GeneratedRegex(@"\w+\([^)]*\)|\S+")]
    private static partial Regex Words();

    /// <summary>
    /// A short name picks one axis of a shared property: "roll" is "turn" along Z, and sampling
    /// leaves the other axes neutral. Dotted names pass unchecked.
    /// </summary>
    private (string Property, Vector4 Axes) ReadProperty(string name) => name switch
    {
        "x" => ("move", Vector4.UnitX),
        "y" => ("move", Vector4.UnitY),
        "z" => ("move", Vector4.UnitZ),
        "pitch" => ("turn", Vector4.UnitX),
        "yaw" => ("turn", Vector4.UnitY),
        "roll" => ("turn", Vector4.UnitZ),
        "scaleX" => ("scale", Vector4.UnitX),
        "scaleY" => ("scale", Vector4.UnitY),
        "scaleZ" => ("scale", Vector4.UnitZ),
        "squash" => ("scale", Vector4.One),
        "move" or "turn" or "scale" or "position" or "rotation" or "active" or "show" or "alpha" or "color" => (name, Vector4.One),
        _ when name.Contains('.') => (name, Vector4.One),
        _ => throw line.Error($"'{name}' is not a property that can be animated."),
    };

    private void ReadWords()
    {
        // An ease waits here for the next key and is then cleared. In "0 OutBack .2:30 0", only
        // the key at .2 gets OutBack.
        Ease? ease = null;
        foreach (var word in Words().Matches(line.Text).Select(match => match.Value))
        {
            if (word.EndsWith(')'))
            {
                ReadCall(word);
            }
            else if (char.IsUpper(word[0]) && Enum.TryParse<Ease>(word, out var named))
            {
                // The upper-case test matters because Enum.TryParse also accepts digits, and would
                // take a key such as 0 for an ease.
                ease = named;
            }
            else
            {
                var colon = word.IndexOf(':');
                keys.Add((colon < 0 ? null : Number(word[..colon], line), ReadValue(word[(colon + 1)..]), ease));
                ease = null;
            }
        }

        // Settings such as every(2) are not enough alone, and an ease needs a key after it.
        if (keys.Count + oscillators.Count == 0 || ease != null)
        {
            throw line.Error("A value is missing.");
        }
    }

    private void ReadCall(string word)
    {
        var parts = word.Split(['(', ')', ',', ' '], StringSplitOptions.RemoveEmptyEntries);
        // Zeros pad the arguments, so "wave(3)" reads as size 3, period 0 and phase 0.
        float[] numbers = [.. parts.Skip(1).Select(part => Number(part, line)), 0, 0, 0];
        if (parts is ["every", _])
        {
            period = numbers[0];
        }
        else if (parts is ["steps", _])
        {
            steps = numbers[0] > 0 ? numbers[0] : throw line.Error($"'{word}' needs a number of steps a second above 0.");
        }
        else if (parts.Length is >= 2 and <= 4 && Enum.TryParse<Oscillator.Shape>(parts[0], ignoreCase: true, out var shape))
        {
            oscillators.Add(new Oscillator(shape, numbers[0], numbers[1], numbers[2]));
        }
        else
        {
            throw line.Error($"'{word}' is none of wave, hop or drift(size, period, phase), every(seconds) or steps(per second).");
        }
    }

    private Vector4 ReadValue(string text)
    {
        if (property == "show")
        {
            choices.Add(text);
            // IndexOf finds the first occurrence, so "a b a" gives the values 0, 1, 0 although the
            // list holds three names.
            return new Vector4(choices.IndexOf(text));
        }

        if (text is "on" or "true" or "off" or "false")
        {
            return text is "on" or "true" ? Vector4.One : Vector4.Zero;
        }

        if (property == "color" || property.EndsWith("Color", StringComparison.Ordinal))
        {
            // The replacement below needs whitespace, a colon or the start before the text, and
            // whitespace or the end after it, so "red" leaves "darkred" alone.
            var color = DataNode.Scalar(line.Source, line.Line, text).As<Color>();

            // Only the packer knows the palette's names.
            line.Rewrite(Regex.Replace(line.Text, $@"(?<![^\s:]){Regex.Escape(text)}(?!\S)", color.ToString()));
            return color.Vector;
        }

        // One number fills all components and the track's axes pick from them. Components left out
        // stay neutral: a scale of "2,3" becomes 2, 3, 1, 1.
        return text.Split(',').Select(part => Number(part, line)).ToArray() switch
        {
            [var all] => new Vector4(all),
            [var x, var y] => Neutral with { X = x, Y = y },
            [var x, var y, var z] => Neutral with { X = x, Y = y, Z = z },
            _ => throw line.Error($"'{text}' has too many numbers."),
        };
    }

    /// <summary>Keys without a time are spread evenly between their neighbours.</summary>
    private Track.Key[] Timed(float length, Ease ease)
    {
        var timed = new Track.Key[keys.Count];
        for (var i = 0; i < keys.Count; i++)
        {
            var before = i == 0 ? 0 : timed[i - 1].Time;
            var fixedAt = keys.FindIndex(i, key => key.Time != null);
            // Spreads the remaining gap over the keys up to the next fixed time, or up to the end.
            // With length 1, "0 1 2 .6:3" gets the times 0, .2, .4 and .6.
            var (after, steps) = fixedAt < 0 ? (length, keys.Count - i) : (keys[fixedAt].Time!.Value, fixedAt - i + 1);
            var time = keys[i].Time ?? (i == 0 ? 0 : before + (after - before) / steps);
            // Equal times are allowed and make a jump. The small tolerance admits rounding errors,
            // which the Min below cuts back to the length.
            if (time < before || time > length + 1e-4f)
            {
                throw line.Error($"Key times must rise and stay within {length} s.");
            }

            timed[i] = new Track.Key(MathF.Min(time, length), keys[i].Value, property is "active" or "show" ? Ease.Step : keys[i].Ease ?? ease);
        }

        return timed;
    }
}
