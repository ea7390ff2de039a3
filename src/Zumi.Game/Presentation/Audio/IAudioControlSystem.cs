namespace Zumi.Game.Presentation.Audio;

/// <summary>What an ad needs in order to silence the game while it shows.</summary>
public interface IAudioControlSystem
{
    void TurnMusicOn();

    void TurnMusicOff();

    bool IsMusicEnabled();
}
