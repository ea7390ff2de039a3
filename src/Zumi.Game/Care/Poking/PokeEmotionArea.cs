/*
 * Turns touches on one part of the pet into sound, a pose and, if PokeActivity allows it, Fun.
 * Subclasses tie their gestures to PlayInteraction and StopInteraction. The areas share the pet's
 * PokeActivity, so its count and cooldown hold across them, while touch state and sound timing
 * belong to each area.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Pet;
using Zumi.Game.Pet.View;

namespace Zumi.Game.Care.Poking;

/// <summary>A place on the pet's body that answers every touch, and gives Fun for those that the rules accept.</summary>
public abstract class PokeEmotionArea : Component
{
    private const double SecondsBetweenAudio = 2;

    private static readonly SoundPlayerProperties Alone = new() { Additively = false };

    private readonly PokeActivity pokeActivity = Services.Get<ZumiEntity>().PokeActivity;
    private readonly HeldSound scrub = new();
    /// <summary>
    /// The lowest value lets the very first touch sound at once.
    /// </summary>
    private double lastAudioPlay = double.MinValue;
    private bool isTouched;
    private bool isInteracting;
    private Routine? funFeedback;

    public required ZumiEntityView MyZumiView { get; init; }

    /// <summary>The poses of which one is drawn for each touch.</summary>
    public required IReadOnlyList<int> ControlNumbers { get; init; }

    protected void PlayInteraction()
    {
        if (MyZumiView.IsMoving)
        {
            return;
        }

        // Set even when the rules refuse the poke, since the pet still reacts and that reaction
        // must be ended.
        isTouched = true;
        if (pokeActivity.IsPossibleToInteract())
        {
            pokeActivity.Interact();
            isInteracting = true;
            // A stopped routine never reaches its last line, so an older poke cannot switch the
            // Fun layer off during a newer one.
            funFeedback?.Stop();
            funFeedback = Run(FunFeedbackRoutine());
        }

        // While an interaction clip plays, further scratches do not start the pose again.
        if (!MyZumiView.GetAnimatorClipsInfo(0).ClipName.Contains("interaction", StringComparison.OrdinalIgnoreCase))
        {
            React();
        }
    }

    protected void StopInteraction()
    {
        // The touch area calls this each frame while the mouse is up. The guard keeps it from
        // ending an interaction that another area began.
        if (isTouched)
        {
            isTouched = isInteracting = false;
            MyZumiView.StopInteraction();
            scrub.Stop();
        }
    }

    private void React()
    {
        if (Time.Real - lastAudioPlay > SecondsBetweenAudio)
        {
            lastAudioPlay = Time.Real;
            Sfx.Play("zumi_poke_click_", Alone);
        }

        scrub.Hold(Sfx.Play("zumi_poke_scrub_", Alone));
        MyZumiView.PlayInteraction(Rng.Pick(ControlNumbers));
    }

    private IEnumerator<Wait> FunFeedbackRoutine()
    {
        Sfx.Play("zumi_poke_heart_", Alone);
        ParticleEmitter.Burst("effects/hearts", Node, Node.PointToWorld(new Vector3(0, 1.5f, -.6f)), .8f);
        MyZumiView.UpdateFunLayer(true);
        var end = Time.Scaled + pokeActivity.PokeActivityConfig.FunLayerLifeTime;
        // Ends at the later of release and lifetime: with a lifetime of 3, a touch of 1 second
        // shows for 3 and a touch of 5 for 5.
        yield return Wait.While(() => isInteracting || Time.Scaled < end);
        MyZumiView.UpdateFunLayer(false);
    }
}
