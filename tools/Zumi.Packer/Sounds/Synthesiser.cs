/*
 * Builds a note by adding sine partials and, for some instruments, a band of filtered noise. Play
 * settles the length and has Frequencies work out the pitch at each sample once, so that the
 * layers glide together; AddPartial and AddNoise then add onto the same buffer. Each layer has an
 * Envelope of its own, which counts samples itself and so must be asked for one value per sample,
 * in order.
 */
using System.Runtime.CompilerServices;

namespace Zumi.Packer.Sounds;

/// <summary>Works out the samples of one note.</summary>
internal static class Synthesiser
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestHertz = Rate * .42f;

    // ln 1000: a note has died away when it has fallen by 60 dB.
    private const float DiedAway = 6.9f;

    public static float[] Play(Instrument instrument, int[] semitones, float seconds)
    {
        // Never shorter than the attack, so a struck or very short note still swells to full
        // strength before it falls: with an attack of .01 and a ring of 1, a note that is not held
        // lasts 1.01 seconds.
        var sustain = Math.Max(instrument.IsHeld ? seconds : 0, instrument.Attack);
        var samples = new float[(int)((sustain + instrument.Ring) * Rate) + 1];
        var hertz = Frequencies(instrument, semitones, seconds, samples.Length);
        foreach (var (ratio, strength, haste) in instrument.Partials)
        {
            AddPartial(samples, hertz, ratio, new Envelope(instrument, sustain, strength, haste));
        }

        if (instrument.Noise is { Strength: > 0 } noise)
        {
            AddNoise(samples, hertz, noise.Ratio, noise.Sharpness, new Envelope(instrument, sustain, noise.Strength, noise.Haste));
        }

        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Frequencies(Instrument instrument, int[] semitones, float seconds, int count)
    {
        var hertz = new float[count];
        for (var i = 0; i < count; i++)
        {
            var time = i / Rate;
            // The place in the glide, counted in pitches: for 0, 4, 7 over one second, .75 s gives
            // 1.5, between 4 and 7. After that second it stays on the last pitch while the note
            // rings.
            var along = Math.Min(time / seconds, 1) * (semitones.Length - 1);
            var pitch = float.Lerp(semitones[(int)along], semitones[(int)MathF.Ceiling(along)], Scalar.SmoothStep(along % 1));
            var bend = instrument.Bend.Semitones * MathF.Exp(-time / instrument.Bend.Seconds);
            var vibrato = instrument.Vibrato.Semitones * MathF.Sin(MathF.Tau * instrument.Vibrato.Hertz * time);
            hertz[i] = Pitch.Hertz(12 * instrument.Octave + pitch + bend + vibrato);
        }

        return hertz;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddPartial(float[] samples, float[] hertz, float ratio, Envelope envelope)
    {
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var frequency = hertz[i] * ratio;
            // Summed step by step, since the frequency changes between samples; dropping whole
            // turns keeps the float precise in long notes.
            phase = (phase + frequency / Rate) % 1;

            // A partial too high for the sample rate would fold back as a wrong note, so it fades out on the way up.
            samples[i] += envelope.Next() * Scalar.Clamp01((HighestHertz - frequency) / 2000) * MathF.Sin(MathF.Tau * phase);
        }
    }

    /// <summary>White noise through a state-variable band filter, scaled so that a narrow band is as loud as a wide one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddNoise(float[] samples, float[] hertz, float ratio, float sharpness, Envelope envelope)
    {
        // The seed comes from the note itself, so equal notes get equal noise at each build.
        var random = new Random(samples.Length + (int)hertz[0]);
        var (bandState, lowState) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var centre = Math.Min(hertz[i] * ratio, HighestHertz);
            var g = MathF.Tan(MathF.PI * centre / Rate);
            var band = (bandState + g * (random.NextSingle() * 2 - 1 - lowState)) / (1 + g * (g + 1 / sharpness));
            bandState = 2 * band - bandState;
            lowState += 2 * g * band;
            // The filter passes a share of about π * centre * sharpness / Rate of the noise power,
            // and the root undoes that in amplitude.
            samples[i] += envelope.Next() * band * MathF.Sqrt(Rate / (MathF.PI * centre * sharpness));
        }
    }

    private struct Envelope(Instrument instrument, float sustain, float strength, float haste)
    {
        /// <summary>
        /// Multiplied in once per sample, this brings the level to a thousandth in Ring / haste
        /// seconds, so a haste of 2 halves the ring.
        /// </summary>
        private readonly float fall = MathF.Exp(-DiedAway * haste / (instrument.Ring * Rate));
        private float level = strength * instrument.Gain;
        private int sample;

        public float Next()
        {
            var time = sample++ / Rate;
            level = time <= sustain ? level : level > 1e-6f ? level * fall : 0;
            return level * Scalar.SmoothStep(Math.Min(time / instrument.Attack, 1));
        }
    }
}
