/*
 * Plays a sound only while its group has fewer than ten playing; one more is dropped, not queued
 * for later.
 */
namespace Zumi.Minigames.BrickBreaker;

/// <summary>Keeps a large volley from drowning everything else.</summary>
internal static class LimitedSound
{
    private const int MaxAllowedSounds = 10;

    public static void TryPlay(string audioName, string soundGroupID)
    {
        if (Services.Get<IAudioService>().SoundGroups[soundGroupID].PlayingSounds.Count < MaxAllowedSounds)
        {
            Sfx.Play(audioName, group: soundGroupID);
        }
    }
}
