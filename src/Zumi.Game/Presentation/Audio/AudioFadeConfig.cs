namespace Zumi.Game.Presentation.Audio;

/// <summary>The ranges, in seconds, from which a running sound's fades are drawn.</summary>
[Config]
public sealed class AudioFadeConfig
{
    public const string Address = "scriptable-obj/sounds-config/AudioFadeConfig";

    public float MinFadeIn { get; init; }

    public float MaxFadeIn { get; init; }

    public float MinFadeOut { get; init; }

    public float MaxFadeOut { get; init; }
}
