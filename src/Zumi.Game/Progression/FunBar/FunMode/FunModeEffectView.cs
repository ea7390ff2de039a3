/*
 * Keeps an animator in step with fun mode: it reads the state once when enabled, then follows the
 * handler's event. Both routes end in Apply, which drops repeats.
 */
namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>Tells an animator "FunOn" and "FunOff".</summary>
public sealed class FunModeEffectView : Component
{
    private readonly FunModeHandler funModeHandler = Services.Get<IFunBarService>().FunModeHandler;
    private bool isActive;

    public required Animator EffectAnimator { get; init; }

    protected override void OnEnabled()
    {
        // The animator starts over with its node.
        isActive = false;
        Apply(funModeHandler.IsFunModeActive);
        funModeHandler.OnFunModeStateChanged += Apply;
    }

    protected override void OnDisabled() => funModeHandler.OnFunModeStateChanged -= Apply;

    private void Apply(bool state)
    {
        // The handler raises false at every check that finds fun mode off, so only a real change
        // may set a trigger.
        if (state != isActive)
        {
            isActive = state;
            EffectAnimator.SetTrigger(state ? "FunOn" : "FunOff");
        }
    }
}
