namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays a sound effect. Until start-up has made the audio service, the game is silent.</summary>
public static class Sfx
{
    public static SoundPlayer? Play(string name, SoundPlayerProperties? options = null, string group = SoundGroupIds.Effects) =>
        Services.TryGet<IAudioService>(out var audio) ? audio.PlayAudio(name, options ?? SoundPlayerProperties.Default, group) : null;

    public static SoundPlayer? Play(string name, float pitch) => Play(name, new SoundPlayerProperties { PitchRange = (pitch, pitch) });

    /// <summary>It plays until it is stopped: keep the player in a <see cref="HeldSound"/>.</summary>
    public static SoundPlayer? Loop(string name) => Play(name, new SoundPlayerProperties { Loop = true });
}
