/*
 * Translates events into animator triggers and visibility for the bar on the HUD. Rewards tick off
 * chests, hearts and fun mode make it glow, and a reset puts everything back. Events raised while
 * it was disabled are missed, so OnEnabled subscribes and then rebuilds the picture from the
 * persisted flags and the current state.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Items;
using Zumi.Game.Progression.FunBar.FunMode;

namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>The bar on the HUD: ticks off its chests, and glows while fun arrives and during fun mode.</summary>
public sealed class FunBarView : Component
{
    private readonly IFunBarService funBarService = Services.Get<IFunBarService>();
    private readonly TutorialWrapper tutorial = Services.Get<TutorialWrapper>();

    public required Animator FunBarAnimator { get; init; }
    public required Animator ZumiIconAnimator { get; init; }
    public required Animator SmallGiftIconAnimator { get; init; }
    public required Animator BigGiftIconAnimator { get; init; }
    public required Node FunBarVisual { get; init; }

    /// <summary>Points the bar out once it has been introduced.</summary>
    public required Node FunBarParticle { get; init; }

    public required CoinTextMultiplier FinalBonusMultiplier { get; init; }

    private bool IsFunModeActive => funBarService.FunModeHandler.IsFunModeActive;

    public void ToggleReceivingFunAnimations(bool activate)
    {
        // Hearts that finish arriving must not end fun mode's glow. When fun mode itself ends, the
        // handler clears its flag before raising the event, so that false gets through.
        if (activate || !IsFunModeActive)
        {
            FunBarAnimator.SetTrigger(activate ? "Glow" : "Idle");
            ZumiIconAnimator.SetTrigger(activate ? "Check" : "Reset");
        }
    }

    protected override void OnEnabled()
    {
        funBarService.FunBarRewardsHandler.OnFunBarReward += TickOffChests;
        funBarService.FunModeHandler.OnFunModeStateChanged += ToggleReceivingFunAnimations;
        funBarService.OnFunBarReset += Reset;
        funBarService.OnIntroPopupClose += PointOut;
        tutorial.OnTutorialStepsFinished += Reveal;
        // The goal's multiplier is turned on whether or not fun mode is running.
        FinalBonusMultiplier.SetState(true);
        FunBarVisual.Active = tutorial.IsTutorialOver;
        // Chests paid earlier get a different trigger here from the one a fresh reward sends.
        TriggerPaidChests("CheckIdle");
        if (IsFunModeActive)
        {
            FunBarAnimator.SetTrigger("Glow");
            ZumiIconAnimator.SetTrigger("CheckIdle");
        }
    }

    protected override void OnDisabled()
    {
        funBarService.FunBarRewardsHandler.OnFunBarReward -= TickOffChests;
        funBarService.FunModeHandler.OnFunModeStateChanged -= ToggleReceivingFunAnimations;
        funBarService.OnFunBarReset -= Reset;
        funBarService.OnIntroPopupClose -= PointOut;
        tutorial.OnTutorialStepsFinished -= Reveal;
        // Turned off with the view, so the pointer is not still showing when the view is enabled
        // again.
        FunBarParticle.Active = false;
    }

    private void Reveal() => FunBarVisual.Active = true;

    private void PointOut() => FunBarParticle.Active = true;

    /// <summary>
    /// The rewards passed in are not looked at; the persisted flags decide. When the big chest is
    /// paid after the small one, both get the trigger.
    /// </summary>
    private void TickOffChests(IReadOnlyList<ItemAmount> rewards) => TriggerPaidChests("Check");

    private void TriggerPaidChests(string trigger)
    {
        if (funBarService.FunBarPersistence.SmallRewardCollected)
        {
            SmallGiftIconAnimator.SetTrigger(trigger);
        }

        if (funBarService.FunBarPersistence.BigRewardCollected)
        {
            BigGiftIconAnimator.SetTrigger(trigger);
        }
    }

    /// <summary>
    /// TriggerPaidChests can only tick chests off, so this is what takes the ticks away for the
    /// next round.
    /// </summary>
    private void Reset()
    {
        FunBarAnimator.SetTrigger("Idle");
        ZumiIconAnimator.SetTrigger("Reset");
        SmallGiftIconAnimator.SetTrigger("Reset");
        BigGiftIconAnimator.SetTrigger("Reset");
    }
}
