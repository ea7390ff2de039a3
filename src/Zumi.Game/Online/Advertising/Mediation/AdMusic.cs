namespace Zumi.Game.Online.Advertising.Mediation;

/// <summary>Silences the game for a rewarded ad.</summary>
public sealed class AdMusic(IAudioControlSystem audio)
{
    private const string StateKey = "PreviousBgmState";

    public void Pause()
    {
        App.Preferences.SetInt(StateKey, audio.IsMusicEnabled() ? 1 : 0);
        audio.TurnMusicOff();
    }

    /// <summary>Also when the music is off: effects were paused too, and resuming switches no group on.</summary>
    public void Resume() => audio.TurnMusicOn();

    public void RestoreAfterRestart()
    {
        switch (App.Preferences.GetInt(StateKey, -1))
        {
            case 1:
                audio.TurnMusicOn();
                break;
            case 0:
                audio.TurnMusicOff();
                break;
        }
    }
}
