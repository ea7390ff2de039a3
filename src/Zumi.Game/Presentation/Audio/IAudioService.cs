namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays sounds by name in groups whose volume and switch are saved. A group that is switched off gives no player.</summary>
public interface IAudioService
{
    Task Setup(IDatabaseProvider databaseProvider, SoundConfig soundConfig, int poolSize);

    IReadOnlyDictionary<string, SoundGroup> SoundGroups { get; }

    event Action<SoundGroupProperties>? OnSoundGroupPropertyChange;

    SoundPlayer? PlayAudio(string audioName, SoundPlayerProperties soundPlayerProperties, string soundGroupID);

    Task<SoundPlayer?> AudioFadeIn(string audioName, SoundPlayerProperties soundPlayerProperties, string soundGroupID, float time);

    /// <summary>Plays the names one after the other in place of what the group plays. With no names it only fades out.</summary>
    Task<SoundPlayer?> AudioTransition(
        string soundGroupID,
        string[] audioNames,
        SoundPlayerProperties[] toSoundPlayerProperties,
        float fadeOutTime,
        float fadeInTime,
        bool crossFade,
        bool stopFadingOutSound);

    void UpdateSoundGroupVolume(string soundGroupID, float volume);

    void EnableSoundGroup(string soundGroupID, bool status);

    void PauseAllSounds(string soundGroupID);

    void UnPauseAllSounds(string soundGroupID);

    SoundGroupProperties GetSoundGroupProperties(string soundGroupID);
}
