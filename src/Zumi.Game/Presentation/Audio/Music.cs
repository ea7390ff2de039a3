namespace Zumi.Game.Presentation.Audio;

/// <summary>Changes the music: the old fades out over a second while the new intro starts, and its loop follows.</summary>
public static class Music
{
    private const float FadeOutSeconds = 1;

    private static readonly SoundPlayerProperties[] IntroThenLoop = [new() { Additively = false }, new() { Loop = true, Additively = false }];

    /// <summary>Plays the tune of a ".music.yaml" file. One that already plays goes on.</summary>
    public static void Play(string tune) => AudioStructureInfo.Tune(tune).PlayAsMusic();

    public static void Play(string introName, string musicName) => Transition([introName, musicName]);

    public static void FadeOut() => Transition([]);

    private static void Transition(string[] names)
    {
        if (Services.TryGet<IAudioService>(out var audio))
        {
            audio.AudioTransition(SoundGroupIds.Music, names, IntroThenLoop, FadeOutSeconds, 0, crossFade: true, stopFadingOutSound: true).Forget();
        }
    }
}
