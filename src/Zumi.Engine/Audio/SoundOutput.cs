using System.Collections.Concurrent;

namespace Zumi.Engine.Audio;

/// <summary>Mixes the playing voices into one mono stream, for a device to pull on its own thread.</summary>
public sealed class SoundOutput(int sampleRate)
{
    private const float Ceiling = .95f;
    private const float RecoverySeconds = .25f;

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<Voice> voices = [];
    private float limiting = 1;

    public void Fill(Span<float> buffer)
    {
        while (arriving.TryDequeue(out var voice))
        {
            voices.Add(voice);
        }

        buffer.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(buffer, sampleRate))
            {
                voices.RemoveAt(i);
            }
        }

        Limit(buffer);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>A shower of coins turns the whole mix down for a moment instead of clipping.</summary>
    private void Limit(Span<float> buffer)
    {
        var recovery = 1 / (RecoverySeconds * sampleRate);
        foreach (ref var sample in buffer)
        {
            limiting = Math.Min(limiting + (1 - limiting) * recovery, Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= limiting;
        }
    }
}
