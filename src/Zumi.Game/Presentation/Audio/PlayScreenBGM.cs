/*
 * Chooses a tune for a context, from the list or else the fallback, and passes it to Music. This
 * happens on enabling and whenever the music group reports a change while switched on. Disabling
 * only unsubscribes, so the tune plays on until something else replaces it.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Presentation.Audio;

/// <summary>Starts a screen's music, chosen by the context it opens in, and again when the player switches music back on.</summary>
public sealed class PlayScreenBGM : Component
{
    public PlayScreenBGM()
    {
    }

    /// <summary>One tune, whatever the context.</summary>
    public PlayScreenBGM(string tune) => (FallbackMusicName, FallbackIntroName, _, _) = AudioStructureInfo.Tune(tune);

    public IReadOnlyList<ContextBGM> ContextBgmsList { get; init; } = [];

    [SoundName]
    public string FallbackIntroName { get; init; } = "";

    [SoundName]
    public string FallbackMusicName { get; init; } = "";

    public void PlayOnContext(HouseContextEnum context)
    {
        // The first entry for the context wins, so order matters when one is listed twice. With
        // neither an entry nor a fallback, the current music is left alone.
        if (ContextBgmsList.FirstOrDefault(entry => entry.ContextEnum == context) is { } music)
        {
            Music.Play(music.IntroName, music.MusicName);
        }
        else if (FallbackMusicName.Length > 0)
        {
            Music.Play(FallbackIntroName, FallbackMusicName);
        }
    }

    protected override void OnEnabled()
    {
        Services.Get<IAudioService>().OnSoundGroupPropertyChange += OnGroupChanged;
        PlayOnCurrentContext();
    }

    protected override void OnDisabled() => Services.Get<IAudioService>().OnSoundGroupPropertyChange -= OnGroupChanged;

    private void OnGroupChanged(SoundGroupProperties group)
    {
        // Switching music off stopped its players, so switching it on has to start the tune again.
        // A volume change passes this test too, but a tune that already plays is reused rather
        // than restarted.
        if (group is { Id: SoundGroupIds.Music, Enabled: true })
        {
            PlayOnCurrentContext();
        }
    }

    private void PlayOnCurrentContext() => PlayOnContext(Services.Get<SpaceContextManager>().CurrentContext);

    public sealed record ContextBGM(HouseContextEnum ContextEnum, [property: SoundName] string MusicName, [property: SoundName] string IntroName);
}
