/*
 * Packs audio samples in blocks of up to 32, each led by a byte that sets its step. Encode raises
 * that byte until TryEncode fits the whole block; Decode repeats the same integer prediction. The
 * prediction runs on across blocks, so decoding must begin at the first sample.
 */
using System.Runtime.CompilerServices;

namespace Zumi.Engine.Audio;

/// <summary>Stores a sample in one byte: how far it is from where the last two were heading, in steps sized for each small block.</summary>
internal static class SampleCodec
{
    private const int Block = 32;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Encode(ReadOnlySpan<float> samples)
    {
        // One byte a sample plus one a block, rounded up: 33 samples take 35 bytes.
        var packed = new byte[samples.Length + (samples.Length + Block - 1) / Block];
        var history = (Last: 0, BeforeLast: 0);
        for (var (start, at) = (0, 0); start < samples.Length; start += Block, at += Block + 1)
        {
            var block = samples.Slice(start, Math.Min(Block, samples.Length - start));
            while (!TryEncode(block, StepOf(packed[at]), packed.AsSpan(at + 1), ref history))
            {
                // The failed try left history untouched, so the block starts over from the same
                // state.
                packed[at]++;
            }
        }

        return packed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static short[] Decode(byte[] packed, int count)
    {
        var samples = new short[count];
        var (last, beforeLast, step, at) = (0, 0, 0, 0);
        for (var i = 0; i < count; i++)
        {
            if (i % Block == 0)
            {
                step = StepOf(packed[at++]);
            }

            (last, beforeLast) = (2 * last - beforeLast + (sbyte)packed[at++] * step, last);
            // Only the output is clamped; clamping last too would part it from the encoder's
            // history.
            samples[i] = (short)Math.Clamp(last, short.MinValue, short.MaxValue);
        }

        return samples;
    }

    /// <summary>
    /// Size 3 gives step 10, which reaches from 1280 below the heading to 1270 above.
    /// </summary>
    private static int StepOf(byte size) => 1 + size * size;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool TryEncode(ReadOnlySpan<float> block, int step, Span<byte> packed, ref (int Last, int BeforeLast) history)
    {
        var (last, beforeLast) = history;
        for (var i = 0; i < block.Length; i++)
        {
            var heading = 2 * last - beforeLast;
            // The heading comes from decoded values, not the input, so rounding errors do not pile
            // up.
            var steps = (int)MathF.Round((Math.Clamp(block[i], -1, 1) * short.MaxValue - heading) / step);
            if (steps is < sbyte.MinValue or > sbyte.MaxValue)
            {
                return false;
            }

            packed[i] = (byte)steps;
            (last, beforeLast) = (heading + steps * step, last);
        }

        history = (last, beforeLast);
        return true;
    }
}
