/*
 * Picks the chest's look when created, then waits for GiveRewards to start the one opening this
 * view allows. The opening plays its effects, hides the display, has the handler pay the chest,
 * and closes the popup.
 */
using Zumi.Engine.Particles;

namespace Zumi.Game.Progression.FunBar.Chests;

/// <summary>A closed chest that a tap, or the back key, opens.</summary>
public sealed class FunBarRewardsView : PopupBase
{
    private const float OpeningSeconds = 1.1f;

    private readonly FunBarRewardsHandler chests = Services.Get<IFunBarService>().FunBarRewardsHandler;
    /// <summary>
    /// Never reset, so later taps do nothing, even while the rewards are being presented.
    /// </summary>
    private bool isRewardFlowRunning;

    /// <summary>All that is drawn, which makes way for the rewards.</summary>
    public required Node Display { get; init; }
    public required Animator RewardBoxAnimator { get; init; }
    public required AnimatorDefinition BigBoxAnimatorOverrideController { get; init; }

    public void GiveRewards()
    {
        if (!isRewardFlowRunning)
        {
            isRewardFlowRunning = true;
            Open().Forget();
        }
    }

    protected override void OnCreated() => RewardBoxAnimator.Overrides = chests.IsBigReward ? BigBoxAnimatorOverrideController : null;

    private async Task Open()
    {
        RewardBoxAnimator.SetTrigger("Open");
        Sfx.Play("chest_open");
        ParticleEmitter.Burst("effects/confetti", Display, scale: 1.4f);
        await ScreenFlowExtensions.SecondsSeen(OpeningSeconds).Unless(Lifetime);

        Display.Active = false;
        try
        {
            await chests.OpenChest();
        }
        finally
        {
            // Closes even if paying throws, because the handler waits for this popup to be gone
            // before its queued task can end.
            ClosePopup();
        }
    }
}
