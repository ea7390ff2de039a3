namespace Zumi.Game.Presentation.Audio;

/// <summary>Remembers a player only while its sound lasts, so that stopping it can never cut off the next sound it is lent to.</summary>
public sealed class HeldSound
{
    public SoundPlayer? Player { get; private set; }

    /// <summary>A sound held before plays on.</summary>
    public void Hold(SoundPlayer? player)
    {
        Player?.OnSoundPlayerStop -= Forget;
        Player = player;
        Player?.OnSoundPlayerStop += Forget;
    }

    public void Stop() => Player?.Stop();

    public void FadeOut(float seconds) => Player?.FadeOut(seconds, stop: true).Forget();

    private void Forget(SoundPlayer stopped) => Player = null;
}
