/*
 * Turns a run's configuration into sound: the session passes in the start and finish overrides,
 * where "" selects the default name, and the music is drawn at random from the families the
 * minigame lists.
 */
namespace Zumi.Game.Arcade.Session;

/// <summary>The sounds that frame a run, and its music.</summary>
public static class MinigameAudio
{
    private const string DefaultStartAudioName = "minigame_start";
    private const string DefaultFinishAudioName = "minigame_finish";

    public static void PlayStartAudio(string overrideAudioName) => PlayOnce(overrideAudioName is "" ? DefaultStartAudioName : overrideAudioName);

    public static void PlayFinishAudio(string overrideAudioName) => PlayOnce(overrideAudioName is "" ? DefaultFinishAudioName : overrideAudioName);

    public static void PlayOnce(string name) => Sfx.Play(name, new SoundPlayerProperties { Additively = false });

    public static void PlayMinigameBGM(MinigameInstance currentMinigame)
    {
        // A null or empty list returns here and leaves the current music as it is, unlike the
        // default case below.
        if (currentMinigame.MinigameConfig.BackgroundMusicTypes is not { Length: > 0 } families)
        {
            return;
        }

        switch (Rng.Pick(families))
        {
            case BgmType.Abstract:
                Music.Play("music_minigame_abstract");
                break;
            case BgmType.Action:
                Music.Play("music_minigame_action");
                break;
            case BgmType.Fun:
                Music.Play("music_minigame_fun");
                break;
            // A family with no case of its own fades the music out, so a new BgmType stays silent
            // until it gets one.
            default:
                Music.FadeOut();
                break;
        }
    }
}
