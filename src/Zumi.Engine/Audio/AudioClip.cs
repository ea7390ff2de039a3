namespace Zumi.Engine.Audio;

/// <summary>A mono sound. It stays packed until a device plays it.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 24000;

    private readonly int sampleCount;
    private readonly byte[] packed;
    private readonly WeakReference<short[]?> decoded = new(null);

    private AudioClip(float length, int sampleCount, byte[] packed)
    {
        Length = length;
        this.sampleCount = sampleCount;
        this.packed = packed;
    }

    /// <summary>In seconds. The samples may go on for longer: an intro's last notes ring on over the loop that follows it.</summary>
    public float Length { get; }

    public static void Write(BinaryWriter writer, ReadOnlySpan<float> samples, float length)
    {
        var packed = SampleCodec.Encode(samples);
        writer.Write(length);
        writer.Write(samples.Length);
        writer.Write(packed.Length);
        writer.Write(packed);
    }

    public short[] ReadSamples()
    {
        if (!decoded.TryGetTarget(out var samples))
        {
            decoded.SetTarget(samples = SampleCodec.Decode(packed, sampleCount));
        }

        return samples;
    }

    [AssetReader]
    private static AudioClip Read(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadInt32(), reader.ReadBytes(reader.ReadInt32()));
}
