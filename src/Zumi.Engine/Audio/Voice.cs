using System.Runtime.CompilerServices;

namespace Zumi.Engine.Audio;

/// <summary>One clip as the device plays it. The frame sets its properties; the device's thread reads them.</summary>
internal sealed class Voice(short[] samples)
{
    // Gain follows its target over a few milliseconds, so that stopping, pausing and fading never click.
    private const float GainSmoothing = .004f;
    private const float Inaudible = 1e-4f;

    private double position;
    private float? heardGain;
    private volatile bool stopped;

    public float Gain { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public void Stop() => stopped = true;

    /// <summary>Adds the next stretch to the buffer. False once there is no more.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool MixInto(Span<float> buffer, int deviceRate)
    {
        var held = stopped || IsPaused;
        var target = held ? 0 : Gain;
        var gain = heardGain ?? target;
        if (held && gain < Inaudible)
        {
            return !stopped;
        }

        var step = (double)Pitch * AudioClip.SampleRate / deviceRate;
        for (var i = 0; i < buffer.Length; i++, position += step)
        {
            if (position >= samples.Length)
            {
                if (!Loops)
                {
                    return false;
                }

                position %= samples.Length;
            }

            gain += (target - gain) * GainSmoothing;
            buffer[i] += gain * Interpolate() / short.MaxValue;
        }

        heardGain = Math.Abs(gain - target) < Inaudible ? target : gain;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Interpolate()
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + .5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float At(int index) => (uint)index < samples.Length ? samples[index] : Loops ? samples[(index + samples.Length) % samples.Length] : 0;
}
