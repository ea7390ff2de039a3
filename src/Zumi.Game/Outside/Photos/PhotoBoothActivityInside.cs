/*
 * Keeps the pet busy while the booth is open. Enabling it turns on free poking, follows the pet's
 * poke events and starts the endless Pose routine; disabling it undoes the first two. The poke
 * events set isPoking, which holds back the next animation.
 */
using Zumi.Game.Outside.Village;
using Zumi.Game.Pet;
using Zumi.Game.Pet.View;
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Game.Outside.Photos;

/// <summary>Has the pet strike one pose after another, and lets it be poked as often as the player likes.</summary>
public sealed class PhotoBoothActivityInside : Component
{
    private const float ChanceToKeepStill = .2f;
    private const int Poses = 4;

    private bool isPoking;

    /// <summary>
    /// Looked up once, on first use in OnEnabled, so the pet must be registered by then.
    /// </summary>
    private ZumiEntityView Pet => field ??= Find(VillageSet.PetId).FindBelow<ZumiEntityView>()!;
    private Animator PetAnimator => field ??= Find(VillageSet.PetModelId).Get<Animator>();

    protected override void OnEnabled()
    {
        Services.Get<ZumiEntity>().PokeActivity.SetFreePokeModeActive(true);
        Pet.OnStartedPoking += StartPoking;
        Pet.OnStoppedPoking += StopPoking;
        Run(Pose());
    }

    protected override void OnDisabled()
    {
        Services.Get<ZumiEntity>().PokeActivity.SetFreePokeModeActive(false);
        Pet.OnStartedPoking -= StartPoking;
        Pet.OnStoppedPoking -= StopPoking;
    }

    private static Node Find(string id) => ObjectIdentifierService.Instance.GetObjectIdentifierSync(id).Node;

    private void StartPoking() => isPoking = true;

    private void StopPoking() => isPoking = false;

    private IEnumerator<Wait> Pose()
    {
        // Begins with idle, and a pose is always followed by idle. After idle a pose comes with a
        // chance of 80 percent, otherwise idle plays again.
        for (var isPosing = false; ; isPosing = !isPosing && !Rng.Chance(ChanceToKeepStill))
        {
            Pet.PlayAnimation(isPosing ? "customization" : ZumiEntityView.IdleAnimation, isPosing ? Rng.Range(1, Poses + 1) : 1);
            // Gives the animator time to enter the new state before its name is read.
            yield return Wait.Seconds(1);
            var state = PetAnimator.State.Name;
            // Ends when the animation has played through or something else has replaced it.
            yield return Wait.While(() => PetAnimator.State.Name == state && PetAnimator.State.NormalizedTime < 1);
            yield return Wait.While(() => isPoking);
        }
    }
}
