namespace Zumi.Game.Presentation.Audio;

/// <summary>How far the pitch of a repeated sound may wander.</summary>
[Config]
public sealed class AudioPitchConfig
{
    public const string Address = "scriptable-obj/sounds-config/AudioPitchConfig";

    public float MinPitch { get; init; } = 1;

    public float MaxPitch { get; init; } = 1;
}
