namespace Zumi.Game.Presentation.Audio;

/// <summary>The options of one play.</summary>
public sealed record SoundPlayerProperties
{
    public static SoundPlayerProperties Default { get; } = new();

    public bool Loop { get; init; }

    /// <summary>The pitch is drawn from this range each time a clip starts.</summary>
    public (float Min, float Max) PitchRange { get; init; } = (1, 1);

    /// <summary>When false, a player of the group that already plays the sound is handed back and nothing starts.</summary>
    public bool Additively { get; init; } = true;
}
