namespace Zumi.Engine.Audio;

/// <summary>A channel of the mixer. What plays in it is also subject to the groups above it.</summary>
public sealed class MixerGroup(MixerGroup? parent)
{
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    /// <summary>A passing share of the volume, from 0 to 1, apart from the level that the player has set.</summary>
    public float Ducking { get; set => field = Scalar.Clamp01(value); } = 1;

    public float Gain => (Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20)) * Ducking * (parent?.Gain ?? 1);
}
