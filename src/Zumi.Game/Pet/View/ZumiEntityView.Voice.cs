/*
 * Repeats a hungry pet's sound for as long as its status and the house context allow. Status
 * changes go through CheckHungrySound, which stops the running loop before it may start another,
 * so only one runs. The loop never tests the conditions again itself, so it relies on those
 * events, and on the start of a walk, to stop it.
 */
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Pet.View;

public sealed partial class ZumiEntityView
{
    private readonly HeldSound hungrySound = new();
    private Routine? complaining;

    public required AudioPlay AudioPlay { get; init; }

    public AudioStructureInfo HungryAudioInfo { get; init; } = "zumi_hungry";

    public float TimeToWaitAudioMin { get; init; } = 14;

    public float TimeToWaitAudioMax { get; init; } = 24;

    /// <summary>Where a hungry pet keeps quiet.</summary>
    public IReadOnlyList<HouseContextEnum> ContextsToIgnoreAudio { get; init; } = [];

    private bool WantsToComplain =>
        !pet.HasStatus(ZumiStatus.Sleeping)
        && pet.GetPrimaryStatus() == ZumiStatus.Hungry
        && !ContextsToIgnoreAudio.Contains(contexts.CurrentContext);

    /// <summary>
    /// A loop already running is left alone, because a restart would sound at once instead of after
    /// its wait. During a walk nothing starts here; the arrival checks again.
    /// </summary>
    private void OnChangeContext(HouseContextEnum context)
    {
        if (ContextsToIgnoreAudio.Contains(context))
        {
            StopHungrySound();
        }
        else if (complaining is null && !IsMoving)
        {
            CheckHungrySound();
        }
    }

    private void CheckHungrySound()
    {
        StopHungrySound();
        if (WantsToComplain)
        {
            complaining = Run(Complain());
        }
    }

    private void StopHungrySound()
    {
        complaining?.Stop();
        complaining = null;
        hungrySound.Stop();
    }

    private IEnumerator<Wait> Complain()
    {
        yield return Wait.While(() => AudioPlay.IsOffStage);
        while (true)
        {
            // A muted or still held sound skips this round, and the next try comes after another
            // 14 to 24 seconds by default.
            if (!AudioPlay.IsMuted && hungrySound.Player is null)
            {
                hungrySound.Hold(HungryAudioInfo.PlayUnlessEmpty());
            }

            yield return Wait.Seconds(Rng.Range(TimeToWaitAudioMin, TimeToWaitAudioMax));
        }
    }
}
