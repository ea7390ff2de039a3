namespace Zumi.Minigames.BilliardGolf;

/// <summary>
/// Plays the knocks and the hole, softer the more of one clip ring at once, and never more than a few together. One lives for the whole run,
/// across replays, and goes when the run ends.
/// </summary>
public sealed class SoundManager : Component
{
    private const float CountedShare = .7f;

    public static SoundManager? Instance => Stage.Find<SoundManager>();

    /// <summary>The most plays of one clip at a time.</summary>
    public int MaxSimultaneousSounds { get; init; } = 7;

    public required Sound HoleSound { get; init; }

    public required IReadOnlyList<Sound> HitSounds { get; init; }

    public static void DestroyInstance() => Instance?.Node.DestroyNow();

    public bool IsSoundOff() => !Services.Get<IAudioService>().GetSoundGroupProperties(SoundGroupIds.Effects).Enabled;

    public void PlayHitSound() => PlaySound(HitSounds[Rng.Range(0, HitSounds.Count)], isSpecialSound: false, autoScaleVolume: true, maxVolumeScale: 1);

    /// <summary>There is one source here, so a special sound plays on it like any other.</summary>
    public void PlaySound(Sound? sound, bool isSpecialSound, bool autoScaleVolume, float maxVolumeScale)
    {
        if (sound is not null)
        {
            Run(Play(sound, autoScaleVolume, maxVolumeScale));
        }
    }

    protected override void OnCreated()
    {
        if (Stage.All<SoundManager>().Any(other => other != this))
        {
            Node.DestroyNow();
            return;
        }

        Node.SetParent(Stage.Persistent.Root);
    }

    private IEnumerator<Wait> Play(Sound sound, bool autoScaleVolume, float maxVolumeScale)
    {
        if (sound.SimultaneousPlayCount >= MaxSimultaneousSounds || IsSoundOff())
        {
            yield break;
        }

        sound.SimultaneousPlayCount++;
        float volume = autoScaleVolume ? maxVolumeScale / sound.SimultaneousPlayCount : maxVolumeScale;
        var player = Sfx.Play(sound.Clip);
        player?.AudioSource.Volume = volume;
        try
        {
            yield return Wait.Seconds(CountedShare * (player?.AudioSource.Clip?.Length ?? 0));
        }
        finally
        {
            sound.SimultaneousPlayCount--;
        }
    }
}
