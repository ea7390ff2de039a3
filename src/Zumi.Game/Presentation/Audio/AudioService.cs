/*
 * Plays sounds by name. A request finds its group by id, gets one clip for each name from the
 * persistence manager, and hands them to the group, which borrows a player from the shared pool.
 * Setup has to finish first, because it creates the pool and the persistence manager and fills the
 * group dictionary; a group id missing from that dictionary throws KeyNotFoundException. Setting
 * changes travel the other way: a group raises its event, the new values are saved, and the event
 * is passed on to this service's own listeners.
 */
namespace Zumi.Game.Presentation.Audio;

/// <inheritdoc cref="IAudioService"/>
public sealed class AudioService : IAudioService
{
    private readonly Dictionary<string, SoundGroup> soundGroups = [];
    private AudioServicePersistenceManager persistence = null!;
    private SoundPlayerPool pool = null!;

    public event Action<SoundGroupProperties>? OnSoundGroupPropertyChange;

    public IReadOnlyDictionary<string, SoundGroup> SoundGroups => soundGroups;

    public async Task Setup(IDatabaseProvider databaseProvider, SoundConfig soundConfig, int poolSize)
    {
        var root = Stage.Persist(new Node("AudioSourceObject"));
        persistence = new AudioServicePersistenceManager(databaseProvider.GetDatabase(typeof(AudioDAO)), soundConfig);
        pool = new SoundPlayerPool(poolSize, root);
        foreach (var info in soundConfig.SoundGroupInfos)
        {
            AddGroup(info, await persistence.GetAudioDAO(info.SoundGroupID));
        }

        // Children are linked in a second pass because a group may name a child that is listed
        // after it, and looking that child up during the first pass would throw.
        foreach (var info in soundConfig.SoundGroupInfos)
        {
            foreach (var child in info.ChildGroupIds)
            {
                soundGroups[info.SoundGroupID].AddChildren(soundGroups[child]);
            }
        }
    }

    public SoundPlayer? PlayAudio(string audioName, SoundPlayerProperties soundPlayerProperties, string soundGroupID) =>
        PlayAudio([audioName], [soundPlayerProperties], soundGroupID);

    /// <summary>Plays several sounds one after the other on one player, each with its own options.</summary>
    public SoundPlayer? PlayAudio(string[] audioNames, SoundPlayerProperties[] soundPlayerProperties, string soundGroupID)
    {
        // Options are matched to names by position, so too few throws. Extra ones are allowed,
        // which lets Music pass its two options with an empty name list.
        ArgumentOutOfRangeException.ThrowIfLessThan(soundPlayerProperties.Length, audioNames.Length);
        var group = soundGroups[soundGroupID];
        // One non-additive option is enough to look for a running player. It must have been
        // started with the same names in the same order.
        if (!soundPlayerProperties.All(options => options.Additively)
            && group.PlayingSounds.Find(player => player.AudioNames.SequenceEqual(audioNames)) is { } playing)
        {
            return playing;
        }

        // OfType drops the null of a name without clips, so the length check below notices it: two
        // names with one clip give null, not half a sequence. An empty name list gives null as
        // well.
        AudioClip[] clips = [.. audioNames.Select(persistence.GetAudioClip).OfType<AudioClip>()];
        return clips.Length > 0 && clips.Length == audioNames.Length ? group.PlaySound(audioNames, clips, pool, soundPlayerProperties) : null;
    }

    public async Task<SoundPlayer?> AudioFadeIn(string audioName, SoundPlayerProperties soundPlayerProperties, string soundGroupID, float time)
    {
        var player = PlayAudio(audioName, soundPlayerProperties, soundGroupID);
        await (player?.FadeIn(time) ?? Task.CompletedTask);
        return player;
    }

    public async Task<SoundPlayer?> AudioTransition(
        string soundGroupID,
        string[] audioNames,
        SoundPlayerProperties[] toSoundPlayerProperties,
        float fadeOutTime,
        float fadeInTime,
        bool crossFade,
        bool stopFadingOutSound)
    {
        var group = soundGroups[soundGroupID];
        if (!group.Properties.Enabled)
        {
            return null;
        }

        // The player may stop during the waits below and be lent to another sound. Holding it here
        // turns the result into null in that case.
        var next = new HeldSound();
        next.Hold(PlayAudio(audioNames, toSoundPlayerProperties, soundGroupID));
        // A player reused for the same names is left out, so it plays on. Of the other unpaused
        // ones the oldest is faded and the rest stop at once.
        var others = group.PlayingSounds.FindAll(player => player != next.Player && !player.IsPaused);
        foreach (var player in others.Skip(1))
        {
            player.Stop();
        }

        var fadeOut = others.FirstOrDefault()?.FadeOut(fadeOutTime, stopFadingOutSound) ?? Task.CompletedTask;
        if (crossFade)
        {
            // Both fades run together, so the wait is the longer of the two: 1 second out and 0 in
            // waits 1000 milliseconds.
            next.Player?.FadeIn(fadeInTime).Forget();
            await Wait.Milliseconds((int)(Math.Max(fadeOutTime, fadeInTime) * 1000));
        }
        else
        {
            await fadeOut;
            await (next.Player?.FadeIn(fadeInTime) ?? Task.CompletedTask);
        }

        return next.Player;
    }

    public void UpdateSoundGroupVolume(string soundGroupID, float volume) => soundGroups[soundGroupID].UpdateSoundGroupVolume(volume);

    public void EnableSoundGroup(string soundGroupID, bool status) => soundGroups[soundGroupID].EnableSoundGroup(status);

    public void PauseAllSounds(string soundGroupID) => soundGroups[soundGroupID].PauseAllSounds();

    public void UnPauseAllSounds(string soundGroupID) => soundGroups[soundGroupID].UnPauseAllSounds();

    public SoundGroupProperties GetSoundGroupProperties(string soundGroupID) => soundGroups[soundGroupID].Properties;

    private void AddGroup(SoundGroupInfo info, AudioDAO? saved)
    {
        // A saved row wins over the config for the switch and the volume; the key and the decibel
        // range come from the config.
        var properties = new SoundGroupProperties(
            info.SoundGroupID, saved?.IsEnabled ?? info.Enabled, info.VolumeKey, saved?.Volume ?? info.DefaultVolume, info.MinDB, info.MaxDB);
        if (saved is null)
        {
            persistence.SaveSoundGroupProperties(properties);
        }

        var group = soundGroups[info.SoundGroupID] = new SoundGroup(properties, AudioMixer.Current.Group(info.MixerGroup));
        // Saving is subscribed before forwarding, so the save is started before outside listeners
        // run.
        group.OnSoundGroupPropertyChange += persistence.SaveSoundGroupProperties;
        group.OnSoundGroupPropertyChange += changed => OnSoundGroupPropertyChange?.Invoke(changed);
    }
}
