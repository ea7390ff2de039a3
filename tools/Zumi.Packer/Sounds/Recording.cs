using System.Runtime.CompilerServices;

namespace Zumi.Packer.Sounds;

/// <summary>Collects notes at their times and puts them in a small, soft room.</summary>
internal sealed class Recording
{
    private const int Rate = AudioClip.SampleRate;
    private const int EchoTail = Rate;
    private const float EchoFeedback = .7f;
    private const float EchoBrightness = .55f;

    // No two share a factor, so the echoes blur instead of ringing.
    private static readonly int[] EchoDelays = [691, 797, 929, 1061, 1187];
    private static readonly int[] DiffusionDelays = [127, 293];

    private readonly List<(int Start, float[] Samples, float Strength, float Echo)> notes = [];
    private readonly Dictionary<(Instrument, string, float), float[]> played = [];

    public void Add(Instrument instrument, int[] semitones, double at, float seconds, float strength = 1)
    {
        var key = (instrument, string.Join(' ', semitones), seconds);
        if (!played.TryGetValue(key, out var samples))
        {
            played[key] = samples = Synthesiser.Play(instrument, semitones, seconds);
        }

        notes.Add(((int)(at * Rate), samples, strength, instrument.Echo));
    }

    /// <summary>The whole sound, until its echo has gone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Once()
    {
        var mix = new float[notes.Select(note => note.Start + note.Samples.Length).DefaultIfEmpty().Max() + EchoTail];
        var sent = new float[mix.Length];
        foreach (var (start, samples, strength, echo) in notes)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                mix[start + i] += samples[i] * strength;
                sent[start + i] += samples[i] * strength * echo;
            }
        }

        var room = Room(sent);
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] += room[i];
        }

        return mix;
    }

    /// <summary>What rings past the end is laid over the beginning, so the join cannot be heard.</summary>
    public float[] Looped(double seconds)
    {
        var loop = new float[Math.Max((int)Math.Round(seconds * Rate), 1)];
        var once = Once();
        for (var i = 0; i < once.Length; i++)
        {
            loop[i % loop.Length] += once[i];
        }

        return loop;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Room(float[] sent)
    {
        var room = new float[sent.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < sent.Length; i++)
            {
                ref var slot = ref line[i % delay];
                room[i] += slot / EchoDelays.Length;
                dulled += (slot - dulled) * EchoBrightness;
                slot = sent[i] + dulled * EchoFeedback;
            }
        }

        foreach (var delay in DiffusionDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < room.Length; i++)
            {
                ref var slot = ref line[i % delay];
                var fed = room[i] + slot / 2;
                (room[i], slot) = (slot - fed / 2, fed);
            }
        }

        return room;
    }
}
