namespace Zumi.Minigames.Shared;

/// <summary>Plays effects for the minigames that respect the player's switches by asking first. A scene keeps only its first one.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? Instance => Stage.Find<SoundManager>();

    public bool IsSfxEnabled() => IsOn(SoundGroupIds.Effects);

    public bool IsBgmEnabled() => IsOn(SoundGroupIds.Music);

    /// <summary>Does not start again while it still plays.</summary>
    public void PlaySfx(string audioName) => Play(audioName, new SoundPlayerProperties { Additively = false });

    public void PlaySfx(string audioName, float pitch) => Play(audioName, new SoundPlayerProperties { PitchRange = (pitch, pitch) });

    protected override void OnCreated()
    {
        if (Node.Scene!.Root.FindBelow<SoundManager>() != this)
        {
            Node.Destroy();
        }
    }

    private static bool IsOn(string group) => Services.Get<IAudioService>().GetSoundGroupProperties(group).Enabled;

    private void Play(string audioName, SoundPlayerProperties options)
    {
        if (IsSfxEnabled())
        {
            Sfx.Play(audioName, options);
        }
    }
}
