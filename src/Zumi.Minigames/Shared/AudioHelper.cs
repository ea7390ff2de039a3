namespace Zumi.Minigames.Shared;

/// <summary>The sound groups that a minigame plays in; the names are the groups' ids.</summary>
public enum SoundGroupEnum
{
    SFX,
    BGM,
}

/// <summary>Plays a minigame's sounds, and can silence them all.</summary>
public sealed class AudioHelper : Component
{
    public required InterfaceHandler InterfaceHandler { get; init; }

    public bool AudioActive { get; set; } = true;

    public SoundPlayer? PlayAudio(
        string audioName, SoundGroupEnum groupId = SoundGroupEnum.SFX, bool additive = true, bool loop = false, (float, float)? pitchRange = null)
    {
        var options = new SoundPlayerProperties { Additively = additive, Loop = loop, PitchRange = pitchRange ?? (1, 1) };
        return AudioActive ? InterfaceHandler.GetAudioService().PlayAudio(audioName, options, groupId.ToString()) : null;
    }
}
