namespace Zumi.Packer.Sounds;

/// <summary>Measures sounds and brings them to a common loudness, so that no author sets volumes by ear. All in dB below full scale.</summary>
public static class Levels
{
    public const float Effects = -14;
    public const float Music = Effects - 10;
    public const float HighestPeak = -3;

    private const int Window = AudioClip.SampleRate / 8;
    private const int FadeOut = AudioClip.SampleRate / 50;
    private const float Silence = -56;

    public static float PeakOf(float[] samples) => ToDecibels(samples.Max(Math.Abs));

    /// <summary>Seconds before it first comes within 40 dB of its peak.</summary>
    public static float HeadOf(float[] samples)
    {
        var threshold = samples.Max(Math.Abs) / 100;
        return Math.Max(Array.FindIndex(samples, sample => Math.Abs(sample) >= threshold), 0) / (float)AudioClip.SampleRate;
    }

    /// <summary>How far a loop's first sample lands from where its last two were heading: a step at the join clicks.</summary>
    public static float SeamOf(float[] samples) => samples.Length < 2 ? 0 : samples[0] - (2 * samples[^1] - samples[^2]);

    /// <summary>The power of the loudest eighth of a second.</summary>
    public static float LoudnessOf(float[] samples)
    {
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            most = Math.Max(most, energy);
        }

        return ToDecibels(MathF.Sqrt((float)most / Window));
    }

    /// <summary>Sets the loudness, then moves it by <paramref name="offset"/>; the peak has the last word both times.</summary>
    internal static float[] Normalised(float[] samples, float loudness, float offset)
    {
        var headroom = HighestPeak - PeakOf(samples);
        var gain = FromDecibels(Math.Min(Math.Min(loudness - LoudnessOf(samples), headroom) + offset, headroom));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>Cuts off the tail that nobody would hear.</summary>
    internal static float[] Trimmed(float[] samples)
    {
        var floor = FromDecibels(Math.Min(Silence, PeakOf(samples) - 30));
        var kept = samples[..Math.Min(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + FadeOut, samples.Length)];
        for (var i = 0; i < FadeOut; i++)
        {
            kept[^(i + 1)] *= i / (float)FadeOut;
        }

        return kept;
    }

    private static float ToDecibels(float amplitude) => 20 * MathF.Log10(amplitude);

    private static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);
}
