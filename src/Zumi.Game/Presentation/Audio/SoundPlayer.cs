/*
 * Plays a list of clips in turn on one audio source, with one routine for the sequence and another
 * for fades. Play fills in the state of a loan and expects an idle player. Stop ends the loan,
 * whether called from outside, after the last clip or at the end of a fade; it clears the state
 * and then tells the listeners, through which the group and the pool get the player back. A
 * non-null SoundGroup marks the player as lent.
 */
namespace Zumi.Game.Presentation.Audio;

/// <summary>
/// Plays clips one after the other, then goes back to the pool and is lent to another sound.
/// Keep one in a <see cref="HeldSound"/>, which lets go of it at that moment.
/// </summary>
public sealed class SoundPlayer : Component
{
    private const int FadePollMilliseconds = 100;

    // A fade is paced by its first frame. Start-up runs frames flat out, and a fade paced by one of those would last a minute.
    private const float ShortestFadeFrame = 1 / 60f;

    /// <summary>
    /// Shares its index with AudioNames and SoundPlayerProperties; the latter may be longer.
    /// </summary>
    private AudioClip[] clips = [];
    private Routine? playingRoutine;
    private Routine? fadeRoutine;

    public event Action<SoundPlayer>? OnSoundPlayerStop;

    public AudioSource AudioSource { get; } = new() { Enabled = false };

    public IReadOnlyList<SoundPlayerProperties> SoundPlayerProperties { get; private set; } = [];

    public IReadOnlyList<string> AudioNames { get; private set; } = [];

    public SoundGroup? SoundGroup { get; private set; }

    public int Index { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// A position of 0 is taken as the end of a clip, unless it is paused or loops. The group is
    /// checked first because an idle player has no options to index.
    /// </summary>
    public bool IsPlaying => SoundGroup is not null && (AudioSource.Position != 0 || IsPaused || SoundPlayerProperties[Index].Loop);

    public void Play(string[] names, AudioClip[] audioClips, SoundPlayerProperties[] options, SoundGroup group)
    {
        (AudioNames, clips, SoundPlayerProperties, SoundGroup) = (names, audioClips, options, group);
        AudioSource.Output = group.MixerGroup;
        AudioSource.Volume = 1;
        AudioSource.Enabled = true;
        playingRoutine = Run(PlayInTurn());
    }

    public void Stop()
    {
        // Reset clears the event, so the handlers are copied first. They run after it because one
        // of them puts the player back in the pool, where it must arrive empty. A second Stop
        // finds no handlers, so the player is not queued twice.
        var stopped = OnSoundPlayerStop;
        Reset();
        stopped?.Invoke(this);
    }

    public void Pause()
    {
        // An idle player must not be marked as paused, since Play does not clear the flag and the
        // next loan would inherit it.
        IsPaused = SoundGroup is not null;
        AudioSource.Pause();
    }

    public void UnPause()
    {
        IsPaused = false;
        AudioSource.UnPause();
    }

    public Task FadeIn(float time) => Fade(0, SoundGroup?.Properties.Volume ?? 0, time, stop: false);

    public Task FadeOut(float time, bool stop) => Fade(SoundGroup?.Properties.Volume ?? 0, 0, time, stop);

    private IEnumerator<Wait> PlayInTurn()
    {
        for (var next = 0; next < clips.Length; next++)
        {
            // Set before IsPlaying is read, as that looks up the loop option by this index. A
            // looping clip holds the sequence here until Stop, so with an intro and a loop the
            // loop has to come second.
            Index = next;
            var options = SoundPlayerProperties[next];
            AudioSource.Clip = clips[next];
            AudioSource.Loop = options.Loop;
            AudioSource.Pitch = Rng.Range(options.PitchRange.Min, options.PitchRange.Max);
            AudioSource.Play();
            while (IsPlaying)
            {
                yield return Wait.NextFrame;
            }
        }

        Stop();
    }

    private async Task Fade(float from, float to, float time, bool stop)
    {
        if (SoundGroup is not null)
        {
            fadeRoutine?.Stop();
            fadeRoutine = Run(FadeSteps(from, to, time, stop));
            // The condition reads the field, so a fade that replaces this one keeps the first
            // caller waiting until the newer fade ends. Stopping the player clears the field and
            // releases both.
            await new ConditionalAwaiter(() => fadeRoutine is not { IsRunning: true }, FadePollMilliseconds);
        }
    }

    private IEnumerator<Wait> FadeSteps(float from, float to, float time, bool stop)
    {
        AudioSource.Volume = from;
        // The step is the distance divided by the number of frames: from 0.8 to 0 in 1 second at
        // 1/60 is about -0.013 for some 60 frames. It is not recalculated, so later frame times
        // change how long the fade lasts.
        var step = (to - from) / (Math.Max(time, 0) / Math.Max(Time.UnscaledDelta, ShortestFadeFrame));
        // Equal ends skip the loop, and the test on the step keeps a step of 0 from looping
        // forever.
        for (var remaining = Math.Abs(to - from); remaining > 0 && Math.Abs(step) > 0; remaining -= Math.Abs(step))
        {
            AudioSource.Volume += step;
            yield return Wait.NextFrame;
        }

        if (stop)
        {
            Stop();
        }
    }

    /// <summary>
    /// Dropping the handlers here keeps listeners of this loan from hearing the stop of a later
    /// one.
    /// </summary>
    private void Reset()
    {
        playingRoutine?.Stop();
        fadeRoutine?.Stop();
        AudioSource.Stop();
        (AudioSource.Clip, AudioSource.Output, AudioSource.Enabled) = (null, null, false);
        (playingRoutine, fadeRoutine, OnSoundPlayerStop, SoundGroup) = (null, null, null, null);
        (AudioNames, clips, SoundPlayerProperties, Index, IsPaused) = ([], [], [], 0, false);
    }
}
