/*
 * Gives a flight of icons its sounds. PlayParticleSounds starts a routine for the departure, while
 * landings hand their sound to one shared holder that LastParticleArrived stops.
 */
namespace Zumi.Game.Presentation.Feedback.Flights;

/// <summary>The sounds of the <see cref="CurrencyToHudFeedbackEffect"/> on the same node.</summary>
public sealed class CurrencyToHudAudio : Component
{
    private readonly HeldSound arrival = new();
    private Routine? spawnSounds;

    /// <summary>Played once for each icon.</summary>
    public AudioStructureInfo OnParticleSpawnsAudioInfo { get; init; }

    /// <summary>When there are any, one of these is played instead, chosen by the number of icons.</summary>
    public AudioCurrencyAmountInfo[] OnParticleSpawnsAmountAudioInfo { get; init; } = [];

    public float OnParticleSpawnsAudioInitialDelay { get; init; }

    public float OnParticleSpawnsAudioDelay { get; init; }

    public AudioStructureInfo OnParticleEndsAudioInfo { get; init; }

    public void PlayParticleSounds(int playCount)
    {
        // A new burst replaces the routine of the one before, whose remaining spawn sounds are
        // dropped.
        spawnSounds?.Stop();
        spawnSounds = Run(PlaySpawnSounds(playCount));
    }

    public void FirstParticleArrived() => ParticleArrived();

    public void ParticleArrived() => arrival.Hold(OnParticleEndsAudioInfo.PlayUnlessEmpty());

    public void LastParticleArrived() => arrival.Stop();

    private IEnumerator<Wait> PlaySpawnSounds(int count)
    {
        yield return Wait.Seconds(OnParticleSpawnsAudioInitialDelay);
        if (OnParticleSpawnsAmountAudioInfo.Length == 0)
        {
            for (var played = 0; played < count; played++)
            {
                // The delay comes before each sound, the first included: an initial delay of .1
                // and a delay of .2 put three icons at .3, .5 and .7 seconds.
                yield return Wait.Seconds(OnParticleSpawnsAudioDelay);
                OnParticleSpawnsAudioInfo.PlayUnlessEmpty();
            }
        }
        else if (Array.FindIndex(OnParticleSpawnsAmountAudioInfo, entry => entry.AmountLimit >= count) is var fitting and >= 0)
        {
            // The first entry whose limit reaches the count wins, so limits must ascend. With 8
            // and 30, a count of 8 takes the first, 9 the second, and 31 only logs the warning.
            OnParticleSpawnsAmountAudioInfo[fitting].AudioInfo.PlayUnlessEmpty();
        }
        else
        {
            Log.Warning("ParticleSpawn Amount limit not set correctly");
        }
    }
}
