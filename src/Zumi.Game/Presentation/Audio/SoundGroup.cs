/*
 * Joins one group's settings to its mixer channel and tracks the players sounding in it. PlaySound
 * borrows a player and subscribes to its stop event, which takes it off the list and returns it to
 * the pool. The volume and switch methods do nothing for an unchanged value; otherwise they update
 * the settings, apply them and then raise the change event.
 */
namespace Zumi.Game.Presentation.Audio;

/// <summary>A channel of the mixer with a volume, an on/off switch that its children follow, and the players sounding in it.</summary>
public sealed class SoundGroup
{
    private readonly List<SoundPlayer> playing = [];
    private readonly List<SoundGroup> children = [];

    public SoundGroup(SoundGroupProperties properties, MixerGroup mixerGroup)
    {
        Properties = properties;
        MixerGroup = mixerGroup;
        AudioMixer.Current.Expose(properties.VolumeKey, mixerGroup);
        ApplyVolume();
    }

    public event Action<SoundGroupProperties>? OnSoundGroupPropertyChange;

    public SoundGroupProperties Properties { get; }

    /// <summary>Its <see cref="MixerGroup.Ducking"/> lowers the group for a while without saving anything.</summary>
    public MixerGroup MixerGroup { get; }

    /// <summary>A copy, oldest first.</summary>
    public List<SoundPlayer> PlayingSounds => [.. playing];

    public SoundPlayer? PlaySound(string name, AudioClip clip, SoundPlayerPool pool, SoundPlayerProperties options) =>
        PlaySound([name], [clip], pool, [options]);

    public SoundPlayer? PlaySound(string[] names, AudioClip[] clips, SoundPlayerPool pool, SoundPlayerProperties[] options)
    {
        // The switch is tested first, so a disabled group takes no player out of the pool.
        if (!Properties.Enabled || pool.GetPlayerSoundFromPool() is not { } player)
        {
            return null;
        }

        // A player drops its handlers whenever it stops, so they are added anew for each loan.
        // This one runs before the pool's, so the player has left the list before it can be lent
        // again.
        player.OnSoundPlayerStop += stopped => playing.Remove(stopped);
        player.OnSoundPlayerStop += pool.AddSoundPlayerToPool;
        player.Play(names, clips, options, this);
        playing.Add(player);
        return player;
    }

    /// <summary>
    /// Each stop removes a player from the list, so this walks the copy; changing the list inside
    /// its own ForEach would throw.
    /// </summary>
    public void StopAllSounds() => PlayingSounds.ForEach(player => player.Stop());

    public void PauseAllSounds() => playing.ForEach(player => player.Pause());

    public void UnPauseAllSounds() => playing.ForEach(player => player.UnPause());

    public void UpdateSoundGroupVolume(float volume)
    {
        if (volume != Properties.Volume)
        {
            Properties.Volume = volume;
            ApplyVolume();
            OnSoundGroupPropertyChange?.Invoke(Properties);
        }
    }

    public void EnableSoundGroup(bool status)
    {
        // An unchanged switch is not passed on either: turning on a group that is already on
        // leaves a disabled child off.
        if (status == Properties.Enabled)
        {
            return;
        }

        // Set before the sounds stop, so that a stop handler cannot start a new sound in a group
        // being switched off.
        Properties.Enabled = status;
        if (!status)
        {
            StopAllSounds();
        }

        OnSoundGroupPropertyChange?.Invoke(Properties);
        children.ForEach(child => child.EnableSoundGroup(status));
    }

    public void AddChildren(SoundGroup childGroup) => children.Add(childGroup);

    /// <summary>
    /// The volume is clamped to 0 to 1 and then interpolated: with limits of -80 and 0, a volume of
    /// 0.5 gives -40 decibels.
    /// </summary>
    private void ApplyVolume() => AudioMixer.Current.SetDecibels(Properties.VolumeKey, Properties.ScaleVolume(Properties.Volume));
}
