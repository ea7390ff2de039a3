namespace Zumi.Game.Presentation.Audio;

/// <summary>Pauses and resumes music and effects around an ad. It switches no group on or off.</summary>
public sealed class AudioControlSystem(IAudioService audio) : IAudioControlSystem
{
    public void TurnMusicOn()
    {
        audio.UnPauseAllSounds(SoundGroupIds.Music);
        audio.UnPauseAllSounds(SoundGroupIds.Effects);
    }

    public void TurnMusicOff()
    {
        audio.PauseAllSounds(SoundGroupIds.Music);
        audio.PauseAllSounds(SoundGroupIds.Effects);
    }

    public bool IsMusicEnabled() => audio.GetSoundGroupProperties(SoundGroupIds.Music).Enabled;
}
