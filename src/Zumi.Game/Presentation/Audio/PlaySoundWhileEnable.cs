namespace Zumi.Game.Presentation.Audio;

/// <summary>Plays a sound when it is enabled. Disabling it fades out a faded sound, stops a loop, and lets any other end by itself.</summary>
public sealed class PlaySoundWhileEnable : Component
{
    private const float FadeInSeconds = .06f;

    private readonly HeldSound sound = new();

    [SoundName]
    public required string SoundName { get; init; }

    public bool IsLoop { get; init; }

    public bool Fade { get; init; }

    public string SoundGroup { get; init; } = SoundGroupIds.Effects;

    protected override void OnEnabled()
    {
        // Held before its fade begins, so that it is stopped even when disabled during the fade.
        sound.Hold(Sfx.Play(SoundName, new SoundPlayerProperties { Loop = IsLoop }, SoundGroup));
        if (Fade)
        {
            sound.Player?.FadeIn(FadeInSeconds).Forget();
        }
    }

    protected override void OnDisabled()
    {
        if (Fade)
        {
            sound.FadeOut(Rng.Range(.14f, .18f));
        }
        else if (IsLoop)
        {
            sound.Stop();
        }
    }
}
