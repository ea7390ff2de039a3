/*
 * Shows an amount of foam through an animator and an emitter of drifting suds, both under Root.
 * Grow is called with a rising amount as the pet is scrubbed, Rinse plays the running off, and
 * Clear puts everything back to bare. Shower drives these and reads Amount to decide whether a tap
 * may turn the water.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Care.Bath;

/// <summary>The foam that grows on the pet, and runs off under the shower.</summary>
public sealed class Foam
{
    private const string AmountParameter = "bubbleAmount";

    private readonly Animator animator = new("care/foam");
    private readonly ParticleEmitter drift = new("care/suds") { PlaysWhenEnabled = false };
    private Tween? growth;

    public Foam()
    {
        var lastBubbles = new Node("LastBubbles", new ParticleEmitter("effects/bubbles") { PlaysWhenEnabled = false }).At(0, 1, -.6f);
        Root = Model.Build("care/foam").Named("Foam").With(
            animator,
            new Node("Suds", drift).At(0, 1.2f, -.3f),
            lastBubbles,
            new TriggerSubEmiterOnAnimationEvent { EmitterList = [drift] },
            new DestroyParticlesOnAnimationEvent { EmitterList = [drift], DurationMinMax = new Vector2(.1f, .5f) },
            new PlayFxOnAnimationEvent { FxObjects = [lastBubbles] });
    }

    /// <summary>Modelled round the pet's "Body".</summary>
    public Node Root { get; }

    /// <summary>From 0 to 1. The look follows a moment later.</summary>
    public float Amount { get; private set; }

    public void Grow(float amount)
    {
        if (Amount == 0)
        {
            drift.Play();
        }

        Amount = amount;
        growth?.Kill();
        // Starts from the value now shown, not from the last target, so a scratch within the .45
        // seconds carries on without a jump.
        growth = Tween.Value(animator.GetFloat(AmountParameter), amount, .45f, value => animator.SetFloat(AmountParameter, value)).BoundTo(Root);
    }

    /// <summary>
    /// Leaves Amount as it is, because Shower needs it above 0 for the tap that turns the water off
    /// again.
    /// </summary>
    public void Rinse()
    {
        drift.Stop();
        animator.ResetTrigger("reset");
        animator.SetTrigger("rinseBubbles");
    }

    public void Clear()
    {
        Amount = 0;
        // A growth still running would write its own value over the 0 set below.
        growth?.Kill();
        drift.Stop();
        animator.SetFloat(AmountParameter, 0);
        animator.ResetTrigger("rinseBubbles");
        animator.SetTrigger("reset");
    }
}
