namespace Zumi.Engine.Audio;

/// <summary>Plays one clip at a time. The time scale does not affect it.</summary>
public sealed class AudioSource : Component
{
    // Even a clip shorter than a frame is seen to have started.
    private const float JustStarted = 1e-6f;

    private AudioClip? playing;
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public MixerGroup? Output { get; set; }

    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public float Pitch { get; set => field = Math.Clamp(value, .05f, 8); } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. It is 0 only before the clip is played and once it has ended or been stopped.</summary>
    public float Position { get; private set; }

    public bool IsPlaying => Position > 0 && !IsPaused;

    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            playing = Clip;
            Position = JustStarted;
            AudioMixer.Current.Start(this, Clip);
        }
    }

    public void Stop()
    {
        voice?.Stop();
        Finish();
    }

    public void Pause() => IsPaused = Position > 0;

    public void UnPause() => IsPaused = false;

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        Position += seconds * Pitch;
        if (Position < playing!.Length)
        {
            return;
        }

        if (Loop)
        {
            Position = Math.Max(Position % playing.Length, JustStarted);
        }
        else
        {
            // The device runs a little behind the frame, so its voice is left to end by itself.
            voice?.Loops = false;
            Finish();
        }
    }

    internal void Sound(SoundOutput output)
    {
        if (playing is null)
        {
            return;
        }

        var isNew = voice is null;
        voice ??= new Voice(playing.ReadSamples());
        (voice.Gain, voice.Pitch, voice.Loops, voice.IsPaused) = (Volume * (Output?.Gain ?? 1), Pitch, Loop, IsPaused);
        if (isNew)
        {
            output.Add(voice);
        }
    }

    protected override void OnDisabled() => Stop();

    private void Finish() => (playing, voice, Position, IsPaused) = (null, null, 0, false);
}
