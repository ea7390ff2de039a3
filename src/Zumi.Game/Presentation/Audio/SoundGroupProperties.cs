namespace Zumi.Game.Presentation.Audio;

/// <summary>The live settings of one sound group.</summary>
public sealed class SoundGroupProperties(string id, bool isEnable, string volumeKey, float volume, int minDB, int maxDB)
{
    public string Id { get; } = id;

    public string VolumeKey { get; } = volumeKey;

    public bool Enabled { get; internal set; } = isEnable;

    public float Volume { get; internal set; } = volume;

    /// <summary>The decibels that the mixer is given for a volume from 0 to 1.</summary>
    public float ScaleVolume(float normalizedVolume) => float.Lerp(minDB, maxDB, Scalar.Clamp01(normalizedVolume));
}
